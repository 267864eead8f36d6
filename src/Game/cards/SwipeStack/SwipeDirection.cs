namespace Pelva.SwipeableView;

/// <summary>The ways of throwing a card. A super like is stamped first, and then flies to the right.</summary>
public enum SwipeDirection
{
    Right = 0,
    Left = 1,
    SuperLike = 2,
}
