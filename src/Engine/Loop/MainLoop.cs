using System.Collections.Concurrent;

namespace Engine.Loop;

/// <summary>Everything that waits for its turn on the main thread: posted work, waits, routines and tweens.</summary>
public sealed class MainLoop
{
    private readonly int _threadId = Environment.CurrentManagedThreadId;
    private readonly ConcurrentQueue<Action> _posted = new(), _endOfFrame = new();
    private readonly List<(IFrameJob Job, long StartedIn)> _jobs = [];

    internal MainLoop() => Context = new LoopContext(this);

    public bool IsMainThread => Environment.CurrentManagedThreadId == _threadId;

    internal SynchronizationContext Context { get; }

    /// <summary>Runs the action at the start of the next frame. Safe from any thread.</summary>
    public void Post(Action action) => _posted.Enqueue(action);

    /// <summary>Runs the action when the next frame to end does so. Safe from any thread.</summary>
    public void PostAtEndOfFrame(Action action) => _endOfFrame.Enqueue(action);

    /// <summary>Lets waiting tasks resume without starting a frame.</summary>
    public void RunPosted() => Drain(_posted);

    internal void RunEndOfFrame() => Drain(_endOfFrame);

    internal void Start(IFrameJob job)
    {
        if (IsMainThread)
            _jobs.Add((job, App.Time.Frame));
        else
            Post(() => Start(job));
    }

    internal void RunJobs()
    {
        var frame = App.Time.Frame;
        var kept = 0;
        for (var i = 0; i < _jobs.Count; i++)
        {
            var entry = _jobs[i];
            if (entry.StartedIn == frame || Step(entry.Job))
                _jobs[kept++] = entry;
        }
        _jobs.RemoveRange(kept, _jobs.Count - kept);
    }

    private static bool Step(IFrameJob job)
    {
        try
        {
            return job.Step();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return false;
        }
    }

    // Only what was queued beforehand, so that work which queues itself again cannot hold up the frame.
    private static void Drain(ConcurrentQueue<Action> queue)
    {
        for (var left = queue.Count; left > 0 && queue.TryDequeue(out var action); left--)
            Guard.Run(action);
    }

    private sealed class LoopContext(MainLoop loop) : SynchronizationContext
    {
        public override void Post(SendOrPostCallback callback, object? state) => loop.Post(() => callback(state));

        public override SynchronizationContext CreateCopy() => this;
    }
}
