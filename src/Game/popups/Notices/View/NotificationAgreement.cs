namespace Pelva.Experimental.Popups;

/// <summary>Asks whether to turn notifications on: no on the left, yes on the right. Nothing opens it.</summary>
public sealed class NotificationAgreement(Button leftButton, Button rightButton) : TwoButtonPopup(leftButton, rightButton)
{
    public event Action? LeftButtonPressed { add => FirstPressed += value; remove => FirstPressed -= value; }
    public event Action? RightButtonPressed { add => SecondPressed += value; remove => SecondPressed -= value; }
}
