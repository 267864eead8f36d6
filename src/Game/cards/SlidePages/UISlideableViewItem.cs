/*
 * Slides a page between three places: at rest in the middle, off to the right, and partly to the
 * left under another page. MoveNextTo brings a page in over this one, and MoveBack sends this one
 * away; both move the two pages at once through Slide, which raises an event at the end. The
 * handlers from InitializeSubscriptions use such events to switch canvases, so that a covered page
 * stops drawing. Previous links the pages and is set by MoveNextTo.
 */
using Kelvor;

namespace Pelva;

/// <summary>
/// A page that slides in from the right over another, and can be dragged away by its left edge. Nothing in the game makes one.
/// </summary>
public sealed partial class UISlideableViewItem(SlideableViewData viewData) : Component
{
    private Canvas? canvas;
    private Routine? _slide;
    private bool isCompletingSlide;
    private float slideCompletion;

    public event Action<float>? OnSlide;
    public event Action? OnSlideBegan, OnSlideCompleted, OnSlideReverted;
    public event Action? OnCompletingSlideStarted, OnCompletingSlideEnded;
    public event Action? OnOutOfBoundSlideReverted, OnOutOfBoundSlideCompleted;

    /// <summary>The page below this one.</summary>
    public UISlideableViewItem? Previous { get; set; }

    public bool IsCompletingSlide
    {
        get => isCompletingSlide;
        set
        {
            isCompletingSlide = value;
            (value ? OnCompletingSlideStarted : OnCompletingSlideEnded)?.Invoke();
        }
    }

    /// <summary>How far the page has been dragged: 0 at rest, 1 out of view.</summary>
    public float SlideCompletion
    {
        get => slideCompletion;
        set
        {
            slideCompletion = value;
            OnSlide?.Invoke(value);
        }
    }

    /// <summary>
    /// With the default share of -0.3, a page 1000 wide rests at x = -300.
    /// </summary>
    private Vector2 outOfBoundsPos => new(Rect.Width * viewData.UnderlyingViewSlideAmount, 0);
    private Vector2 swipedPos => new(Rect.Width, 0);

    public void Setup()
    {
        (Rect.AnchorMin, Rect.AnchorMax) = (Vector2.Zero, Vector2.One);
        (Rect.Pivot, Rect.AnchoredPosition) = (Anchor.Center, Vector2.Zero);
        canvas = SceneObject.Find<Canvas>();
    }

    /// <summary>Makes the pages that cannot be seen stop drawing.</summary>
    public void InitializeSubscriptions()
    {
        OnSlideCompleted += () => Show("completed ", this, false);
        // Previous is read when the event fires, so a page linked after this call is still the one
        // that is switched.
        OnSlideReverted += () => Show("reverted", Previous, false);
        OnSlideBegan += () => Show("began", Previous, true);

        void Show(string cause, UISlideableViewItem? page, bool isDrawn)
        {
            Debug.Log(cause + SceneObject.Name);
            page?.canvas?.Enabled = isDrawn;
        }
    }

    public void MoveNextTo(UISlideableViewItem item)
    {
        SlideCompletion = 0;
        item.SceneObject.SetActive(true);
        item.canvas?.Enabled = true;
        item.SlideCompletion = 0;
        Previous?.SlideCompletion = 0;
        // Linked before the slide ends, because OnSlideReverted switches off the canvas of
        // Previous, which is now this page.
        item.Previous = this;
        item.RevertSlide(fromDefaultPos: true);
        RevertOutBoundsSlide();
    }

    public void MoveBack()
    {
        if (Previous is null)
            return;

        SlideCompletion = 0;
        Previous.SlideCompletion = 0;
        // Raised before the slides so that the page below is drawn again while it moves into view.
        OnSlideBegan?.Invoke();
        Previous.CompleteOutBoundSlide();
        CompleteSlide();
    }

    public void RevertSlide(bool fromDefaultPos) =>
        Slide(fromDefaultPos ? swipedPos : Rect.LocalPosition, Vector2.Zero, () => OnSlideReverted);

    public void RevertOutBoundsSlide() => Slide(Rect.LocalPosition, outOfBoundsPos, () => OnOutOfBoundSlideReverted);

    public void CompleteSlide() => Slide(Rect.LocalPosition, swipedPos, () => OnSlideCompleted);

    public void CompleteOutBoundSlide() => Slide(outOfBoundsPos, Vector2.Zero, () => OnOutOfBoundSlideCompleted);

    public void InstantMoveToDefaultPos() => Rect.LocalPosition = Vector2.Zero;

    protected override void OnEnabled()
    {
        Setup();
        InitializeSubscriptions();
    }

    /// <summary>
    /// Stopping the running slide keeps two routines from writing the position at once, and the
    /// stopped one doesn't raise its final event. The completed argument is a function so that the
    /// handlers are read at the end, including those added during the slide.
    /// </summary>
    private void Slide(Vector2 from, Vector2 to, Func<Action?> completed)
    {
        _slide?.Stop();
        _slide = StartRoutine(Steps());

        IEnumerable<Wait> Steps()
        {
            // Keeps OnDragPossible from letting a drag begin while the page moves by itself.
            IsCompletingSlide = true;
            var end = App.Time.Elapsed + viewData.SlideDuration;
            while (App.Time.Elapsed < end)
            {
                // With 0.07 s left of 0.28, progress is 1 - 0.07 / 0.28 = 0.75.
                var progress = 1 - (float)(end - App.Time.Elapsed) / viewData.SlideDuration;
                Rect.LocalPosition = Vector2.Lerp(from, to, Math.Clamp(viewData.ViewAnimationCurve.Evaluate(progress), 0, 1));
                yield return Wait.NextFrame();
            }
            IsCompletingSlide = false;
            // The last frame of the loop falls short of the target, so the exact place is set
            // before the completion event is raised.
            Rect.LocalPosition = to;
            completed()?.Invoke();
        }
    }
}
