using System.Diagnostics;
using Desktop.Sound;
using Kelvor;

namespace Desktop.Windowing;

/// <summary>Runs an engine in a native window, on the thread that creates it.</summary>
public sealed class WindowHost : IDisposable
{
    private const int UsualFrameRate = 60, PausedRate = 10;

    /// <summary>
    /// How long a texture or layer may stay unused before it goes, and how often that is looked at: the textures of the
    /// cards swiped away, and of windows closed, would otherwise stay until the drawing library's own limit of 256 MB.
    /// </summary>
    private static readonly TimeSpan UnusedFor = TimeSpan.FromSeconds(20), TidyingEvery = TimeSpan.FromSeconds(5);

    private readonly NativeWindow _window;
    private readonly SdlAudioOutput _audio = new();
    private readonly EventPump _events;
    private readonly CursorShapes _cursor = new();
    private readonly TextInputMode _textInput;
    private volatile bool _isQuitAsked;
    private long _lastTidying = Stopwatch.GetTimestamp();

    /// <exception cref="Launch.LaunchException">There is no display, or no window can be opened on it.</exception>
    public WindowHost(WindowOptions options)
    {
        NativeHeap.Tune();
        _window = new NativeWindow(options);
        Runtime = new Runtime(new RuntimeOptions(TimeProvider.System, new DesktopDevice(), options.DataFolder)
        {
            LaunchLink = options.LaunchLink,
            IsDebugBuild = options.IsDebugBuild,
            AudioOutput = _audio,
            LogListener = entry => Print(entry, least: options.IsDebugBuild ? LogLevel.Info : LogLevel.Error),
        });
        Runtime.Display.RehearsalBudget = _window.Surface.RehearsalBudget;
        _events = new EventPump(_window, Runtime, Quit);
        _textInput = new TextInputMode(_window, Runtime);

        if (options.Icon is not null)
            _window.SetIcon(Runtime.Assets.PathOf($"pictures/{options.Icon}.webp"));
        _window.Show();
        _events.FitDisplayToWindow();
        Log.Info($"Drawing through {DrawingPath}.");
    }

    public Runtime Runtime { get; }

    /// <summary>"OpenGL" or "software".</summary>
    public string DrawingPath => _window.Surface.Name;

    /// <summary>Takes the orderly quit path, also while minimised. Safe from any thread.</summary>
    public void Quit() => _isQuitAsked = true;

    /// <summary>Starts a script on the main loop, and runs frames until the engine quits or the script throws.</summary>
    public void Run(Func<Task> script)
    {
        var running = script();
        var pacer = new FramePacer();
        while (!Runtime.Lifecycle.HasQuit)
        {
            RunFrame();
            if (running.IsFaulted)
                running.GetAwaiter().GetResult();
            var rate = Runtime.Time.TargetFrameRate > 0 ? Runtime.Time.TargetFrameRate : UsualFrameRate;
            pacer.WaitForNextFrame(Runtime.Lifecycle.IsPaused ? PausedRate : rate);
        }
    }

    /// <summary>One frame without the wait: input, the engine's tick and, if anything changed, a new picture.</summary>
    public void RunFrame()
    {
        var wasPaused = Runtime.Lifecycle.IsPaused;
        _events.Drain();
        if (_isQuitAsked)
        {
            _isQuitAsked = false;
            Runtime.Lifecycle.Quit();
        }
        else if (wasPaused && Runtime.Lifecycle.IsPaused)
        {
            // The game stands still, but the requests that it sent as it paused may finish.
            Runtime.Loop.RunPosted();
            Runtime.Preferences.Save();
            return;
        }

        Runtime.Tick();
        _cursor.Show(Runtime.Pointer.Cursor);
        _textInput.FollowFocus();
        if (Runtime.Display.NeedsRedraw && !Runtime.Lifecycle.IsPaused)
        {
            _window.Surface.Present(Runtime);
            if (Runtime.Display.TakeUnusedMemoryRequest())
                ReleaseUnusedMemory();
        }
        if (Stopwatch.GetElapsedTime(_lastTidying) > TidyingEvery)
        {
            _lastTidying = Stopwatch.GetTimestamp();
            _window.Surface.LetGoOfUnused(UnusedFor);
            NativeHeap.GiveBackFreePages();
        }
    }

    /// <summary>
    /// After a screen that will not come back, such as the loader: the layers that only it drew in, the garbage that
    /// starting the game left behind (every story read and checked, the scenes built), and the pages that both leave
    /// free go back to the system. The pause, some tens of milliseconds, comes once, after the first frame of the screen
    /// that follows.
    /// </summary>
    private void ReleaseUnusedMemory()
    {
        _window.Surface.ReleaseUnusedMemory();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.GiveBackFreePages();
    }

    public void Dispose()
    {
        Runtime.Dispose();
        _audio.Dispose();
        _cursor.Dispose();
        _window.Dispose();
    }

    private static void Print(LogEntry entry, LogLevel least)
    {
        if (entry.Level >= least)
            Console.Error.WriteLine($"{entry.Level}: {Redactor.Clean(entry.Message)}\n{entry.StackTrace}".TrimEnd());
    }
}
