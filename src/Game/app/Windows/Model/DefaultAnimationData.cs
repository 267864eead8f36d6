/// <summary>One move: a curve over its progress, and its length in seconds.</summary>
public sealed record DefaultAnimationData(Curve Curve, float Duration);
