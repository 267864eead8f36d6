/*
 * Moves the card into the deck and fades its photo and texts in, each with a tween of its own.
 * AppearWithAnimation keeps a way to finish early in _finishAppearing, which a second appearance
 * or a drag calls to put the card straight into its resting pose. AnimateContent is started by
 * IsContentVisible when hidden content becomes visible.
 */
namespace Pelva.SwipeableView;

public sealed partial class UISwipeableCardBasic
{
    private const float TextRise = 50;

    private Tween? _contentAnimation;
    private Action? _finishAppearing;

    public required Curve appearAnimationCurve { private get; init; }
    public float appearAnimationDuration { private get; init; } = 1;
    public float appearAnimationMaxOffset { private get; init; } = 200;
    public Vector2 appearAnimationMaxScale { private get; init; } = new(2);

    /// <summary>The card rises into its place while it shrinks to its size.</summary>
    public async Task AppearWithAnimation(float delay, bool showImageWhenAnimating)
    {
        // Ends a running appearance first, so that the place and scale read below are the resting
        // ones and not a pose halfway.
        _finishAppearing?.Invoke();
        // Read before Type changes, because its setter also rewrites IsSwipeable.
        var (wasSwipeable, wasCharacter, refill) = (IsSwipeable, Type == CardType.Character, _refills);
        if (!showImageWhenAnimating)
            Type = CardType.Loader;
        (IsSwipeable, canvasGroup.Alpha) = (false, 1);

        var (place, scale) = (Rect.LocalPosition, Rect.Scale);
        Rect.LocalPosition = place with { Y = place.Y - appearAnimationMaxOffset };
        var rise = new Tween(this, appearAnimationDuration, Pose).Eased(appearAnimationCurve.Evaluate).After(delay)
            .Then(() => _finishAppearing = null);
        _finishAppearing = () =>
        {
            _finishAppearing = null;
            rise.Stop();
            Pose(1);
        };
        await Wait.While(() => rise.IsRunning);

        // What was true of an earlier item says nothing about the one that the card holds now.
        if (!IsAlive || refill != _refills)
            return;
        if (!showImageWhenAnimating && wasCharacter)
            Type = CardType.Character;
        if (wasSwipeable)
            IsSwipeable = true;

        void Pose(float t)
        {
            // With an offset of 200, t = 0.25 puts the card 150 below its place, and a start scale
            // of 2 with a final 1 gives 1.75. Only the scale is clamped, so a curve that goes past
            // 1 can still overshoot the place.
            Rect.LocalPosition = place with { Y = place.Y - appearAnimationMaxOffset * (1 - t) };
            Rect.Scale = Vector2.Lerp(appearAnimationMaxScale, scale, Math.Clamp(t, 0, 1));
        }
    }

    /// <summary>A quick player can move a card that is still appearing, and the animation must not pull it back.</summary>
    public override void UpdatePosition(Vector2 position)
    {
        _finishAppearing?.Invoke();
        base.UpdatePosition(position);
    }

    private void AnimateContent()
    {
        _contentAnimation?.Stop();
        _contentAnimation = new Tween(this, contentAnimationData.duration, Pose).Eased(Ease.Linear);
        // Applied at once, so the content does not show at full strength before the tween's first
        // step.
        Pose(0);

        void Pose(float t)
        {
            var text = contentAnimationData.textAnimationCurve.Evaluate(t);
            image.Alpha = contentAnimationData.imageAnimationCurve.Evaluate(t);
            imageGround.Enabled = image.Alpha < 1;
            // A curve value of 0.2 puts the texts 40 below their place at an opacity of 0.2.
            textContainer.AnchoredPosition = new Vector2(0, (1 - text) * -TextRise);
            textContainerCanvasGroup.Alpha = text;
        }
    }
}
