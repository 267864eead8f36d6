namespace Pelva.Experimental.Popups;

/// <summary>Asks whether to use the magnifier on a blurred profile. Nothing opens it.</summary>
public sealed class OpenBlurredProfilePopup(Button closeButton, Button yesButton) : AnimatedPopup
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
