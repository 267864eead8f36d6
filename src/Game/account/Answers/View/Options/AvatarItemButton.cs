namespace Vexa.UserProfile.View;

/// <summary>An avatar, framed in its colour while it is chosen.</summary>
public sealed class AvatarItemButton(Button button, RawImage avatar, Image frame) : OptionButton(button)
{
    private readonly RawImage _avatar = avatar;
    private readonly Image _frame = frame;

    public Texture Avatar { set => _avatar.Texture = value; }
    public Color FrameColor { set => _frame.Outline = _frame.Outline with { Color = value }; }
    public override bool SwitchState { set => _frame.SceneObject.SetActive(value); }
}
