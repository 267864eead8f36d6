using Pelva.LocalServer;

namespace Desktop.Launch;

/// <summary>The server of this run: the one that the command line names, or else the local one, starting from now.</summary>
internal sealed class GameServer : IDisposable
{
    private readonly Task<LocalGameServer>? _local;

    public GameServer(ProgramOptions options)
    {
        if (options.Server is { } remote)
        {
            Address = Task.FromResult(remote);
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
