/*
 * Leaves the name's colour and the swap of backgrounds to its SwitchLook, and sets only the emoji
 * itself.
 */
namespace Vexa.UserProfile.View;

/// <summary>An interest that can be picked.</summary>
public sealed class InterestSwitchButton(Button button, Label emoji, SwitchLook look) : OptionButton(button)
{
    private readonly Label _emoji = emoji;

    public string Emoji { set => _emoji.Text = value; }
    public string Text { set => look.Text = value; }
    public override bool SwitchState { set => look.Show(value); }
}
