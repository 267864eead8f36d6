namespace Engine.UI;

/// <summary>
/// A component whose content has a size of its own. It calls <see cref="LayoutRect.InvalidateLayout"/> on a change.
/// </summary>
public interface IMeasurable
{
    SizeHint MeasureWidth();

    SizeHint MeasureHeight(float width);
}
