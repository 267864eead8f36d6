namespace Pelva.Experimental.Popups;

/// <summary>Asks whether to turn notifications on: no on the left, yes on the right. Nothing opens it.</summary>
public sealed class NotificationAgreement(Button leftButton, Button rightButton) : AnimatedPopup
{
    public event Action? LeftButtonPressed, RightButtonPressed;

    public override void OnInitialize()
    {
        base.OnInitialize();
        leftButton.SetAction(() => LeftButtonPressed?.Invoke());
        rightButton.SetAction(() => RightButtonPressed?.Invoke());
    }

    public override void OnRelease()
    {
        base.OnRelease();
        LeftButtonPressed = RightButtonPressed = null;
    }
}
