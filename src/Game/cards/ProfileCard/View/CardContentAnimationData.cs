namespace Pelva.SwipeableView;

/// <summary>How a card's photo and texts come in.</summary>
public sealed record CardContentAnimationData(float duration, Curve imageAnimationCurve, Curve textAnimationCurve);
