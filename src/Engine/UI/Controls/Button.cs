namespace Engine.UI;

/// <summary>A control that is clicked anywhere in its rectangle.</summary>
public sealed class Button : Control, IClickHandler
{
    public event Action? Clicked;

    /// <summary>Replaces every listener by this one, or by none.</summary>
    public void SetAction(Action? action) => Clicked = action;

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (IsOperable)
            Clicked?.Invoke();
    }
}
