/*
 * Runs the play script against a headless Weston that the test starts itself. Both processes get
 * the same runtime folder and socket name, and screenshots are polled until the consent screen
 * appears. The game is then told to terminate, and its exit code, saved token and error output are
 * checked.
 */
using Packages.Tests.Support;
using SkiaSharp;

namespace Packages.Tests;

/// <summary>./play on a Wayland compositor of its own, with no X server to fall back on.</summary>
public sealed class WaylandTests : IDisposable
{
    private const string Weston = "/usr/bin/weston", Screenshooter = "/usr/bin/weston-screenshooter";

    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [SystemFact(Weston, "apt-get install weston (see docs/packaging.md)")]
    [System.Runtime.Versioning.SupportedOSPlatform("linux")]
    public async Task Play_draws_and_quits_in_order_on_Wayland()
    {
        var runtime = Directory.CreateDirectory(_folder["runtime"]);
        // Mode 700, since the runtime folder must be open to its owner alone.
        runtime.UnixFileMode = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
        // The display's name must equal the --socket argument below, which is also the file that
        // the test waits for.
        string[] wayland = [$"XDG_RUNTIME_DIR={runtime.FullName}", "WAYLAND_DISPLAY=pelva-test"];
        using var compositor = new ChildProcess(
            [.. wayland, Weston, "--backend=headless-backend.so", "--use-pixman", "--width=540", "--height=1060",
             "--socket=pelva-test", "--idle-time=0", "--debug"]);
        // An early exit ends the wait too, so that a failed start is reported with Weston's own
        // errors.
        await Eventually.True(() => File.Exists(Path.Combine(runtime.FullName, "pelva-test")) || compositor.HasExited, "weston to start");
        Assert.False(compositor.HasExited, $"weston did not start: {string.Join('\n', compositor.Errors)}");

        var data = _folder["data"];
        using var game = new ChildProcess(
            [.. wayland, Path.Combine(Repository.Root, "play"), "--data-dir", data, "--size", ConsentScreen.Size]);

        // The compositor places the window below its panel, and the window's title bar may come between them.
        await Eventually.True(() => Screenshot(wayland) is { } screen && Enumerable.Range(0, 96).Any(top => ConsentScreen.IsShown(screen, top)),
            "the consent screen on the compositor's screen");

        game.Signal("TERM");
        Assert.Equal(0, await game.ExitCode());
        Assert.True(File.Exists(Path.Combine(data, "LocalGameState.vexa")), "The account's token was not kept.");
        Assert.DoesNotContain(game.Errors, line => line.Contains("x11", StringComparison.OrdinalIgnoreCase));
    }

    private Func<int, int, int>? Screenshot(string[] wayland)
    {
        var shots = Directory.CreateDirectory(_folder["shots"]);
        // With the old shots gone, at most one PNG should remain; SingleOrDefault throws on two.
        // None gives null, and the caller polls again.
        foreach (var old in shots.GetFiles())
            old.Delete();
        // Blocks because the polled condition is synchronous.
        using (var shooter = new ChildProcess([.. wayland, "sh", "-c", $"cd '{shots.FullName}' && exec {Screenshooter}"]))
            shooter.ExitCode().Wait();
        var shot = shots.GetFiles("*.png").SingleOrDefault();
        if (shot is null)
            return null;
        using var bitmap = SKBitmap.Decode(shot.FullName);
        // An array of its own, which the returned function can read after the bitmap is disposed.
        var pixels = bitmap.Pixels;
        var width = bitmap.Width;
        // Rows follow one another: at width 540, the point (100, 848) is pixel 458,020. The mask
        // drops alpha and leaves 0xRRGGBB.
        return (x, y) => (int)(uint)pixels[y * width + x] & 0xFFFFFF;
    }
}
