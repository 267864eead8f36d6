namespace Pelva.SwipeableView;

/// <summary>The size and height of a card in one slot of a stack.</summary>
public sealed record CardVisualSettings(float scale, float verticalOffset);
