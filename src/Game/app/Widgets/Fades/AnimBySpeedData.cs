namespace Pelva;

/// <summary>An animation whose time follows from the distance that it covers.</summary>
public sealed record AnimBySpeedData
{
    public float Speed { get; init; } = 1;
    public Curve ViewAnimationCurve { get; init; } = Curve.EaseOut();
}
