namespace Engine.UI;

public sealed partial class LayoutRect
{
    private Vector2 _ownSize;
    private SizeHint? _widthHint;
    private (float Width, SizeHint Hint)? _heightHint;

    internal bool IsQueuedForArranging { get; set; }

    /// <summary>Whether the parent's layout group, if it has one, places this object.</summary>
    internal bool TakesPartInLayout =>
        SceneObject.IsActiveSelf && SceneObject.FindEnabled<LayoutElement>() is not { IgnoreLayout: true };

    private bool IsPlacedByParent => SceneObject.Parent?.FindEnabled<LayoutGroup>() is not null && TakesPartInLayout;

    /// <summary>The width that the object asks for: its layout element's, else its own size, else its content's.</summary>
    public SizeHint MeasureWidth() => _widthHint ??= Measure(Axis.Horizontal, 0);

    public SizeHint MeasureHeight(float width)
    {
        if (_heightHint?.Width != width)
            _heightHint = (width, Measure(Axis.Vertical, width));
        return _heightHint.Value.Hint;
    }

    /// <summary>Says that the size the object asks for has changed. The layout follows at the end of the frame.</summary>
    public void InvalidateLayout()
    {
        (_widthHint, _heightHint) = (null, null);
        if (SceneObject.Parent?.FindEnabled<LayoutGroup>() is not null)
            Parent!.InvalidateLayout();
        QueueForArranging();
    }

    /// <summary>The width to take across a column.</summary>
    internal float WidthWithin(float room, bool stretches) => Within(MeasureWidth(), room, stretches && _ownSize.X <= 0);

    /// <summary>The height to take across a row.</summary>
    internal float HeightWithin(float room, bool stretches, float width) =>
        Within(MeasureHeight(width), room, stretches && _ownSize.Y <= 0);

    internal void OnChildrenChanged()
    {
        InvalidateLook();
        if (SceneObject.FindEnabled<LayoutGroup>() is not null)
            InvalidateLayout();
    }

    /// <summary>A layout group's way to place a child: by its top-left corner, from the parent's, with y down.</summary>
    internal void Place(Vector2 corner, Vector2 size)
    {
        var position = new Vector2(corner.X + size.X * _pivot.X, -corner.Y - size.Y * (1 - _pivot.Y));
        if ((_anchorMin, _anchorMax, _sizeDelta, _anchoredPosition) == (Vector2.UnitY, Vector2.UnitY, size, position))
            return;
        (_anchorMin, _anchorMax, _sizeDelta, _anchoredPosition) = (Vector2.UnitY, Vector2.UnitY, size, position);
        Refresh();
    }

    internal void Arrange()
    {
        if (!IsPlacedByParent && SceneObject.FindEnabled<ContentFitter>() is { } fitter)
        {
            var width = fitter.FitsWidth ? MeasureWidth().Preferred : Width;
            var size = new Vector2(width, fitter.FitsHeight ? MeasureHeight(width).Preferred : Height);
            if (Vector2.DistanceSquared(size, Size) > 1e-4f)
                Set(ref _sizeDelta, _sizeDelta + size - Size);
        }
        SceneObject.FindEnabled<LayoutGroup>()?.Arrange();
    }

    private static float Within(SizeHint hint, float room, bool stretches) =>
        Math.Max(hint.Min, stretches || hint.Flexible > 0 ? room : Math.Min(room, hint.Preferred));

    private void QueueForArranging()
    {
        if (!IsQueuedForArranging
            && (SceneObject.Find<LayoutGroup>() is not null || SceneObject.Find<ContentFitter>() is not null))
            SceneObject.Runtime.Layout.Add(this);
    }

    private SizeHint Measure(Axis axis, float width)
    {
        var ownSize = SceneObject.FindEnabled<ContentFitter>()?.Fits(axis) == true ? 0 : _ownSize[(int)axis];
        var hint = ownSize > 0 ? SizeHint.Fixed(ownSize)
            : SceneObject.FindEnabled<IMeasurable>() is not { } content ? default
            : axis == Axis.Horizontal ? content.MeasureWidth()
            : content.MeasureHeight(width);
        return SceneObject.FindEnabled<LayoutElement>()?.Adjust(hint, axis) ?? hint;
    }
}
