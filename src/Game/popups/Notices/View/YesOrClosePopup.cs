namespace Pelva.Experimental.Popups;

/// <summary>A notice with a close button and one button that goes on.</summary>
public abstract class YesOrClosePopup(Button closeButton, Button yesButton) : AnimatedPopup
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
