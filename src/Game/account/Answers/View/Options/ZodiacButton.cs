/*
 * Fills in a sign's icon, name and colour, and shows the choice by toggling the frame alone.
 */
namespace Vexa.UserProfile.View;

/// <summary>A zodiac sign, framed in its colour while it is chosen.</summary>
public sealed class ZodiacButton(Button button, Image icon, Image frame, Label text) : OptionButton(button)
{
    private readonly Image _icon = icon, _frame = frame;
    private readonly Label _text = text;

    public Texture Icon { set => _icon.Picture = value; }
    public string Text { set => _text.Text = value; }
    /// <summary>
    /// Copies the outline with a new colour, which keeps its width. The name stays coloured even
    /// when unchosen.
    /// </summary>
    public Color Color { set => (_frame.Outline, _text.Color) = (_frame.Outline with { Color = value }, value); }
    public override bool SwitchState { set => _frame.SceneObject.SetActive(value); }
}
