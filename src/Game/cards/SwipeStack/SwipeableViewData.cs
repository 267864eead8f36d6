namespace Pelva.SwipeableView;

/// <summary>How a stack looks and how its cards move.</summary>
public sealed class SwipeableViewData
{
    /// <summary>One slot for each card object, from the top card to the backmost.</summary>
    public required CardVisualSettings[] CardsVisible { get; init; }

    public float SwipeDuration { get; init; } = 0.28f;

    /// <summary>In degrees, reached when the card has moved by half its width.</summary>
    public int MaxInclinationAngle { get; init; } = 10;

    public Curve CardAnimationCurve { get; init; } = Curve.EaseOut();
    public Curve CardRotationAnimationCurve { get; init; } = Curve.EaseOut();
}
