namespace Engine.Animation;

/// <summary>A position on a named timeline.</summary>
public sealed class Playhead
{
    private readonly Timeline _timeline;
    private readonly bool _loops;

    internal Playhead(string name, Timeline timeline, bool loops) => (Name, _timeline, _loops) = (name, timeline, loops);

    public string Name { get; }

    /// <summary>Seconds from the timeline's start. Setting it shows the picture at that time, and raises no event.</summary>
    public float Time
    {
        get;
        set
        {
            var from = field;
            field = Math.Clamp(value, 0, _timeline.Duration);
            IsFinished = false;
            if (field == 0)
                _timeline.Reset();
            else
                _timeline.Show(from, field);
        }
    }

    public bool IsFinished { get; private set; }

    /// <summary>Returns whether this step reached the end, which a loop does once in every round.</summary>
    internal bool Advance(float seconds)
    {
        if (IsFinished || seconds <= 0)
            return false;
        var (from, to, duration) = (Time, Time + seconds, _timeline.Duration);
        Time = to;
        var hasEnded = to >= duration;
        IsFinished = hasEnded && !_loops;
        _timeline.RaiseEvents(from, to);
        if (hasEnded && _loops && duration > 0)
            Time = 0;
        return hasEnded;
    }
}
