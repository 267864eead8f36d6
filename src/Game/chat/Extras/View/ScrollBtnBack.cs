/*
 * Keeps a button hidden or shown according to what its owner reports: drags, scroll positions and
 * new messages. The reports change isActive through Activate, which also enables the component;
 * OnFrame then slides the button along its curve and disables the component on arrival. Between
 * OnScrollToBottom and OnScrolledToBottom the reports are ignored, so the owner must follow the
 * first call with the second.
 */
namespace Pelva.Chat;

/// <summary>
/// The way back to the newest message: it slides in when the player has scrolled up, and counts what arrives meanwhile.
/// No chat screen carries it at present.
/// </summary>
public sealed class ScrollBtnBack(Image messageCountIcon, Label messageCountText, AnimBySpeedData testData) : Component
{
    private const float Arrived = 0.05f;

    private Button btn = null!;
    private float animProgress, posYHide, posYUnhide, targetHeight;
    private int messageCount;
    private bool isActive, isScrollingToBottom;

    public float targetHeightRatio { get; init; } = 2;

    /// <summary>Above this scroll position the newest message counts as being in view.</summary>
    public float minScrollPos { get; init; } = -250;

    /// <summary>A click hands <paramref name="onClick"/> an action to call when it has scrolled.</summary>
    public void Init(float contentDefHeight, Action<Action> onClick)
    {
        // Positions fall below zero as the player scrolls up, hence the sign: a ratio of 2 and a
        // height of 1000 give -2000.
        targetHeight = -(targetHeightRatio * contentDefHeight);
        btn.Clicked += () => onClick(() => { });
    }

    public void Activate(bool activated)
    {
        if (!activated)
            ResetMessageCount();
        // Taps are accepted or refused at once, before the slide is over. Enabling the component
        // on the next line is what starts the slide.
        isActive = btn.Interactable = SceneObject.Get<Image>().CatchesPointer = activated;
        Enabled = true;
    }

    public void Reset() => Activate(false);

    public void ResetMessageCount() => ShowCount(0);

    public void OnGotMessage(float scrollPos)
    {
        // With the default limit of -250, a message that comes at -100 is in view and isn't
        // counted, while one at -300 is.
        if (isScrollingToBottom || scrollPos > minScrollPos)
            return;
        ShowCount(messageCount + 1);
        if (!isActive)
            Activate(true);
    }

    public void OnDrag(float y, float dir)
    {
        if (isScrollingToBottom)
            return;
        // Dragging one way shows the button once past targetHeight; dragging the other way hides
        // it, but not while messages are counted. Then it stays until OnScroll passes
        // minScrollPos.
        if (!isActive && y < targetHeight && dir > 0)
            Activate(true);
        else if (isActive && dir < 0 && messageCount <= 0)
            Activate(false);
    }

    public void OnScroll(float y)
    {
        if (!isScrollingToBottom && isActive && y > minScrollPos)
            Activate(false);
    }

    public void OnScrollToBottom()
    {
        isScrollingToBottom = true;
        Activate(false);
    }

    public void OnScrolledToBottom() => isScrollingToBottom = false;

    protected override void OnAlive() =>
        (btn, posYHide, posYUnhide) = (SceneObject.Get<Button>(), HeightAt(0), HeightAt(1));

    protected override void OnFirstFrame()
    {
        SceneObject.Get<Image>().Color = Color.White;
        MoveTo(posYHide);
    }

    protected override void OnFrame()
    {
        var target = isActive ? posYUnhide : posYHide;
        // Progress runs from 0 to 1, so a speed of 4 takes a quarter of a second. A change of
        // direction halfway goes on from the present progress.
        animProgress = animProgress.MovedTowards(isActive ? 1 : 0, testData.Speed * App.Time.Delta);
        var y = HeightAt(animProgress);
        // Must be set before the move below, which reads it: within 0.05 of the target the button
        // lands exactly on it and the frames stop.
        Enabled = Math.Abs(y - target) >= Arrived;
        MoveTo(Enabled ? y : target);
    }

    private float HeightAt(float progress) => testData.ViewAnimationCurve.Evaluate(progress);

    private void MoveTo(float y) => Rect.AnchoredPosition = Rect.AnchoredPosition with { Y = y };

    private void ShowCount(int count)
    {
        (messageCount, messageCountText.Text) = (count, $"{count}");
        messageCountIcon.SceneObject.SetActive(count > 0);
    }
}
