using System.Diagnostics;
using Desktop.Windowing;

namespace Frames;

/// <summary>Measures frames from the input to the picture's arrival in the window.</summary>
internal sealed class FrameMeter(WindowHost host)
{
    private const int WarmUpFrames = 600, Frames = 1200;
    private const float SettlingSeconds = 2, StillSeconds = 5;

    public (double Median, double Percentile99, double Slowest, long BytesPerFrame) Measure(FrameCase measured)
    {
        var root = Show(measured.Build());
        while (!measured.IsReady())
            host.RunFrame();

        // A process's first collections touch fresh memory and take many milliseconds; they would time the start-up's
        // garbage, not the case.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        var milliseconds = new double[Frames];
        for (var frame = 0; frame < WarmUpFrames; frame++)
            TimeFrame(measured, frame);

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < Frames; frame++)
            milliseconds[frame] = TimeFrame(measured, WarmUpFrames + frame);
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        App.Pointer.Cancel();
        root.DestroyNow();
        Array.Sort(milliseconds);
        return (milliseconds[Frames / 2], milliseconds[Frames * 99 / 100], milliseconds[^1], (allocated + Frames - 1) / Frames);
    }

    /// <summary>Until the second frame has been drawn, since a view may leave some of its layout to that one.</summary>
    public double MillisecondsToOpen(Func<SceneObject> build)
    {
        var start = Stopwatch.GetTimestamp();
        var root = Show(build());
        host.RunFrame();
        host.RunFrame();
        var elapsed = Stopwatch.GetElapsedTime(start);
        root.DestroyNow();
        return elapsed.TotalMilliseconds;
    }

    /// <summary>Runs the host's own paced loop, and so ends with the engine's quit.</summary>
    public double ShareOfCoreWhenStill(SceneObject content)
    {
        var share = 0.0;
        host.Run(async () =>
        {
            Show(content);
            await Wait.Seconds(SettlingSeconds);
            var (used, start) = (Environment.CpuUsage.TotalTime, Stopwatch.GetTimestamp());
            await Wait.Seconds(StillSeconds);
            share = (Environment.CpuUsage.TotalTime - used) / Stopwatch.GetElapsedTime(start);
            host.Quit();
        });
        return share;
    }

    private static SceneObject Show(SceneObject content)
    {
        var root = CanvasScaler.Root("Benchmark", 0, content);
        App.Scenes.Persistent.Add(root);
        return root;
    }

    /// <summary>Times frames from the one that does something until a condition holds, and returns the slowest.</summary>
    public double SlowestFrameUntil(Action act, Func<bool> isDone)
    {
        var slowest = TimeFrame(act);
        while (!isDone())
            slowest = Math.Max(slowest, TimeFrame(() => { }));
        return slowest;
    }

    /// <summary>One frame with what the player does before it, in milliseconds.</summary>
    public double TimeFrame(Action act)
    {
        var start = Stopwatch.GetTimestamp();
        act();
        return FinishFrame(start);
    }

    // Without a closure, which would be the only allocation in a still frame.
    private double TimeFrame(FrameCase measured, int frame)
    {
        var start = Stopwatch.GetTimestamp();
        measured.Act(frame);
        return FinishFrame(start);
    }

    private double FinishFrame(long start)
    {
        host.RunFrame();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
