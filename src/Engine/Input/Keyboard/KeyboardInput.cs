namespace Engine.Input;

/// <summary>Hands the host's keys and text to the focused receiver.</summary>
public sealed class KeyboardInput
{
    /// <summary>Every key, whoever has the focus.</summary>
    public event Action<KeyPress>? KeyPressed;

    /// <summary>While there is one, the host takes text input.</summary>
    public ITextReceiver? Focus
    {
        get => field is { SceneObject.IsActive: true } ? field : null;
        set
        {
            var previous = field;
            if (previous == value)
                return;
            field = value;
            if (previous is { SceneObject.IsAlive: true })
                Guard.Run(() => previous.OnFocus(false));
            Guard.Run(() => value?.OnFocus(true));
        }
    }

    public void Press(KeyPress press)
    {
        Guard.Run(() => Focus?.OnKey(press));
        Guard.Run(() => KeyPressed?.Invoke(press));
    }

    public void Type(string text) => Guard.Run(() => Focus?.OnText(text));

    public void Compose(string text) => Guard.Run(() => Focus?.OnComposition(text));

    internal void KeepFocusOnlyWithin(SceneObject? pressed)
    {
        if (Focus is { } focus && pressed?.IsWithin(focus.SceneObject) != true)
            Focus = null;
    }
}
