/*
 * Evaluates piecewise cubic curves over keys sorted once at construction; with no keys the value
 * is 0 everywhere.
 */
namespace Engine.Animation;

/// <summary>A smooth function through keyframes, level before the first and after the last.</summary>
public sealed class Curve(params Keyframe[] keys)
{
    private readonly Keyframe[] _keys = [.. keys.OrderBy(key => key.Time)];

    public IReadOnlyList<Keyframe> Keys => _keys;

    public static Curve Linear(float from = 0, float to = 1) => new(new(0, from, 0, to - from), new(1, to, to - from));

    public static Curve EaseOut(float from = 0, float to = 1) => new(new(0, from, 0, 2 * (to - from)), new(1, to));

    public static Curve EaseInOut(float from = 0, float to = 1) => new(new(0, from), new(1, to));

    public float Evaluate(float time)
    {
        if (_keys.Length == 0)
            return 0;
        var next = 0;
        while (next < _keys.Length && _keys[next].Time <= time)
            next++;
        // The scan stopped at the first key later than the time, so below a.Time <= time < b.Time
        // and the span is above zero. Of keys that share a time, the last given wins.
        if (next == 0 || next == _keys.Length)
            return _keys[Math.Max(0, next - 1)].Value;

        // A cubic Hermite segment.
        var (a, b) = (_keys[next - 1], _keys[next]);
        var span = b.Time - a.Time;
        var t = (time - a.Time) / span;
        // EaseOut from 0 to 1 at 0.5 gives 0.5 + 0.25 * (2 * 0.5) = 0.75.
        return float.Lerp(a.Value, b.Value, t * t * (3 - 2 * t))
            + span * t * (1 - t) * (a.OutTangent * (1 - t) - b.InTangent * t);
    }
}
