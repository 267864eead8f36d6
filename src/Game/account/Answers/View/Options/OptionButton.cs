namespace Vexa.UserProfile.View;

/// <summary>Shows one entry of a catalogue. Whether it is on is its picker's decision.</summary>
public abstract class OptionButton(Button button) : Component
{
    private readonly Button _button = button;

    public abstract bool SwitchState { set; }

    public void SetClickAction(Action? action) => _button.SetAction(action);
}
