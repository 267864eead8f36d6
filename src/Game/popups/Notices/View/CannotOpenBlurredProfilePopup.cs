namespace Pelva.Experimental.Popups;

/// <summary>Says that the magnifier is not ready. Nothing opens it.</summary>
public sealed class CannotOpenBlurredProfilePopup(Button closeButton, Button yesButton) : TwoButtonPopup(closeButton, yesButton)
{
    public event Action? ClosePressed { add => FirstPressed += value; remove => FirstPressed -= value; }
    public event Action? YesPressed { add => SecondPressed += value; remove => SecondPressed -= value; }
}
