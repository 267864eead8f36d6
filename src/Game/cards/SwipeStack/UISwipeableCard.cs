namespace Pelva.SwipeableView;

/// <summary>A card that needs no context.</summary>
public class UISwipeableCard<TData>(SwipeableViewData viewData, Image superLike)
    : UISwipeableCard<TData, SwipeableViewNullContext>(viewData, superLike);

/// <summary>One card of a stack: it holds an item, and leans and reports its progress while it is off centre.</summary>
public partial class UISwipeableCard<TData, TContext>(SwipeableViewData viewData, Image superLike) : Component, ISwipeable
{
    private const float epsilon = 1.1920929e-07f;

    /// <summary>A drag doubles the card's height in place of following the pointer's. No template sets it.</summary>
    public bool onlyVertical;

    /// <summary>How far from the centre a thrown card flies.</summary>
    public float autoSwipeDistanceMultiplier = 720;

    /// <summary>Stops the tilt and the progress reports. No template sets it.</summary>
    public bool ignoreUpdate;

    protected readonly Image _superLike = superLike;
    private readonly SwipeableViewData _viewData = viewData;
    private bool isAutoSwiping;

    /// <summary>A throw has finished.</summary>
    public event Action<UISwipeableCard<TData, TContext>>? ActionSwipedRight, ActionSwipedLeft;

    /// <summary>The card is off centre. The rate is 1 where a release would throw it, and grows beyond that.</summary>
    public event Action<UISwipeableCard<TData, TContext>, float>? ActionSwipingRight, ActionSwipingLeft;

    public event Action? ActionAutoSwipeBegan, ActionAutoSwipeEnded;

    public TData? Data { get; private set; }
    public TContext? Context { get; private set; }
    public int DataIndex { get; set; }
    public bool IsLast { get; set; }
    public bool IsFirst { get; set; }
    public bool WasLastSwipeLeft { get; protected set; }
    public bool WasLastSwipeRight { get; protected set; }
    public virtual bool IsSwipeable { get; set; } = true;
    public virtual bool IsContentVisible { get; set; }

    public virtual bool IsAutoSwiping
    {
        get => isAutoSwiping;
        set
        {
            isAutoSwiping = value;
            (value ? ActionAutoSwipeBegan : ActionAutoSwipeEnded)?.Invoke();
        }
    }

    /// <param name="data">The item, or none for a card beyond the end of the data.</param>
    /// <param name="onSuccess">For cards that load something: to be called when the item is on show.</param>
    public virtual void UpdateContent(TData? data, Action? onSuccess) => Data = data;

    public virtual void SetContext(TContext? context) => Context = context;

    public virtual void SetVisible(bool isVisible) => SceneObject.SetActive(isVisible);

    public virtual void UpdatePosition(Vector2 position) => Rect.LocalPosition = position;

    public virtual void UpdateRotation(float degrees) => Rect.Rotation = degrees;

    public virtual void UpdateScale(float scale) => Rect.Scale = new Vector2(scale);

    protected virtual void SwipingRight(float rate) { }

    protected virtual void SwipingLeft(float rate) { }

    protected override void OnFrame()
    {
        var x = Rect.LocalPosition.X;
        if (Math.Abs(x) >= epsilon)
        {
            Lean(toRight: x > 0, x / GetRequiredDistance(x));
        }
        else if (!ignoreUpdate)
        {
            SwipingRight(0);
            SwipingLeft(0);
        }
    }

    private float GetRequiredDistance(float x) => Rect.Width * (x > 0 ? 0.25f : -0.25f);

    private void Tilt(bool toRight, float rate)
    {
        if (ignoreUpdate)
            return;

        var share = Math.Clamp(_viewData.CardRotationAnimationCurve.Evaluate(rate / 2), 0, 1);
        UpdateRotation(_viewData.MaxInclinationAngle * (toRight ? -share : share));
    }

    private void Lean(bool toRight, float rate)
    {
        if (ignoreUpdate)
            return;

        Tilt(toRight, rate);
        if (toRight)
            SwipingRight(rate);
        else
            SwipingLeft(rate);
        (toRight ? ActionSwipingRight : ActionSwipingLeft)?.Invoke(this, rate);
    }
}
