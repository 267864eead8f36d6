namespace Pelva.Experimental.Popups;

/// <summary>Asks whether to start a conversation over. Nothing opens it.</summary>
public sealed class RewindPopup(Label descriptionText, Button cancelButton, Button yesButton) : AnimatedPopup
{
    public event Action? CancelPressed, YesPressed;

    public string NpcName
    {
        set => descriptionText.Text = "Do you want to go back to the beginning of communication with " + value;
    }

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
