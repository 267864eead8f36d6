namespace Pelva.Experimental.Popups;

/// <summary>Asks whether to go back to the last choice in a conversation. Nothing opens it.</summary>
public sealed class ConfirmReturnToChoicePopup(Button cancelButton, Button yesButton) : TwoButtonPopup(cancelButton, yesButton)
{
    public event Action? CancelPressed { add => FirstPressed += value; remove => FirstPressed -= value; }
    public event Action? YesPressed { add => SecondPressed += value; remove => SecondPressed -= value; }
}
