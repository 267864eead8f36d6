namespace Pelva;

/// <summary>The times, in seconds, and the curves of a <see cref="ProgressBar"/>.</summary>
public sealed record ProgressAnimData
{
    /// <summary>For each of the two fills.</summary>
    public float AddProgressDuration { get; init; } = 0.5f;

    public float AppearProgressBarDuration { get; init; } = 0.5f;
    public float HideProgressBarDuration { get; init; } = 0.5f;
    public Curve ViewAnimationCurve { get; init; } = Curve.EaseOut();
    public Curve AppearAnimationCurve { get; init; } = Curve.EaseOut();
    public Curve HideAnimationCurve { get; init; } = Curve.EaseOut();
}
