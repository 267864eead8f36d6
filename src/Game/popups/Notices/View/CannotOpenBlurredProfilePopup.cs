namespace Pelva.Experimental.Popups;

/// <summary>Says that the magnifier is not ready. Nothing opens it.</summary>
public sealed class CannotOpenBlurredProfilePopup(Button closeButton, Button yesButton) : AnimatedPopup
{
    public event Action? ClosePressed, YesPressed;

    public override void OnInitialize()
    {
        base.OnInitialize();
        closeButton.SetAction(() => ClosePressed?.Invoke());
        yesButton.SetAction(() => YesPressed?.Invoke());
    }

    public override void OnRelease()
    {
        base.OnRelease();
        ClosePressed = YesPressed = null;
    }
}
