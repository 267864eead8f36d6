namespace Pelva.SwipeableView;

/// <summary>A card as the <see cref="UISwiper"/> drives it.</summary>
public interface ISwipeable
{
    bool IsSwipeable { get; set; }

    /// <summary>The card is moving by itself: flying off, springing back or being stamped.</summary>
    bool IsAutoSwiping { get; set; }

    void Swipe(Vector2 delta);
    void EndSwipe();
    void AutoSwipeRight(Vector2 from);
    void AutoSwipeLeft(Vector2 from);
    void AutoSuperLike(Vector2 from);
}
