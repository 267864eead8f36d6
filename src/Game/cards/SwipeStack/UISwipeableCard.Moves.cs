/*
 * Moves a swipeable card, by hand or by itself. Swipe shifts it by the pointer's movement;
 * EndSwipe then throws it to a side or sends it back to the centre, depending on how far it has
 * come. The AutoSwipe methods throw it without a drag, and AutoSuperLike stamps a star before a
 * throw to the right. The self-driven moves set IsAutoSwiping at the start, and Move clears it at
 * the end.
 */
namespace Pelva.SwipeableView;

public partial class UISwipeableCard<TData, TContext>
{
    private const float StarStartScale = 4, StarFadePerSecond = 3, StarShrinkPerSecond = 12;

    public virtual void Swipe(Vector2 delta)
    {
        var position = Rect.LocalPosition;
        position += new Vector2(delta.X, onlyVertical ? position.Y : delta.Y);
        UpdatePosition(position);
        Tilt(toRight: position.X > 0, position.X / GetRequiredDistance(position.X));
    }

    public virtual void EndSwipe()
    {
        var position = Rect.LocalPosition;
        // Both side tests are strict, so a card at exactly the required distance springs back.
        if (IsSwipedRight(position))
        {
            AutoSwipeRight(position);
        }
        else if (IsSwipedLeft(position))
        {
            AutoSwipeLeft(position);
        }
        else
        {
            IsAutoSwiping = true;
            StartRoutine(Move(position, Vector2.Zero, onComplete: null));
        }
    }

    public virtual void AutoSwipeRight(Vector2 from) => Throw(from, toRight: true);

    public virtual void AutoSwipeLeft(Vector2 from) => Throw(from, toRight: false);

    public virtual void AutoSuperLike(Vector2 from)
    {
        IsAutoSwiping = true;
        StartRoutine(StampStar(from));
    }

    /// <summary>How far from the centre a throw in this direction ends.</summary>
    protected virtual float GetThrowDistance(Vector2 direction) => autoSwipeDistanceMultiplier;

    private bool IsSwipedRight(Vector2 position) => position.X > 0 && position.X > GetRequiredDistance(position.X);

    private bool IsSwipedLeft(Vector2 position) => position.X < 0 && position.X < GetRequiredDistance(position.X);

    private void Throw(Vector2 from, bool toRight)
    {
        IsAutoSwiping = true;
        // A zero vector can't be normalized, so a card thrown from the centre goes straight
        // sideways. Any other card goes on along its line from the centre: (30, 40) gives the
        // direction (0.6, 0.8).
        var direction = from == Vector2.Zero ? new Vector2(toRight ? 1 : -1, 0) : Vector2.Normalize(from);
        // The flags are set before the event so that its handlers can read them; Move has cleared
        // IsAutoSwiping by then.
        StartRoutine(Move(from, direction * GetThrowDistance(direction), () =>
        {
            (WasLastSwipeLeft, WasLastSwipeRight) = (!toRight, toRight);
            (toRight ? ActionSwipedRight : ActionSwipedLeft)?.Invoke(this);
        }));
    }

    private IEnumerable<Wait> Move(Vector2 from, Vector2 to, Action? onComplete)
    {
        var end = App.Time.Elapsed + _viewData.SwipeDuration;
        while (App.Time.Elapsed < end)
        {
            var progress = 1 - (float)(end - App.Time.Elapsed) / _viewData.SwipeDuration;
            UpdatePosition(Vector2.Lerp(from, to, Math.Clamp(_viewData.CardAnimationCurve.Evaluate(progress), 0, 1)));
            yield return Wait.NextFrame();
        }

        IsAutoSwiping = false;
        UpdatePosition(to);

        // No later frame reports this place, and after a slow one the tilt and the cards below would be left halfway.
        Lean(toRight: from.X + to.X > 0, to.X / GetRequiredDistance(to.X));
        onComplete?.Invoke();
    }

    private IEnumerable<Wait> StampStar(Vector2 from)
    {
        var (alpha, scale) = (0f, StarStartScale);
        // Opacity needs 1 / 3 s and the scale (4 - 1) / 12 = 0.25 s, so the star reaches its final
        // size first, and the loop waits for both.
        while (alpha < 1 || scale > 1)
        {
            _superLike.Alpha = alpha = Math.Min(1, alpha + StarFadePerSecond * App.Time.Delta);
            scale = Math.Max(1, scale - StarShrinkPerSecond * App.Time.Delta);
            _superLike.Rect.Scale = new Vector2(scale);
            yield return Wait.NextFrame();
        }
        // IsAutoSwiping has stayed set during the stamp, so there is no gap between it and the
        // throw.
        AutoSwipeRight(from);
    }
}
