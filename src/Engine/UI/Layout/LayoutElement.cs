namespace Engine.UI;

/// <summary>Overrides the sizes that its object asks of a layout; whatever is null stays as measured.</summary>
public class LayoutElement : Component
{
    /// <summary>Leaves the object to its own anchors, as for a badge on a row.</summary>
    public bool IgnoreLayout { get; set => SetLayout(ref field, value); }

    public float? MinWidth { get; set => SetLayout(ref field, value); }
    public float? MinHeight { get; set => SetLayout(ref field, value); }
    public float? PreferredWidth { get; set => SetLayout(ref field, value); }
    public float? PreferredHeight { get; set => SetLayout(ref field, value); }

    /// <summary>Caps the preferred width, so that a text wraps there.</summary>
    public float? MaxWidth { get; set => SetLayout(ref field, value); }

    public float? MaxHeight { get; set => SetLayout(ref field, value); }
    public float? FlexibleWidth { get; set => SetLayout(ref field, value); }
    public float? FlexibleHeight { get; set => SetLayout(ref field, value); }

    /// <summary>Called whenever the layout asks for this element's sizes, for elements that work them out late.</summary>
    protected virtual void OnMeasure() { }

    internal SizeHint Adjust(SizeHint measured, Axis axis)
    {
        OnMeasure();
        var (min, preferred, max, flexible) = axis == Axis.Horizontal
            ? (MinWidth, PreferredWidth, MaxWidth, FlexibleWidth)
            : (MinHeight, PreferredHeight, MaxHeight, FlexibleHeight);
        var wanted = Math.Min(preferred ?? measured.Preferred, max ?? float.MaxValue);
        var least = min ?? Math.Min(measured.Min, wanted);
        return new SizeHint(least, Math.Max(least, wanted), flexible ?? measured.Flexible);
    }
}
