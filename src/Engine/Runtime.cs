using System.Diagnostics;
using SkiaSharp;

namespace Engine;

/// <summary>
/// One running engine. A host creates it on what becomes its main thread, feeds it input, and calls <see cref="Tick"/>
/// and <see cref="Draw"/>. Several can run side by side on threads of their own, which is how tests play in parallel.
/// </summary>
public sealed class Runtime : IDisposable
{
    private static readonly AsyncLocal<Runtime?> Ambient = new();
    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;

    public Runtime(RuntimeOptions options)
    {
        Ambient.Value = this;
        Options = options;
        Log.Written += options.LogListener;
        Time = new FrameClock(options.Clock);
        Loop = new MainLoop();
        SynchronizationContext.SetSynchronizationContext(Loop.Context);
        Lifecycle = new Lifecycle(this);
        Assets = new AssetLibrary(options.AssetFolder);
        Preferences = new PreferenceStore(Path.Combine(options.DataFolder, "preferences.json"));
        Pointer = new PointerInput(this);
    }

    /// <summary>Follows tasks, threads and timers that are started from the main thread.</summary>
    public static Runtime Current => Ambient.Value ?? throw new InvalidOperationException("No engine is running here.");

    internal static Runtime? CurrentOrNone => Ambient.Value;

    public RuntimeOptions Options { get; }
    public LogChannel Log { get; } = new();
    public FrameClock Time { get; }
    public MainLoop Loop { get; }
    public BackgroundWork Background { get; } = new();
    public Lifecycle Lifecycle { get; }
    public SceneDirector Scenes { get; } = new();
    public AssetLibrary Assets { get; }
    public PreferenceStore Preferences { get; }
    public Display Display { get; } = new();
    public PointerInput Pointer { get; }
    public KeyboardInput Keyboard { get; } = new();
    internal LayoutQueue Layout { get; } = new();
    internal CanvasStack Canvases { get; } = new();
    internal List<Camera> Cameras { get; } = [];
    private readonly List<(Canvas Canvas, Action Ready)> _rehearsals = [];

    /// <summary>Runs one frame, up to but not including the drawing.</summary>
    public void Tick()
    {
        Time.Advance();
        Loop.RunPosted();
        Scenes.RunFrame();
        Loop.RunJobs();
        Loop.RunEndOfFrame();
        Scenes.DestroyDoomed();
        Layout.Flush();
        Pointer.RefreshHover();
        Preferences.Save();
        Lifecycle.QuitIfAsked();
    }

    /// <summary>Draws the whole window. A host skips this unless <see cref="Display.NeedsRedraw"/>.</summary>
    public void Draw(SKCanvas target)
    {
        Layout.Flush();
        foreach (var camera in Cameras)
            camera.Render();
        Display.NeedsRedraw = false;
        Rehearse(target);
        Renderer.Draw(target, Display, Canvases.BackToFront());
    }

    /// <summary>
    /// The first drawing of each kind of thing has the drawing library and the driver prepare it, and a picture's first
    /// drawing sends it to the driver; together, in one frame, they would stall a window's first appearance. So a canvas
    /// that is held back can have its graphics drawn once where nobody sees them, spread over the frames that follow, and
    /// is ready after that: at once where the drawing needs no preparing.
    /// </summary>
    internal void Rehearse(Canvas canvas, Action ready)
    {
        if (Display.RehearsalBudget <= TimeSpan.Zero)
        {
            ready();
            return;
        }
        _rehearsals.Add((canvas, ready));
        Display.NeedsRedraw = true;
    }

    // Before the frame's own drawing, which starts by clearing the target: each graphic rehearsed has been sent to the
    // driver by then, so none of them can be dropped as overdrawn.
    private void Rehearse(SKCanvas target)
    {
        var deadline = Stopwatch.GetTimestamp() + (long)(Display.RehearsalBudget.TotalSeconds * Stopwatch.Frequency);
        var hasDrawn = false;
        while (_rehearsals.Count > 0)
        {
            var (canvas, ready) = _rehearsals[0];
            if (canvas.IsAlive && !Renderer.Rehearse(target, Display, canvas, deadline, ref hasDrawn))
            {
                Display.NeedsRedraw = true;
                return;
            }
            _rehearsals.RemoveAt(0);
            if (canvas.IsAlive)
                Loop.Post(ready);
        }
    }

    public void Dispose()
    {
        Lifecycle.Stop();
        Assets.Dispose();
        SynchronizationContext.SetSynchronizationContext(_outerContext);
        Ambient.Value = null;
    }
}
