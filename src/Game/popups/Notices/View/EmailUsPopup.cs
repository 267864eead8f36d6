namespace Pelva.Experimental.Popups;

/// <summary>Invites the player to write to us. Nothing opens it.</summary>
public sealed class EmailUsPopup(Button closeButton, Button emailUsButton) : AnimatedPopup
{
    public event Action? ClosePressed, EmailUsPressed;

    public override void OnInitialize()
    {
        base.OnInitialize();
        closeButton.SetAction(() => ClosePressed?.Invoke());
        emailUsButton.SetAction(() => EmailUsPressed?.Invoke());
    }

    public override void OnRelease()
    {
        base.OnRelease();
        ClosePressed = EmailUsPressed = null;
    }
}
