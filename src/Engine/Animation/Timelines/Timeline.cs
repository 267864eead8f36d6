namespace Engine.Animation;

/// <summary>
/// A script of changes and events in seconds. It has no clock: a <see cref="Sequence"/>, an <see cref="Animator"/> or a
/// <see cref="Skeleton"/> plays it. Each change is handed its own eased progress from 0 to 1.
/// </summary>
public sealed class Timeline
{
    private readonly List<Change> _changes = [];
    private readonly List<(float Time, Action Raise)> _events = [];

    public float Duration { get; private set; }
    public bool Loops { get; init; }

    public Timeline At(float start, float seconds, Action<float> step, Func<float, float>? easing = null)
    {
        var index = _changes.FindLastIndex(change => change.Start <= start) + 1;
        _changes.Insert(index, new Change(start, seconds, step, easing ?? Ease.OutQuad));
        Duration = Math.Max(Duration, start + seconds);
        return this;
    }

    /// <summary>Adds a change after everything so far.</summary>
    public Timeline Then(float seconds, Action<float> step, Func<float, float>? easing = null) =>
        At(Duration, seconds, step, easing);

    /// <summary>Adds a value that eases from each key to the next.</summary>
    public Timeline Keys(Action<float> set, params (float Time, float Value)[] keys)
    {
        var curve = new Curve([.. keys.Select(key => new Keyframe(key.Time, key.Value))]);
        var end = curve.Keys[^1].Time;
        return At(0, end, t => set(curve.Evaluate(t * end)), Ease.Linear);
    }

    public Timeline Pause(float seconds)
    {
        Duration += seconds;
        return this;
    }

    /// <summary>Adds an event at the given time, or after everything so far. Playing backwards raises none.</summary>
    public Timeline Raise(Action raise, float? time = null)
    {
        _events.Add((time ?? Duration, raise));
        Duration = Math.Max(Duration, time ?? 0);
        return this;
    }

    /// <summary>Shows the first picture: changes that start later wait in their opening pose.</summary>
    internal void Reset()
    {
        for (var i = _changes.Count - 1; i >= 0; i--)
            _changes[i].Step(0);
    }

    /// <summary>Shows the picture at <paramref name="to"/>, finishing whatever lay between the two times.</summary>
    internal void Show(float from, float to)
    {
        for (var i = 0; i < _changes.Count; i++)
        {
            var change = _changes[to >= from ? i : _changes.Count - 1 - i];
            if (change.Start > Math.Max(from, to) || change.Start + change.Seconds < Math.Min(from, to))
                continue;
            var elapsed = to - change.Start;
            change.Step(elapsed >= change.Seconds ? 1 : elapsed <= 0 ? 0 : change.Easing(elapsed / change.Seconds));
        }
    }

    internal void RaiseEvents(float from, float to)
    {
        foreach (var (time, raise) in _events)
        {
            if (time <= to && (time > from || from == 0))
                raise();
        }
    }

    private readonly record struct Change(float Start, float Seconds, Action<float> Step, Func<float, float> Easing);
}
