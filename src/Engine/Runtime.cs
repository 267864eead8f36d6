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
        Renderer.Draw(target, Display, Canvases.BackToFront());
    }

    public void Dispose()
    {
        Lifecycle.Stop();
        Assets.Dispose();
        SynchronizationContext.SetSynchronizationContext(_outerContext);
        Ambient.Value = null;
    }
}
