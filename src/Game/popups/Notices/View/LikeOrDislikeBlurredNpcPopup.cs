namespace Pelva.Experimental.Popups;

/// <summary>Asks whether to like someone back: no on the left, yes on the right. Nothing opens it.</summary>
public sealed class LikeOrDislikeBlurredNpcPopup(Label nameText, Button leftButton, Button rightButton) : AnimatedPopup
{
    public event Action? LeftButtonPressed, RightButtonPressed;

    public string NpcName { set => nameText.Text = $"Like {value}?"; }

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
