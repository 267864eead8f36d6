using System.Diagnostics;
using Headless;

namespace Startup;

/// <summary>The program that ./play becomes, on the benchmark's screen, watched from the moment it is started.</summary>
internal sealed class GameProcess : IDisposable
{
    private const int Width = 540, Height = 960;
    private static readonly (int X, int Y) LikeButton = (370, 790), DialogsTab = (205, 915);
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(60);

    private readonly Screen _screen;
    private readonly Process _process;
    private readonly Stopwatch _sinceStart;
    private (int X, int Y)? _window;

    public GameProcess(Screen screen, string program, string dataFolder)
    {
        _screen = screen;
        _sinceStart = Stopwatch.StartNew();
        // env replaces itself with the program, so the process is the game's own.
        _process = Process.Start(new ProcessStartInfo(
            "env", [screen.Setting, "dotnet", program, "--data-dir", dataFolder, "--port", "0", "--size", $"{Width}x{Height}"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        _process.OutputDataReceived += (_, _) => { };
        _process.ErrorDataReceived += (_, line) => { if (line.Data is { } text) Console.Error.WriteLine(text); };
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    /// <summary>Has ./play build the game, as players get it, if anything changed; returns the program that it starts.</summary>
    public static string Built()
    {
        using var play = Process.Start(new ProcessStartInfo(Path.Combine(Repository.Root, "play"), ["--help"])
        {
            RedirectStandardOutput = true,
        })!;
        play.StandardOutput.ReadToEnd();
        play.WaitForExit();
        var program = Path.Combine(Repository.Root, "artifacts", "publish", "Desktop", "release", "Desktop.dll");
        return play.ExitCode == 0 && File.Exists(program)
            ? program
            : throw new InvalidOperationException($"./play built no game at {program}.");
    }

    public TimeSpan WaitForPicture() => WaitFor(pixels => pixels.ShowsAnything(_screen.Width, _screen.Height), "a picture");

    /// <summary>Until the deck's like button shows its colour, which it does only once the loader has gone.</summary>
    public TimeSpan WaitForDeck() => WaitFor(ShowsLikeButton, "the deck");

    /// <summary>Processor time over real time, for a while from now.</summary>
    public double ShareOfCore(TimeSpan period)
    {
        _process.Refresh();
        var used = _process.TotalProcessorTime;
        Thread.Sleep(period);
        _process.Refresh();
        return (_process.TotalProcessorTime - used) / period;
    }

    public double ResidentMegabytes()
    {
        _process.Refresh();
        return _process.WorkingSet64 / 1e6;
    }

    /// <summary>A screen on which nothing moves, unlike the deck with its swiping hint. Waits until the deck has gone.</summary>
    public void OpenDialogs()
    {
        _screen.Do($"mousemove --window {WindowId()} {DialogsTab.X} {DialogsTab.Y} click 1");
        WaitFor(pixels => !ShowsLikeButton(pixels), "the Dialogs tab");
    }

    public void Minimise() => _screen.Do($"windowminimize --sync {WindowId()}");

    public int Quit()
    {
        using var signal = Process.Start("kill", ["-TERM", $"{_process.Id}"]);
        signal.WaitForExit();
        return _process.WaitForExit(Limit) ? _process.ExitCode : -1;
    }

    public void Dispose()
    {
        if (!_process.HasExited && Quit() < 0)
            _process.Kill();
        _process.Dispose();
    }

    private TimeSpan WaitFor(Func<Screen.Pixels, bool> condition, string what)
    {
        while (!condition(_screen.Read()))
        {
            if (_sinceStart.Elapsed > Limit || _process.HasExited)
                throw new TimeoutException($"The game showed no {what}.");
            Thread.Sleep(2);
        }
        return _sinceStart.Elapsed;
    }

    private bool ShowsLikeButton(Screen.Pixels pixels) =>
        Window() is var (x, y) && Color(pixels[x + LikeButton.X, y + LikeButton.Y]) is { R: > 0xB0, G: < 0x50, B: > 0x50 and < 0x80 };

    private string WindowId() => _screen.Do("search --onlyvisible --name ^Pelva$").FirstOrDefault() ?? "";

    // Known once the window is there; until then the deck cannot be either.
    private (int X, int Y)? Window()
    {
        if (_window is null && WindowId() is [_, ..] id)
        {
            var geometry = _screen.Do($"getwindowgeometry --shell {id}")
                .Select(line => line.Split('=')).ToDictionary(pair => pair[0], pair => pair[1]);
            _window = (int.Parse(geometry["X"]), int.Parse(geometry["Y"]));
        }
        return _window;
    }

    private static System.Drawing.Color Color(int rgb) => System.Drawing.Color.FromArgb(rgb);
}
