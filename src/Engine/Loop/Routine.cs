namespace Engine.Loop;

/// <summary>
/// A timed routine: an iterator that yields the pauses between its steps. It runs up to its first pause at once, and
/// ends early when its component is destroyed or its object is switched off.
/// </summary>
public sealed class Routine : IFrameJob
{
    private readonly IEnumerator<Wait> _steps;
    private readonly Component _owner;
    private readonly int _era;
    private bool _isStopped;

    internal Routine(IEnumerable<Wait> steps, Component owner)
    {
        (_steps, _owner, _era) = (steps.GetEnumerator(), owner, owner.RoutineEra);
        if (IsRunning)
            Guard.Run(Resume);
        if (IsRunning)
            App.Loop.Start(this);
    }

    public bool IsRunning => !_isStopped && _owner.IsAlive && _owner.RoutineEra == _era;

    public void Stop() => _isStopped = true;

    bool IFrameJob.Step()
    {
        if (IsRunning && _steps.Current.IsOver)
            Resume();
        if (!IsRunning)
            _steps.Dispose();
        return IsRunning;
    }

    private void Resume()
    {
        var hasMore = false;
        try
        {
            hasMore = _steps.MoveNext();
        }
        finally
        {
            _isStopped |= !hasMore;
        }
    }
}
