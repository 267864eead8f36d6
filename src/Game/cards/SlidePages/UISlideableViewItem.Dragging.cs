/*
 * Lets the pointer drag a page off to the right and moves the page below along with it.
 * OnDragPossible decides whether a drag may start, AcceptsDrag repeats that answer, and OnDragEnd
 * finishes or reverts the slide by how far the page has come.
 */
namespace Pelva;

public sealed partial class UISlideableViewItem : IDragHandler
{
    private float dragBeginOffset;
    private bool isDragValidated;

    public bool IsDraging { get; private set; }

    /// <summary>
    /// With the default share of 0.05, a page 1000 wide takes a drag only from x below 50.
    /// </summary>
    public void OnDragPossible(PointerEvent pointer) => isDragValidated =
        Previous is not null && CanvasX(pointer) / Rect.Width < viewData.HandleAreaPercent && !IsCompletingSlide;

    public bool AcceptsDrag(PointerEvent pointer) => isDragValidated;

    public void OnDragStart(PointerEvent pointer)
    {
        (IsDraging, dragBeginOffset) = (true, CanvasX(pointer));
        OnSlideBegan?.Invoke();
    }

    public void OnDrag(PointerEvent pointer)
    {
        var x = Math.Clamp(CanvasX(pointer) - dragBeginOffset, 0, Rect.Width);
        Rect.LocalPosition = new Vector2(x, 0);
        SlideCompletion = x / Rect.Width;
        // The lower page closes its offset in step with the drag: from a resting x of -300 it
        // reaches -240 at 0.2 and 0 at 1.
        Previous?.Rect.LocalPosition = Previous.outOfBoundsPos * (1 - SlideCompletion);
    }

    public void OnDragEnd(PointerEvent pointer)
    {
        IsDraging = false;
        if (SlideCompletion >= viewData.DistanceForSlideCompletion)
        {
            CompleteSlide();
            // Goes on from where the drag left the page; CompleteOutBoundSlide would start at the
            // resting place and make it jump.
            Previous?.RevertSlide(fromDefaultPos: false);
        }
        else
        {
            RevertSlide(fromDefaultPos: false);
            Previous?.RevertOutBoundsSlide();
        }
    }

    /// <summary>In the page's units, so that it keeps up with the pointer in a window of any size.</summary>
    private static float CanvasX(PointerEvent pointer) => pointer.Position.X * Display.CanvasSize.X / App.Display.Width;
}
