/*
 * Turns drag events into moves of one target, which the stack names through SetTarget. The start
 * of a drag notes the grabbed point in the card's own coordinates, each move shifts the card until
 * that point is under the pointer again, and the end hands over to the card's EndSwipe. Readiness
 * is checked at each event, so a card that is disabled or thrown in mid-drag gets no further
 * calls.
 */
using System.Diagnostics.CodeAnalysis;

namespace Pelva.SwipeableView;

/// <summary>Hands the drags over a stack to its top card, keeping the grabbed point under the pointer.</summary>
public sealed class UISwiper : Component, IDragHandler
{
    private const int MostCorrections = 8;
    private const float CloseEnough = 0.05f;

    private LayoutRect? cachedRect;
    private ISwipeable? swipeable;
    /// <summary>
    /// True until a drag starts on a ready target, so moves that come without such a start do
    /// nothing.
    /// </summary>
    private bool isDragInterrupted = true;
    private Action? _anyInputAction;
    private Vector2 pointerStartLocalPosition;

    public bool IsSwipeable
    {
        get => swipeable is { IsSwipeable: true };
        // Reaches the present target only; without one, nothing is set and the getter gives false.
        set => swipeable?.IsSwipeable = value;
    }

    [MemberNotNullWhen(true, nameof(swipeable), nameof(cachedRect))]
    private bool IsTargetReady =>
        swipeable is { IsSwipeable: true, IsAutoSwiping: false } && cachedRect is { SceneObject.IsActive: true };

    /// <summary>A drag that began on the previous target ends without effect.</summary>
    public void SetTarget(SceneObject target, ISwipeable swipeable) =>
        (cachedRect, this.swipeable, pointerStartLocalPosition, isDragInterrupted) = (target.Rect, swipeable, Vector2.Zero, true);

    public void SetOnAnyInputAction(Action? action) => _anyInputAction = action;

    public void AutoSwipe(SwipeDirection direction)
    {
        if (swipeable is not { IsSwipeable: true, IsAutoSwiping: false })
            return;

        if (direction == SwipeDirection.Right)
            swipeable.AutoSwipeRight(Vector2.Zero);
        else if (direction == SwipeDirection.SuperLike)
            swipeable.AutoSuperLike(Vector2.Zero);
        else
            swipeable.AutoSwipeLeft(Vector2.Zero);
    }

    public void OnDragStart(PointerEvent pointer)
    {
        _anyInputAction?.Invoke();
        isDragInterrupted = !IsTargetReady;
        if (IsTargetReady)
            pointerStartLocalPosition = cachedRect.ScreenToLocal(pointer.Position);
    }

    public void OnDrag(PointerEvent pointer)
    {
        _anyInputAction?.Invoke();
        if (isDragInterrupted || !IsTargetReady)
            return;

        // Moving the card tilts it, which moves the grabbed point again, by a fraction as much.
        for (var pass = 0; pass < MostCorrections; pass++)
        {
            // Measured afresh on each pass, since the last move changed the card's coordinates.
            // Grabbed at x 10, with the pointer now at local x 40, the first step is 30.
            var delta = cachedRect.ScreenToLocal(pointer.Position) - pointerStartLocalPosition;
            if (delta.Length() < CloseEnough)
                return;
            swipeable.Swipe(delta);
        }
    }

    public void OnDragEnd(PointerEvent pointer)
    {
        _anyInputAction?.Invoke();
        if (!isDragInterrupted && IsTargetReady)
            swipeable.EndSwipe();
    }
}
