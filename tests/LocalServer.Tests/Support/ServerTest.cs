/*
 * Base of the server tests. InitializeAsync starts a server in a temporary folder and registers
 * Player before the test's body runs; DisposeAsync stops it, deletes the folder and fails the test
 * if the server reported an error. KillAndRestart swaps the server and its options in the middle
 * of a test, while the clock and the clients stay the same.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Time.Testing;

namespace Pelva.LocalServer.Tests;

/// <summary>Gives each test a server of its own on a clock that it moves, and a registered player who likes women.</summary>
public abstract class ServerTest : IAsyncLifetime
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("pelva-server-");
    /// <summary>
    /// Filled through OnError, possibly from several threads at once.
    /// </summary>
    private readonly ConcurrentQueue<Exception> _failures = new();
    private readonly HttpClient _http = new(new SocketsHttpHandler { UseProxy = false });
    private LocalGameServer _server = null!;

    protected FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2030, 5, 1, 12, 0, 0, TimeSpan.Zero));

    protected LocalServerOptions Options { get; private set; } = null!;

    protected virtual bool UsesShippedContent => false;

    private protected GameClient Player { get; private set; } = null!;

    public async Task InitializeAsync()
    {
        var data = Path.Combine(_folder.FullName, "data");
        Options = new() { DataFolder = data, Port = 0, Time = Clock, OnError = _failures.Enqueue };
        if (!UsesShippedContent)
        {
            Options = Options with { ContentFolder = Path.Combine(_folder.FullName, "content") };
            FixtureCast.Write(Options.ContentFolder);
        }
        _server = await LocalGameServer.StartAsync(Options);
        Player = await NewPlayer("Women");
    }

    public async Task DisposeAsync()
    {
        // The server stops before its files are deleted, and the failures are checked last, so
        // those of the shutdown count too and a failed check leaves no folder behind.
        _http.Dispose();
        await _server.DisposeAsync();
        _folder.Delete(recursive: true);
        Assert.Empty(_failures);
    }

    /// <summary>
    /// The lambda reads the field at each call, so it finds the server that KillAndRestart put
    /// there.
    /// </summary>
    private protected GameClient Client(string token) => new(_http, () => _server.Address, token);

    private protected async Task<GameClient> NewPlayer(string genderLike)
    {
        var player = Client(Guid.NewGuid().ToString());
        await player.Register(genderLike);
        return player;
    }

    /// <summary>Goes on with a new server on a copy of the files as they are now, which is what a kill would leave.</summary>
    protected async Task KillAndRestart()
    {
        // Copied while the server still runs: nothing that its orderly shutdown writes can reach
        // the copy. SQLite rebuilds the -shm file from the -wal file, which is copied.
        var copy = _folder.CreateSubdirectory(Guid.NewGuid().ToString()).FullName;
        foreach (var file in Directory.GetFiles(Options.DataFolder).Where(file => !file.EndsWith("-shm")))
            File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
        await _server.DisposeAsync();
        Options = Options with { DataFolder = copy };
        _server = await LocalGameServer.StartAsync(Options);
    }
}
