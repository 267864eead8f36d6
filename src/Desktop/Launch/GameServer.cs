using Pelva.LocalServer;

namespace Desktop.Launch;

/// <summary>The server of this run: the one that the command line names, or else the local one, starting from now.</summary>
internal sealed class GameServer : IDisposable
{
    private static readonly TimeSpan ProbePatience = TimeSpan.FromSeconds(5);

    private readonly Task<LocalGameServer>? _local;

    public GameServer(ProgramOptions options)
    {
        if (options.Server is { } remote)
        {
            Address = Task.FromResult(remote);
            _ = Task.Run(() => ReportIfSilent(remote));
            return;
        }
        _local = LocalGameServer.StartAsync(new LocalServerOptions
        {
            DataFolder = Path.Combine(options.DataFolder, "Server"),
            Port = options.Port,
            OnError = failure => Console.Error.WriteLine($"Local server: {failure}"),
        });
        Address = AddressOf(_local);
    }

    /// <summary>Known once the server listens. Fails with a <see cref="LaunchException"/> if it never will.</summary>
    public Task<Uri> Address { get; }

    public void Dispose()
    {
        Task.WaitAny(Address);
        if (_local is { IsCompletedSuccessfully: true })
            _local.Result.DisposeAsync().AsTask().Wait();
    }

    /// <summary>
    /// The game tries a server that does not answer again and again, which a player sees only after the sign-up: the
    /// terminal is told at once.
    /// </summary>
    private static async Task ReportIfSilent(Uri server)
    {
        // Any answer at all will do: the game's own requests say what they make of it.
        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { Timeout = ProbePatience };
        try
        {
            using var answer = await client.GetAsync(server, HttpCompletionOption.ResponseHeadersRead).ConfigureAwait(false);
        }
        catch (TaskCanceledException)
        {
            Report($"nothing answered within {ProbePatience.TotalSeconds:0} seconds");
        }
        catch (HttpRequestException failure)
        {
            Report(failure.InnerException?.Message ?? failure.Message);
        }

        void Report(string reason) =>
            Console.Error.WriteLine($"Pelva: the server {server} cannot be reached ({reason}). The game keeps trying.");
    }

    private static async Task<Uri> AddressOf(Task<LocalGameServer> starting)
    {
        try
        {
            return new Uri((await starting.ConfigureAwait(false)).Address);
        }
        catch (Exception failure)
        {
            throw new LaunchException($"the local server failed. {failure.Message}");
        }
    }
}
