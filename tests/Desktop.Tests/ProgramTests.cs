/*
 * Starts the built program with different displays, folders, ports and servers, and judges it by
 * its exit code, its error lines and its window. Play puts the command together, and AssertRefuses
 * checks a start that must fail with one clear reason. Tests that need a window start a virtual
 * display first and pass its setting on, and port 0 avoids clashes where the port does not matter.
 */
using System.Net;
using System.Net.Sockets;

namespace Desktop.Tests;

/// <summary>The real program, as a process: how it starts, refuses and ends.</summary>
public sealed class ProgramTests : IDisposable
{
    private readonly TempFolder _data = new();

    public void Dispose() => _data.Dispose();

    [Theory]
    [InlineData("TERM")]
    [InlineData("INT")]
    public async Task It_shows_a_picture_that_fits_the_display_and_holds_its_folder_until_a_signal_ends_it(string signal)
    {
        using var display = await VirtualDisplay.Start("1024x600");
        using var game = Play([display.Setting], "--data-dir", _data.Path, "--port", "0");
        var window = await display.WindowTitled("Pelva");
        Assert.Contains("HEIGHT=552", await display.Do($"getwindowgeometry --shell {window}"));
        // The window can have its title before anything is drawn, so the middle of the display is
        // watched until it is no longer black.
        await Eventually.True(() => display.ColorAt(512, 300) != 0);

        // The first copy must still be running here, since it is what holds the folder.
        using var second = Play([display.Setting], "--data-dir", _data.Path);
        await AssertRefuses(second, "another copy");

        game.Signal(signal);
        // Zero shows that the program handled the signal; a process that the signal itself ends
        // would report 143 for TERM or 130 for INT.
        Assert.Equal(0, await game.ExitCode());
    }

    [Fact]
    public async Task Without_a_display_it_says_so()
    {
        using var game = Play([], "--data-dir", _data.Path, "--port", "0");
        await AssertRefuses(game, "no display");
    }

    [Fact]
    public async Task A_data_folder_that_cannot_be_written_is_named()
    {
        // A plain file stands where the parent folder should be, so creating the folder fails
        // whatever rights the user has.
        File.WriteAllText(_data["file"], "");
        using var game = Play([], "--data-dir", _data["file/data"]);
        await AssertRefuses(game, $"{_data["file/data"]} cannot be written");
    }

    [Fact]
    public async Task A_port_that_is_taken_is_named()
    {
        // The system picks a free port, and the listener holds it until the test ends.
        using var occupant = new TcpListener(IPAddress.Loopback, 0);
        occupant.Start();
        var port = ((IPEndPoint)occupant.LocalEndpoint).Port.ToString();
        using var display = await VirtualDisplay.Start("540x960");
        using var game = Play([display.Setting], "--data-dir", _data.Path, "--port", port);
        await AssertRefuses(game, port);
    }

    [Fact]
    public async Task A_damaged_database_is_named_and_left_as_it_is()
    {
        var (database, noise) = (_data["Server/server.db"], new byte[8192]);
        // The fixed seed gives the same noise in each run.
        new Random(1).NextBytes(noise);
        Directory.CreateDirectory(_data["Server"]);
        File.WriteAllBytes(database, noise);
        using var display = await VirtualDisplay.Start("540x960");

        using var game = Play([display.Setting], "--data-dir", _data.Path, "--port", "0");

        await AssertRefuses(game, $"{database} is damaged");
        Assert.Equal(noise, File.ReadAllBytes(database));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_server_that_refuses_or_never_answers_is_named_and_the_game_goes_on(bool accepts)
    {
        // A bound socket that does not listen refuses connections. Once it listens, the system
        // accepts them into the queue, but nothing ever reads or answers. Binding also keeps other
        // programs off the port.
        using var silent = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        silent.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        if (accepts)
            silent.Listen();
        var server = $"http://127.0.0.1:{((IPEndPoint)silent.LocalEndPoint!).Port}/";
        using var display = await VirtualDisplay.Start("540x960");
        using var game = Play([display.Setting], "--data-dir", _data.Path, "--server", server);

        await Eventually.True(() => game.Errors.Any(line => line.Contains(server) && line.Contains("cannot be reached")));
        await display.WindowTitled("Pelva");
        game.Signal("TERM");
        Assert.Equal(0, await game.ExitCode());
        // Counted after the exit, so that a repeated message during the whole run would be
        // noticed.
        Assert.Single(game.Errors, line => line.Contains(server));
    }

    [Fact]
    public async Task An_unknown_option_gets_the_usage_text()
    {
        using var game = Play([], "--fullscreen");
        // Wrong usage has its own exit code, apart from the 1 of a refused start.
        Assert.Equal(2, await game.ExitCode());
        Assert.Contains("Unknown option: --fullscreen", game.Errors);
        Assert.Contains(game.Errors, line => line.StartsWith("Usage: ./play", StringComparison.Ordinal));
    }

    private static ChildProcess Play(string[] settings, params string[] arguments) =>
        new([.. settings, .. ChildProcess.Built("Desktop"), .. arguments]);

    private static async Task AssertRefuses(ChildProcess game, string reason)
    {
        // Waiting for the exit comes first, because a later error line would otherwise escape the
        // check for a single one.
        Assert.Equal(1, await game.ExitCode());
        Assert.Contains(reason, Assert.Single(game.Errors));
    }
}
