namespace Vexa.UserProfile.View;

/// <summary>The button under a question. It is off until there is an answer, and can be pressed only once.</summary>
public sealed class ConfirmButton
{
    private readonly Button _button;
    private readonly Label _text;
    private Action? _action;

    public ConfirmButton(Button button, Label text)
    {
        (_button, _text, State) = (button, text, false);
        button.Clicked += Press;
    }

    public string Text { set => _text.Text = value; }
    public bool State { set => _button.Interactable = value; }

    public void SetClickAction(Action? action) => _action = action;

    /// <summary>Does what a tap does, so nothing while the button is off or spent.</summary>
    public void Press()
    {
        if (_button is not { Enabled: true, IsOperable: true })
            return;
        _button.Enabled = false;
        _action?.Invoke();
    }
}
