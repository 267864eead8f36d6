namespace Engine.UI;

/// <summary>
/// Moves its content, a child, along one axis by drag, fling and wheel. Its own rectangle is the viewport, which a
/// <see cref="Mask"/> beside it cuts. Content that is shorter than the viewport rests at the side of its pivot.
/// </summary>
public sealed class ScrollView(LayoutRect content, Axis axis = Axis.Vertical) : Component, IDragHandler, IWheelHandler
{
    private const float WheelStep = 220, RestingSpeed = 8, OverscrollGive = 0.35f;

    // Exponential rates, per second.
    private const float Friction = 2.6f, EdgeFriction = 30, SpringBack = 14, WheelEase = 18, SpeedSmoothing = 22;

    private float _velocity, _wheelLeft, _grabOffset, _lastOffset;
    private bool _isDragged, _isOverscrolled;

    /// <summary>Another child may take the content's place, which stops any movement.</summary>
    public LayoutRect Content
    {
        get;
        set => (field, _velocity, _wheelLeft) = (value, 0, 0);
    } = content;

    public LayoutRect Viewport => Rect;

    /// <summary>0 shows the content's bottom or left end, 1 its top or right end. Setting it stops any movement.</summary>
    public float NormalizedPosition
    {
        get
        {
            var (low, high) = Range();
            return high > low ? (high - Offset) / (high - low) : 0;
        }
        set
        {
            LayoutQueue.FlushNow();
            var (low, high) = Range();
            (_velocity, _wheelLeft, _isOverscrolled) = (0, 0, false);
            Offset = float.Lerp(high, low, Math.Clamp(value, 0, 1));
        }
    }

    private float Offset
    {
        get => Content.LocalPosition[(int)axis];
        set => Content.LocalPosition = Content.LocalPosition.WithElement((int)axis, value);
    }

    void IDragHandler.OnDragPossible(PointerEvent pointer) => _velocity = _wheelLeft = 0;

    bool IDragHandler.AcceptsDrag(PointerEvent pointer) => pointer.MainAxis == axis;

    void IDragHandler.OnDragStart(PointerEvent pointer) => (_isDragged, _grabOffset) = (true, Offset - Along(pointer));

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        var wanted = _grabOffset + Along(pointer);
        Offset = float.Lerp(Clamped(wanted), wanted, OverscrollGive);
    }

    void IDragHandler.OnDragEnd(PointerEvent pointer) => (_isDragged, _isOverscrolled) = (false, true);

    void IWheelHandler.OnWheel(Vector2 notches)
    {
        _velocity = 0;
        _wheelLeft += WheelStep * (axis == Axis.Vertical ? -notches.Y : notches.Y - notches.X);
    }

    protected override void OnDisabled() => (_isDragged, _velocity, _wheelLeft) = (false, 0, 0);

    protected override void OnFrame()
    {
        var seconds = App.Time.UnscaledDelta;
        if (!_isDragged)
            Glide(seconds);
        else if (seconds > 0)
            _velocity = float.Lerp((Offset - _lastOffset) / seconds, _velocity, Kept(SpeedSmoothing, seconds));

        _lastOffset = Offset;
    }

    private void Glide(float seconds)
    {
        var wheelStep = Math.Abs(_wheelLeft) < 1 ? _wheelLeft : _wheelLeft * (1 - Kept(WheelEase, seconds));
        _wheelLeft -= wheelStep;
        var wanted = Offset + wheelStep + _velocity * seconds;
        var beyond = wanted - Clamped(wanted);

        // Only the player's own movement springs back; content that shrank or was placed too far is put right at once.
        _isOverscrolled = Math.Abs(beyond) > 0.5f && (_isOverscrolled || _velocity != 0);
        if (beyond != 0)
            _wheelLeft = 0;
        _velocity = Math.Abs(_velocity) < RestingSpeed ? 0 : _velocity * Kept(beyond == 0 ? Friction : EdgeFriction, seconds);

        var offset = wanted - beyond * (1 - (_isOverscrolled ? Kept(SpringBack, seconds) : 0));
        if (Math.Abs(offset - Offset) > 0.02f)
            Offset = offset;
    }

    private static float Kept(float rate, float seconds) => MathF.Exp(-rate * seconds);

    private float Along(PointerEvent pointer) => Rect.ScreenToLocal(pointer.Position)[(int)axis];

    private float Clamped(float offset)
    {
        var (low, high) = Range();
        return Math.Clamp(offset, low, high);
    }

    private (float Low, float High) Range()
    {
        var low = (Rect.Bounds.Max - Content.Bounds.Max)[(int)axis];
        var high = (Rect.Bounds.Min - Content.Bounds.Min)[(int)axis];
        var rest = float.Lerp(high, low, Content.Pivot[(int)axis]);
        return low <= high ? (low, high) : (rest, rest);
    }
}
