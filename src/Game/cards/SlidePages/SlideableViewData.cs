namespace Pelva;

/// <summary>How sliding pages behave. Distances are shares of a page's width.</summary>
public sealed class SlideableViewData
{
    /// <summary>The strip at the left edge by which a page can be dragged away.</summary>
    public float HandleAreaPercent { get; init; } = 0.05f;

    public float DistanceForSlideCompletion { get; init; } = 0.2f;

    /// <summary>Where a covered page rests; negative is to the left.</summary>
    public float UnderlyingViewSlideAmount { get; init; } = -0.3f;

    public float SlideDuration { get; init; } = 0.28f;
    public Curve ViewAnimationCurve { get; init; } = Curve.EaseOut();
}
