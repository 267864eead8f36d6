namespace Pelva.Experimental.Popups;

/// <summary>Asks whether to like someone back: no on the left, yes on the right. Nothing opens it.</summary>
public sealed class LikeOrDislikeBlurredNpcPopup(Label nameText, Button leftButton, Button rightButton)
    : TwoButtonPopup(leftButton, rightButton)
{
    public event Action? LeftButtonPressed { add => FirstPressed += value; remove => FirstPressed -= value; }
    public event Action? RightButtonPressed { add => SecondPressed += value; remove => SecondPressed -= value; }

    public string NpcName { set => nameText.Text = $"Like {value}?"; }
}
