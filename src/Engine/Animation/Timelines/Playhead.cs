namespace Engine.Animation;

/// <summary>A position on a named timeline.</summary>
public sealed class Playhead
{
    private readonly Timeline _timeline;
    private readonly bool _loops;

    internal Playhead(string name, Timeline timeline, bool loops) => (Name, _timeline, _loops) = (name, timeline, loops);

    public string Name { get; }

    private float _time;
    private bool _isStale;

    /// <summary>Seconds from the timeline's start. Setting it shows the picture at that time, and raises no event.</summary>
    public float Time
    {
        get => _time;
        set
        {
            var from = _time;
            _time = Math.Clamp(value, 0, _timeline.Duration);
            IsFinished = false;
            if (_isStale)
            {
                // What was passed over unseen is set up afresh: from the start, to where the playhead is now.
                _isStale = false;
                _timeline.Reset();
                if (_time > 0)
                    _timeline.Show(0, _time);
            }
            else if (_time == 0)
            {
                _timeline.Reset();
            }
            else
            {
                _timeline.Show(from, _time);
            }
        }
    }

    public bool IsFinished { get; private set; }

    /// <summary>Shows the picture of where a playhead that went on unseen is now.</summary>
    internal void CatchUp()
    {
        if (_isStale)
            Time = _time;
    }

    /// <summary>
    /// Returns whether this step reached the end, which a loop does once in every round. Unseen, it keeps time and raises
    /// its events, but changes the picture only at the end of a timeline that does not loop.
    /// </summary>
    internal bool Advance(float seconds, bool isSeen = true)
    {
        if (IsFinished || seconds <= 0)
            return false;
        var (from, to, duration) = (Time, Time + seconds, _timeline.Duration);
        if (isSeen)
            Time = to;
        else
            (_time, _isStale) = (Math.Clamp(to, 0, duration), true);
        var hasEnded = to >= duration;
        if (hasEnded && !_loops && _isStale)
            Time = to;
        IsFinished = hasEnded && !_loops;
        _timeline.RaiseEvents(from, to);
        if (hasEnded && _loops && duration > 0)
        {
            if (isSeen)
                Time = 0;
            else
                _time = 0;
        }
        return hasEnded;
    }
}
