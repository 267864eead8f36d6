/*
 * Gives the two buttons of the base popup names of their own, by passing subscriptions on to
 * FirstPressed and SecondPressed, and completes a question with a name.
 */
namespace Pelva.Experimental.Popups;

/// <summary>Asks whether to start a conversation over. Nothing opens it.</summary>
public sealed class RewindPopup(Label descriptionText, Button cancelButton, Button yesButton)
    : TwoButtonPopup(cancelButton, yesButton)
{
    public event Action? CancelPressed { add => FirstPressed += value; remove => FirstPressed -= value; }
    public event Action? YesPressed { add => SecondPressed += value; remove => SecondPressed -= value; }

    public string NpcName
    {
        // Each set replaces the whole sentence.
        set => descriptionText.Text = "Do you want to go back to the beginning of communication with " + value;
    }
}
