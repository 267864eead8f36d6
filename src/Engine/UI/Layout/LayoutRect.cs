namespace Engine.UI;

/// <summary>
/// An object's place in its parent, with y up. The anchors are fractions of the parent's rectangle; the size is the span
/// between them plus <see cref="SizeDelta"/>. The pivot is the object's own origin, about which it scales and turns.
/// A new rectangle fills its parent.
/// </summary>
public sealed partial class LayoutRect
{
    private Vector2 _anchorMin, _anchorMax = Vector2.One, _pivot = new(0.5f), _anchoredPosition, _sizeDelta;
    private Box _reachInParent, _reach, _paintedInParent, _painted;
    private bool _isReachStale = true, _isPlaceStale = true;

    internal LayoutRect(SceneObject owner) => SceneObject = owner;

    public SceneObject SceneObject { get; }
    public Vector2 AnchorMin { get => _anchorMin; set => Set(ref _anchorMin, value); }
    public Vector2 AnchorMax { get => _anchorMax; set => Set(ref _anchorMax, value); }
    public Vector2 Pivot { get => _pivot; set => Set(ref _pivot, value); }

    /// <summary>From the point between the anchors that corresponds to the pivot, to the pivot.</summary>
    public Vector2 AnchoredPosition { get => _anchoredPosition; set => Set(ref _anchoredPosition, value); }

