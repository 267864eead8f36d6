using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;
using SkiaSharp;

namespace Headless;

/// <summary>
/// Runs an engine without a window, on a thread and a manual clock of its own. The script runs on that main loop: frames
/// pass, a sixtieth of a second each, whenever it awaits. An exception that the engine logs fails the run.
/// </summary>
public sealed class HeadlessHost
{
    public static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1.0 / 60);

    private readonly ConcurrentQueue<LogEntry> _log = [];
    private readonly ConcurrentQueue<Exception> _faults = [];

    private HeadlessHost(HeadlessOptions options, string dataFolder)
    {
        Clock = options.Clock;
        Runtime = new Runtime(new RuntimeOptions(Clock, Device, dataFolder)
        {
            LaunchLink = options.LaunchLink,
            AudioOutput = options.AudioOutput,
            LogListener = _log.Enqueue,
        });
        Runtime.Log.Faulted += _faults.Enqueue;
    }

    public Runtime Runtime { get; }
    public FakeTimeProvider Clock { get; }
    public FakeDevice Device { get; } = new();
    public HeadlessPointer Pointer { get; } = new();
    public HeadlessKeyboard Keyboard { get; } = new();
    public ScreenText Text => new(this);
    public IReadOnlyList<LogEntry> Log => [.. _log];

    /// <summary>
    /// How long, in real time, the clock stands still for a piece of background work, which makes requests take no game
    /// time. A test whose server holds a reply back sets it to zero.
    /// </summary>
    public TimeSpan Patience { get; set; } = TimeSpan.FromSeconds(20);

    /// <summary>The real time after which a script counts as hanging.</summary>
    public TimeSpan LongestRun { get; set; } = TimeSpan.FromMinutes(3);

    /// <summary>How many requests a server is holding back. The clock runs on for those, and still waits for the rest.</summary>
    public Func<int> HeldRequests { get; set; } = () => 0;

    public static Task Run(Action<HeadlessHost> script, HeadlessOptions? options = null) => Run(
        host =>
        {
            script(host);
            return Task.CompletedTask;
        },
        options);

    public static Task Run(Func<HeadlessHost, Task> script, HeadlessOptions? options = null) =>
        Task.Factory.StartNew(
            () => RunHere(script, options ?? new()), default, TaskCreationOptions.LongRunning, TaskScheduler.Default);

    /// <summary>Shows objects on a new full-screen canvas, laid out, and returns its root.</summary>
    public SceneObject Show(params ReadOnlySpan<SceneObject> objects)
    {
        var root = CanvasScaler.Root("Test", 0, objects);
        Runtime.Scenes.Persistent.Add(root);
        LayoutQueue.FlushNow();
        return root;
    }

    public async Task Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
            await Wait.NextFrame();
    }

    /// <summary>Lets frames pass until the condition holds. Gives up only when both game time and real time ran out.</summary>
    public async Task Until(
        Func<bool> condition, double seconds = 60, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var (end, watch) = (Runtime.Time.RealElapsed + seconds, Stopwatch.StartNew());
        while (!condition())
        {
            if (Runtime.Time.RealElapsed > end && watch.Elapsed > TimeSpan.FromSeconds(10))
            {
                var lastLines = string.Join('\n', Log.TakeLast(15).Select(line => line.Message));
                throw new TimeoutException($"Waited in vain for {what}. The log ends:\n{lastLines}");
            }
            await Wait.NextFrame();
        }
    }

    /// <summary>Takes the orderly quit path. No frame runs afterwards, but the script may go on.</summary>
    public async Task Quit()
    {
        Runtime.Lifecycle.Quit();
        while (!Runtime.Lifecycle.HasQuit)
            await Task.Yield();
    }

    /// <summary>The exceptions logged so far, which then no longer fail the run.</summary>
    public List<Exception> TakeFaults()
    {
        List<Exception> taken = [];
        while (_faults.TryDequeue(out var fault))
            taken.Add(fault);
        return taken;
    }

    public SKBitmap Draw()
    {
        if (ChecksFrames)
        {
            DrawAndCheck();
            return _kept!.Copy();
        }
        var bitmap = new SKBitmap(Runtime.Display.Width, Runtime.Display.Height);
        using var canvas = new SKCanvas(bitmap);
        Runtime.Draw(canvas);
        return bitmap;
    }

    /// <summary>
    /// Has every frame drawn as a window draws it, only what changed, on a picture kept from the frame before, and
    /// compares that, pixel for pixel, with the whole frame drawn afresh. Each frame that differs is told in
    /// <see cref="FrameDifferences"/>, and the first few are written to artifacts/frames/. A frame draws its areas however
    /// much of the screen they cover.
    /// </summary>
    public bool ChecksFrames
    {
        get;
        set
        {
            field = value;
            // However much changes, so that each frame checks the drawing of its areas.
            Runtime.Display.WholeFrameShare = value ? 1 : 0.5f;
        }
    }

    public List<string> FrameDifferences { get; } = [];

    /// <summary>Raised after each frame's tick, when the scene stands as that frame will draw it.</summary>
    public event Action? Ticked;

    /// <summary>How many frames drew only a part of the window, and how many pixels they drew in all.</summary>
    public (int Frames, long Pixels) PartialFrames { get; private set; }

    /// <summary>How many frames drew all of the window.</summary>
    public int WholeFrames { get; private set; }

    private SKBitmap? _kept;

    private void DrawAndCheck()
    {
        var (width, height) = (Runtime.Display.Width, Runtime.Display.Height);
        var isNew = _kept is null || _kept.Width != width || _kept.Height != height;
        if (isNew)
        {
            _kept?.Dispose();
            _kept = new SKBitmap(width, height);
        }
        IReadOnlyList<SKRectI>? areas;
        using (var canvas = new SKCanvas(_kept!))
            areas = Runtime.Draw(canvas, keepsLastFrame: !isNew);
        if (areas is null)
            WholeFrames++;
        else if (areas.Count > 0)
            PartialFrames = (PartialFrames.Frames + 1, PartialFrames.Pixels + areas.Sum(area => (long)area.Width * area.Height));

        using var fresh = new SKBitmap(width, height);
        using (var canvas = new SKCanvas(fresh))
            Runtime.DrawLastFrameAgain(canvas);
        ReadOnlySpan<byte> kept = _kept!.GetPixelSpan(), afresh = fresh.GetPixelSpan();
        if (kept.SequenceEqual(afresh))
            return;

        var (count, around) = (0, new SKRectI(width, height, 0, 0));
        for (var i = 0; i < kept.Length; i += 4)
        {
            if (kept.Slice(i, 4).SequenceEqual(afresh.Slice(i, 4)))
                continue;
            var (x, y) = (i / 4 % width, i / 4 / width);
            around = new SKRectI(Math.Min(around.Left, x), Math.Min(around.Top, y), Math.Max(around.Right, x + 1),
                Math.Max(around.Bottom, y + 1));
            count++;
        }
        var drawn = areas is null ? "all" : string.Join(" ", areas.Select(area => $"{area}"));
        FrameDifferences.Add($"Frame {Runtime.Time.Frame}: {count} pixels differ within {around}; drawn: {drawn}");
        if (FrameDifferences.Count <= 3)
        {
            foreach (var (picture, which) in new[] { (_kept!, "kept"), (fresh, "afresh") })
            {
                using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
                File.WriteAllBytes(Repository.Artifact($"frames/{Runtime.Time.Frame}-{which}.png"), png.ToArray());
            }
        }
    }

    /// <summary>The colour drawn at a point given in canvas units from the middle of the screen, as 0xRRGGBB.</summary>
    public int ColorAt(float x, float y)
    {
        using var bitmap = Draw();
        var point = HeadlessPointer.OnCanvas(x, y);
        return (int)((uint)bitmap.GetPixel((int)point.X, (int)(bitmap.Height - point.Y)) & 0xFFFFFF);
    }

    /// <summary>Writes the screen to artifacts/<paramref name="name"/>.png and returns the path.</summary>
    public string Screenshot(string name)
    {
        using var bitmap = Draw();
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        var path = Repository.Artifact(name + ".png");
        File.WriteAllBytes(path, png.ToArray());
        return path;
    }

    private static void RunHere(Func<HeadlessHost, Task> script, HeadlessOptions options)
    {
        using var scratch = options.DataFolder is null ? new TempFolder() : null;
        var host = new HeadlessHost(options, options.DataFolder ?? scratch!.Path);
        using var runtime = host.Runtime;
        var watch = Stopwatch.StartNew();
        var running = script(host);
        while (!running.IsCompleted)
        {
            if (watch.Elapsed > host.LongestRun)
                throw new TimeoutException("The script never finished.");
            host.Step();
        }

        // A logged exception is usually why the script failed, so it comes first.
        if (host.TakeFaults() is [_, ..] faults)
            throw new AggregateException(
                "The engine logged exceptions.", [.. faults.Take(5), .. running.Exception?.InnerExceptions.AsEnumerable() ?? []]);
        running.GetAwaiter().GetResult();
    }

    private void Step()
    {
        if (Runtime.Background.CountYoungerThan(Patience) > HeldRequests() || Runtime.Lifecycle.HasQuit)
        {
            Thread.Sleep(1);
            Runtime.Loop.RunPosted();
            return;
        }
        Clock.Advance(FrameTime);
        Runtime.Tick();
        Ticked?.Invoke();
        if (ChecksFrames)
            DrawAndCheck();
    }
}
