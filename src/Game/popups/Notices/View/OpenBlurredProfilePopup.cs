namespace Pelva.Experimental.Popups;

/// <summary>Asks whether to use the magnifier on a blurred profile. Nothing opens it.</summary>
public sealed class OpenBlurredProfilePopup(Button closeButton, Button yesButton) : TwoButtonPopup(closeButton, yesButton)
{
    public event Action? ClosePressed { add => FirstPressed += value; remove => FirstPressed -= value; }
    public event Action? YesPressed { add => SecondPressed += value; remove => SecondPressed -= value; }
}
