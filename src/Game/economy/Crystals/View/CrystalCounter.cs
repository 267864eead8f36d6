/*
 * Shows a number on a button and slides that button between a shown and a hidden anchor. Show,
 * Hide and MoveTo each describe a path as a function of progress from 0 to 1, and Move runs it,
 * either at once or as a tween. The class does not track whether it is shown or moving;
 * CrystalDisplay does that and starts one slide at a time.
 */
using System.Globalization;

namespace Pelva;

/// <summary>
/// A count on a button that slides between two anchors. The anchors share the moving part's parent and pivot.
/// </summary>
public sealed class CrystalCounter(
    Label crystalCountText, LayoutRect rectTransform, DefaultAnimationData showAnimationData,
    DefaultAnimationData hideAnimationData, LayoutRect showPosition, LayoutRect hidePosition) : Component
{
    /// <summary>
    /// The sum of the offsets since the last restore, which RestorePosition takes back. Offsets of
    /// 30 and -10 leave 20, so it moves the anchors by -20 and the sum returns to 0.
    /// </summary>
    private Vector2 overallOffset;

#pragma warning disable CS0067 // Owners that want the tap listen to the button itself.
    /// <summary>The widget never raises it.</summary>
    public event Action? CrystalCounterPressed;
#pragma warning restore CS0067

    /// <summary>Kept for owners, who save and restore it around a fly-in.</summary>
    public bool Clickable { get; set; } = true;

    public int CrystalCountDisplay { set => crystalCountText.Text = value.ToString(CultureInfo.InvariantCulture); }

    public bool Interactable
    {
        get => Button.Interactable;
        set
        {
            // The picture follows the button, so that a counter that can't be pressed doesn't
            // catch the pointer either.
            Button.Interactable = value;
            Button.SceneObject.Find<Image>()?.CatchesPointer = value;
        }
    }

    /// <summary>In world space.</summary>
    public Vector2 Position => rectTransform.WorldPosition;

    /// <summary>
    /// Looked up on first use and then kept. Inactive objects are included because the counter may
    /// still be hidden by then, and there must be at least one button.
    /// </summary>
    private Button Button => field ??= SceneObject.FindAllBelow<Button>(includeInactive: true)[0];

    public void Show(bool useAnimation, Action? onComplete = null) =>
        Slide(hidePosition, showPosition, useAnimation ? showAnimationData : null, onComplete);

    public void Hide(bool useAnimation, Action? onComplete = null) =>
        Slide(showPosition, hidePosition, useAnimation ? hideAnimationData : null, onComplete);

    public void MoveTo(Vector2 destination, bool useAnimation, Action? onComplete = null)
    {
        // The start is read once. Read again in each step, it would creep along with the counter:
        // from 0 to 100, progress 0.5 gives 50, and 0.6 would then give 80, not 60.
        var (start, animation) = (Position, useAnimation ? showAnimationData : null);
        Move(t => rectTransform.WorldPosition = Vector2.Lerp(start, destination, t), animation, onComplete);
    }

    /// <summary>Moves both anchors in world space.</summary>
    public void OffsetPosition(Vector2 offset)
    {
        showPosition.WorldPosition += offset;
        hidePosition.WorldPosition += offset;
        overallOffset += offset;
    }

    public void RestorePosition() => OffsetPosition(-overallOffset);

    /// <summary>
    /// Both anchors are read anew in each step, so a slide follows an offset made while it runs. It
    /// begins at the from anchor, wherever the counter is.
    /// </summary>
    private void Slide(LayoutRect from, LayoutRect to, DefaultAnimationData? animation, Action? onComplete) =>
        Move(t => rectTransform.LocalPosition = Vector2.Lerp(from.LocalPosition, to.LocalPosition, t), animation, onComplete);

    private void Move(Action<float> place, DefaultAnimationData? animation, Action? onComplete)
    {
        // Without an animation the callback runs before this method returns, so callers must have
        // their state set by then.
        if (animation is null)
        {
            place(1);
            onComplete?.Invoke();
            return;
        }
        // The tween runs linearly because the curve does the easing. The clamp cuts off any
        // overshoot of the curve at the anchors.
        new Tween(this, animation.Duration, t => place(Math.Clamp(animation.Curve.Evaluate(t), 0, 1)))
            .Eased(Ease.Linear).Then(onComplete);
    }
}
