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
        UnseenPoses.CatchUp(this);
        Layout.Flush();
        Pointer.RefreshHover();
        Preferences.Save();
        Lifecycle.QuitIfAsked();
    }

    internal List<BackdropBlur> Blurs { get; } = [];
    internal UnseenPoses UnseenPoses { get; } = new();

    /// <summary>Draws the whole window. A host skips this unless <see cref="Display.NeedsRedraw"/>.</summary>
    public void Draw(SKCanvas target) => Draw(target, keepsLastFrame: false);

    /// <summary>
    /// Draws what changed since the last frame, on a target that still holds that frame's picture, or else the whole
    /// window; a host skips this unless <see cref="Display.NeedsRedraw"/>. Returns the areas drawn, in the window's
    /// pixels, empty if none and null if all of the window.
    /// </summary>
    public IReadOnlyList<SKRectI>? Draw(SKCanvas target, bool keepsLastFrame)
    {
        Layout.Flush();
        foreach (var camera in Cameras)
            camera.Render();
        var isRehearsing = !Rehearse(target);
        var areas = Display.Damage.Take(Display, Canvases.BackToFront(), Blurs);
        if (isRehearsing)
            Display.Damage.AskForFrame();
        if (!keepsLastFrame)
            areas = null;
        if (areas is not { Count: 0 })
        {
            Display.Frames++;
            PrepareBlurs(target);
            Renderer.Draw(target, Display, Canvases.BackToFront(), areas);
        }
        return areas;
    }

    /// <summary>Each blur that is seen makes its picture from the canvases beneath its own, if what they draw changed.</summary>
    private void PrepareBlurs(SKCanvas target)
    {
        if (Blurs.Count == 0)
            return;
        var layers = Canvases.BackToFront();
        foreach (var blur in Blurs)
        {
            if (CanvasStack.LayerOf(blur.SceneObject) is { } layer && layers.IndexOf(layer) is >= 0 and var index)
                blur.Prepare(target, Display, layer, layers[..index]);
        }
    }

    /// <summary>
    /// Draws all of the last frame again as it was drawn, changing nothing, for a test to compare with what a frame that
    /// drew only what changed left on its target.
    /// </summary>
    public void DrawLastFrameAgain(SKCanvas target)
    {
        // Each blur's picture is made afresh as well, so that one kept after what lies beneath it changed shows.
        foreach (var blur in Blurs)
            blur.IsBackdropStale = true;
        PrepareBlurs(target);
        Renderer.Draw(target, Display, Canvases.BackToFront(), areas: null, Renderer.Pass.Again);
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
        Display.Damage.AskForFrame();
    }

    // Before the frame's own drawing, which starts by clearing the target: each graphic rehearsed has been sent to the
    // driver by then, so none of them can be dropped as overdrawn.
    private bool Rehearse(SKCanvas target)
    {
        var deadline = Stopwatch.GetTimestamp() + (long)(Display.RehearsalBudget.TotalSeconds * Stopwatch.Frequency);
        var hasDrawn = false;
        while (_rehearsals.Count > 0)
        {
            var (canvas, ready) = _rehearsals[0];
            if (canvas.IsAlive && !Renderer.Rehearse(target, Display, canvas, deadline, ref hasDrawn))
            {
                var unfinished = canvas.SceneObject.Rect;
                Display.Damage.Add(unfinished.Painted.Transformed(unfinished.LocalToWorld * Display.WorldToWindow));
                return false;
            }
            // Drawn under the frame's own picture, which a frame that paints only what changed must then paint here.
            var root = canvas.SceneObject.Rect;
            if (canvas.IsAlive)
                Display.Damage.Add(root.Painted.Transformed(root.LocalToWorld * Display.WorldToWindow));
            _rehearsals.RemoveAt(0);
            if (canvas.IsAlive)
                Loop.Post(ready);
        }
        return true;
    }

    public void Dispose()
    {
        Lifecycle.Stop();
        Assets.Dispose();
        SynchronizationContext.SetSynchronizationContext(_outerContext);
        Ambient.Value = null;
    }
}
