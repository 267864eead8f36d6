using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Runtime.CompilerServices;
using Pelva.LocalServer;

namespace Game.Tests.Support;

/// <summary>A journey's local server, which can go down and come back. A request that it fails on fails the test.</summary>
public sealed class JourneyServer(string dataFolder, TimeProvider clock, string? contentFolder) : IAsyncDisposable
{
    private readonly HttpClient _http = new(new SocketsHttpHandler { UseProxy = false });
    private readonly ConcurrentQueue<Exception> _failures = [];

    // In boxes, because a script works on a copy of this object.
    private readonly StrongBox<LocalGameServer?> _running = new();
    private readonly StrongBox<Socket?> _heldPort = new();

    public string Address { get; private set; } = "http://127.0.0.1:0/";

    public ServerAccount Account(string token) => new(_http, Address, token);

    public async Task Start()
    {
        var options = new LocalServerOptions
        {
            DataFolder = dataFolder,
            Port = new Uri(Address).Port,
            Time = clock,
            OnError = _failures.Enqueue,
        };
        if (contentFolder is not null)
            options = options with { ContentFolder = contentFolder };
        _heldPort.Value?.Dispose();
        _running.Value = await LocalGameServer.StartAsync(options);
        Address = _running.Value.Address;
    }

    public async Task Stop()
    {
        if (Interlocked.Exchange(ref _running.Value, null) is not { } server)
            return;
        await server.DisposeAsync();

        // Bound but not listening: connections are refused, and no other test is given the port before the server is back.
        _heldPort.Value = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        _heldPort.Value.Bind(new IPEndPoint(IPAddress.Loopback, new Uri(Address).Port));
    }

    public async ValueTask DisposeAsync()
    {
        _http.Dispose();
        _heldPort.Value?.Dispose();
        if (_running.Value is { } server)
            await server.DisposeAsync();
        Assert.Empty(_failures);
    }
}
