namespace Pelva;

/// <summary>An animation that takes a fixed time.</summary>
public sealed record AnimByTimeData
{
    /// <summary>Seconds.</summary>
    public float Time { get; init; } = 1;

    public Curve ViewAnimationCurve { get; init; } = Curve.EaseOut();
}
