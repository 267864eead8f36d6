namespace Pelva.Experimental.Popups;

/// <summary>Asks whether to go back to the last choice in a conversation. Nothing opens it.</summary>
public sealed class ConfirmReturnToChoicePopup(Button cancelButton, Button yesButton) : AnimatedPopup
{
    public event Action? CancelPressed, YesPressed;

    public override void OnInitialize()
    {
        base.OnInitialize();
        cancelButton.SetAction(() => CancelPressed?.Invoke());
        yesButton.SetAction(() => YesPressed?.Invoke());
    }

    public override void OnRelease()
    {
        base.OnRelease();
        CancelPressed = YesPressed = null;
    }
}
