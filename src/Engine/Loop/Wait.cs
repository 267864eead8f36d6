using System.Runtime.CompilerServices;

namespace Engine.Loop;

/// <summary>A pause on the main loop, tested once per frame. A task awaits it; a <see cref="Routine"/> yields it.</summary>
public readonly struct Wait
{
    private readonly Func<bool> _isOver;
    private readonly CancellationToken _cancellation;
    private readonly bool _mayEndAtOnce;

    private Wait(Func<bool> isOver, CancellationToken cancellation, bool mayEndAtOnce = false) =>
        (_isOver, _cancellation, _mayEndAtOnce) = (isOver, cancellation, mayEndAtOnce);

    internal bool IsOver => _isOver();

    public static Wait NextFrame(CancellationToken cancellation = default) => new(static () => true, cancellation);

    /// <summary>Seconds of game time, and at least until the next frame.</summary>
    public static Wait Seconds(double seconds, CancellationToken cancellation = default)
    {
        var time = App.Time;
        var end = time.Elapsed + seconds;
        return new Wait(() => time.Elapsed >= end, cancellation);
    }

    /// <summary>Until game time passes the next multiple of <see cref="FrameClock.FixedStep"/>.</summary>
    public static Wait NextFixedStep() => Seconds(App.Time.FixedStep - App.Time.Elapsed % App.Time.FixedStep);

    /// <summary>Seconds of real time, and at least until the next frame.</summary>
    public static Wait RealSeconds(double seconds, CancellationToken cancellation = default)
    {
        var time = App.Time;
        var end = time.RealElapsed + seconds;
        return new Wait(() => time.RealElapsed >= end, cancellation);
    }

    /// <summary>A task does not pause at all when the condition already holds.</summary>
    public static Wait Until(Func<bool> condition, CancellationToken cancellation = default) =>
        new(condition, cancellation, mayEndAtOnce: true);

    public static Wait While(Func<bool> condition, CancellationToken cancellation = default) =>
        Until(() => !condition(), cancellation);

    public TaskAwaiter GetAwaiter() => AsTask().GetAwaiter();

    public Task AsTask()
    {
        var pending = new Pending(this);
        if (!_mayEndAtOnce || pending.Step())
            App.Loop.Start(pending);
        return pending.Task;
    }

    private sealed class Pending(Wait wait) : TaskCompletionSource, IFrameJob
    {
        public bool Step()
        {
            try
            {
                if (wait._cancellation.IsCancellationRequested)
                    SetCanceled(wait._cancellation);
                else if (wait.IsOver)
                    SetResult();
            }
            catch (Exception exception)
            {
                SetException(exception);
            }
            return !Task.IsCompleted;
        }
    }
}