    /// <summary>A positive value set here is also the size that the object asks of a layout group.</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set
        {
            if (value == _sizeDelta)
                return;
            _ownSize = new Vector2(
                value.X == _sizeDelta.X ? _ownSize.X : value.X, value.Y == _sizeDelta.Y ? _ownSize.Y : value.Y);
            Set(ref _sizeDelta, value);
            InvalidateLayout();
        }
    }

    /// <summary>From the lower anchor to the bottom-left corner.</summary>
    public Vector2 OffsetMin { get => _anchoredPosition - _sizeDelta * _pivot; set => SetOffsets(value, OffsetMax); }

    /// <summary>From the upper anchor to the top-right corner.</summary>
    public Vector2 OffsetMax { get => OffsetMin + _sizeDelta; set => SetOffsets(OffsetMin, value); }

    public Vector2 Scale { get; set => Set(ref field, value); } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set => Set(ref field, value); }

    /// <summary>A shift on top of the position that layout groups leave alone: for presses, shakes and bobbing.</summary>
    public Vector2 Nudge { get; set => Set(ref field, value); }

    public Vector2 Size { get; private set; }
    public float Width => Size.X;
    public float Height => Size.Y;

    /// <summary>The rectangle in its own space, whose origin is the pivot.</summary>
    public Box Bounds => new(-Size * _pivot, Size * (Vector2.One - _pivot));

    /// <summary>From the parent's pivot to this one.</summary>
    public Vector2 LocalPosition { get => AnchorPoint + _anchoredPosition; set => AnchoredPosition = value - AnchorPoint; }

    public Vector2 WorldPosition
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = (Parent?.WorldToLocal(value) ?? value) - Nudge;
    }

    public Box WorldBounds => Bounds.Transformed(LocalToWorld);

    public Matrix3x2 LocalToParent
    {
        get
        {
            var transform = Matrix3x2.CreateScale(Scale);
            if (Rotation != 0)
                transform *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            transform.Translation = LocalPosition + Nudge;
            return transform;
        }
    }

    public Matrix3x2 LocalToWorld
    {
        get
        {
            var transform = LocalToParent;
            for (var outer = Parent; outer is not null; outer = outer.Parent)
                transform *= outer.LocalToParent;
            return transform;
        }
    }

    /// <summary>
    /// The box, in the parent's space, around all that this branch draws. It is cached, which makes a long list or a deep
    /// chain cost little more than its visible part.
    /// </summary>
    internal Box ReachInParent
    {
        get
        {
            if (_isReachStale)
                (_reach, _painted) = MeasureReach();
            if (_isReachStale || _isPlaceStale)
            {
                var toParent = LocalToParent;
                (_reachInParent, _paintedInParent) = (_reach.Transformed(toParent), _painted.Transformed(toParent));
            }
            _isReachStale = _isPlaceStale = false;
            return _reachInParent;
        }
    }

    /// <summary>
    /// The box, in its own space, around what this branch paints: without the rectangles of objects that draw nothing
    /// themselves, such as a group that fills the screen around a small picture. A frame that paints only what changed
    /// paints this again.
    /// </summary>
    internal Box Painted
    {
        get
        {
            _ = ReachInParent;
            return _painted;
        }
    }

    private Box PaintedInParent
    {
        get
        {
            _ = ReachInParent;
            return _paintedInParent;
        }
    }

    /// <summary>The box around all that this branch draws, in its own space.</summary>
    internal Box Reach
    {
        get
        {
            _ = ReachInParent;
            return _reach;
        }
    }

    /// <summary>The enabled cache that keeps this branch's picture, if any.</summary>
    internal DrawingCache? Cache { get; set; }

    private LayoutRect? Parent => SceneObject.Parent?.Rect;

    private Vector2 AnchorPoint =>
        Parent is { } parent ? parent.Size * (_anchorMin + (_anchorMax - _anchorMin) * _pivot - parent._pivot) : Vector2.Zero;

    /// <summary>Gives the origin for a rectangle that is scaled to nothing.</summary>
    private Vector2 WorldToLocal(Vector2 point) =>
        Matrix3x2.Invert(LocalToWorld, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;

    public Vector2 ScreenToLocal(Vector2 point) => WorldToLocal(SceneObject.Runtime.Display.ScreenToWorld(point));

    /// <summary>Where the branch was last drawn in the window, in pixels: what must be painted over when it changes.</summary>
    internal Box? DrawnBox { get; set; }

    /// <summary>Whether the branch is in the list of what changed since the last frame.</summary>
    internal bool IsDamaged { get; set; }

    /// <summary>Has the branch drawn again, where it was and where it is, without changing anything in it.</summary>
    internal void Damage()
    {
        if (SceneObject.IsActive || DrawnBox is not null)
            SceneObject.Runtime.Display.Damage.Add(this);
    }

    /// <summary>Asks for a redraw, after something that the object draws has changed.</summary>
    internal void InvalidateLook()
    {
        Damage();
        _isReachStale = true;
        InvalidatePlace();
        // What is drawn in a canvas's own turn, or not at all, is in no picture above it.
        for (var rect = this; rect is not null; rect = rect.Parent)
        {
            rect.Cache?.HasChanged = true;
            if (Canvas.StandsApart(rect.SceneObject))
                break;
        }
    }

    /// <summary>Works the size out again, and passes a change on to the children.</summary>
    internal void Refresh()
    {
        InvalidateLook();
        var size = (Parent?.Size ?? Vector2.Zero) * (_anchorMax - _anchorMin) + _sizeDelta;
        if (size == Size)
            return;
        Size = size;
        QueueForArranging();
        foreach (var child in SceneObject.ChildSpan)
            child.Rect.Refresh();
        for (var i = 0; i < SceneObject.Components.Length; i++)
            Guard.Run(SceneObject.Components[i], static component => component.OnResized());
    }

    private void InvalidatePlace()
    {
        _isPlaceStale = true;
        for (var outer = Parent; outer is { _isReachStale: false }; outer = outer.Parent)
            outer._isReachStale = true;
    }

    private void Set<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;
        var bounds = Bounds;
        var (wasReachStale, hadCacheChanged) = (_isReachStale, Cache?.HasChanged ?? false);
        field = value;
        Refresh();
        if (Bounds == bounds)
        {
            // Only moved, as a scrolled list is in every frame: what lies inside need not be measured or painted again.
            _isReachStale = wasReachStale;
            Cache?.HasChanged = hadCacheChanged;
            return;
        }
        foreach (var child in SceneObject.ChildSpan)
            child.Rect._isPlaceStale = true;
    }

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        Set(ref _sizeDelta, max - min);
        AnchoredPosition = min + _sizeDelta * _pivot;
    }

    private (Box Reach, Box Painted) MeasureReach()
    {
        var reach = Bounds;
        Box? painted = null;
        foreach (var component in SceneObject.Components)
        {
            if (component is not Graphic graphic)
                continue;
            reach = reach.Union(Bounds.Grown(graphic.Overhang));
            painted = Bounds.Grown(graphic.Overhang).Union(painted ?? Bounds);
        }
        var isMasked = SceneObject.FindEnabled<Mask>() is not null;
        foreach (var child in SceneObject.ChildSpan)
        {
            // Read under a mask too: a child left stale would not report its next change to this object.
            var childReach = child.Rect.ReachInParent;
            var childPainted = child.Rect.PaintedInParent;
            if (!child.IsActiveSelf)
                continue;
            if (!isMasked)
                reach = reach.Union(childReach);
            else
                childPainted = childPainted.Intersection(Bounds);
            if (childPainted.Width >= 0 && childPainted.Height >= 0)
                painted = painted?.Union(childPainted) ?? childPainted;
        }
        return (reach, painted ?? new Box(Vector2.Zero, Vector2.Zero));
    }
}
