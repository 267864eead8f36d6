namespace Engine.Animation;

/// <summary>Easings: functions from a progress of 0 to 1 to an eased one. <see cref="Curve.Evaluate"/> serves as well.</summary>
public static class Ease
{
    public static float Linear(float t) => t;

    public static float InQuad(float t) => t * t;

    /// <summary>What a tween uses unless it is told otherwise.</summary>
    public static float OutQuad(float t) => t * (2 - t);

    public static float OutCubic(float t) => 1 - MathF.Pow(1 - t, 3);

    public static float InSine(float t) => 1 - float.CosPi(t / 2);

    public static float OutSine(float t) => float.SinPi(t / 2);

    public static float InOutSine(float t) => (1 - float.CosPi(t)) / 2;

    /// <summary>Overshoots by a tenth and comes back.</summary>
    public static float OutBack(float t) => 1 + 2.70158f * MathF.Pow(t - 1, 3) + 1.70158f * MathF.Pow(t - 1, 2);

    /// <summary>Swings round its end a few times before it settles.</summary>
    public static float OutElastic(float t) => 1 - MathF.Pow(2, -10 * t) * float.CosPi(t * 20 / 3);
}
