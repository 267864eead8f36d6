/*
 * Limits each move to one step: vectors go along the straight line, numbers by a clamped
 * difference.
 */
namespace Engine.Animation;

/// <summary>Steps towards a target that never pass it.</summary>
public static class Approach
{
    public static Vector2 MovedTowards(this Vector2 from, Vector2 target, float step)
    {
        var distance = Vector2.Distance(from, target);
        return distance <= step ? target : Vector2.Lerp(from, target, step / distance);
    }

    /// <summary>
    /// A negative step crosses the clamp's bounds, which throws.
    /// </summary>
    public static T MovedTowards<T>(this T from, T target, T step) where T : INumber<T> =>
        from + T.Clamp(target - from, -step, step);
}
