namespace Engine.UI;

/// <summary>
/// A value between two ends, shown by a fill that spans that share of its parent and by a handle at the fill's end.
/// One that is not interactable is a progress bar.
/// </summary>
public sealed class Slider(LayoutRect fill, LayoutRect? handle = null) : Control, IDragHandler
{
    private float _min, _max = 1, _value;

    public event Action<float>? Changed;

    public bool WholeNumbers { get; set; }
    public float MinValue { get => _min; set => Set(value, _max, _value); }
    public float MaxValue { get => _max; set => Set(_min, value, _value); }
    public float Value { get => _value; set => Set(_min, _max, value); }

    public override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        OnDrag(pointer);
    }

    bool IDragHandler.AcceptsDrag(PointerEvent pointer) => IsOperable;

    void IDragHandler.OnDragStart(PointerEvent pointer) { }

    public void OnDrag(PointerEvent pointer)
    {
        if (IsOperable && Rect.Width > 0)
            Value = float.Lerp(_min, _max, (Rect.ScreenToLocal(pointer.Position).X - Rect.Bounds.X) / Rect.Width);
    }

    void IDragHandler.OnDragEnd(PointerEvent pointer) { }

    protected override void OnAlive() => Show();

    private void Set(float min, float max, float value)
    {
        var before = _value;
        (_min, _max, _value) = (min, max, Math.Max(min, Math.Min(max, WholeNumbers ? MathF.Round(value) : value)));
        Show();
        if (_value != before)
            Changed?.Invoke(_value);
    }

    private void Show()
    {
        var share = _max > _min ? (_value - _min) / (_max - _min) : 0;
        fill.AnchorMax = fill.AnchorMax with { X = share };
        handle?.AnchorMin = handle.AnchorMin with { X = share };
        handle?.AnchorMax = handle.AnchorMax with { X = share };
    }
}
