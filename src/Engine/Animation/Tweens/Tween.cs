namespace Engine.Animation;

/// <summary>
/// Runs a progress from 0 to 1 in game time, starting in the next frame; its last step is exactly 1. It goes on while its
/// owner is switched off, and ends without completing when the owner is destroyed. While an opaque canvas covers all of
/// its owner's, it keeps its time but takes no step but the last.
/// </summary>
public sealed class Tween : IFrameJob, IPosesLate
{
    private readonly Component? _owner;
    private readonly Action<float> _step;
    private readonly float _seconds;
    private Func<float, float> _easing = Ease.OutQuad;
    private Action? _completed;
    private float _elapsed;
    private bool _isStopped;

    public Tween(Component? owner, float seconds, Action<float> step)
    {
        (_owner, _seconds, _step) = (owner, seconds, step);
        App.Loop.Start(this);
    }

    public bool IsRunning => !_isStopped && _owner?.IsAlive != false;

    public Tween Eased(Func<float, float> easing)
    {
        _easing = easing;
        return this;
    }

    public Tween After(float delaySeconds)
    {
        _elapsed = -delaySeconds;
        return this;
    }

    public Tween Then(Action? completed)
    {
        _completed += completed;
        return this;
    }

    /// <summary>Ends the tween where it is, without completing it.</summary>
    public void Stop() => _isStopped = true;

    Component IPosesLate.Owner => _owner!;

    void IPosesLate.PoseNow()
    {
        if (IsRunning && _elapsed >= 0 && _elapsed < _seconds)
            _step(_easing(_elapsed / _seconds));
    }

    bool IFrameJob.Step()
    {
        _elapsed += App.Time.Delta;
        if (!IsRunning || _elapsed < 0)
            return IsRunning;
        if (_elapsed < _seconds)
        {
            // Under an opaque canvas nobody sees the steps; the first one after it is uncovered shows where it is now.
            if (_owner is not { IsCovered: true })
                _step(_easing(_elapsed / _seconds));
            else
                _owner.SceneObject.Runtime.UnseenPoses.Add(this);
            return true;
        }

        _isStopped = true;
        _step(1);
        _completed?.Invoke();
        return false;
    }
}
