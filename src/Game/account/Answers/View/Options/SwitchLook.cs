using Pelva.Theme;

namespace Vexa.UserProfile.View;

/// <summary>The two backgrounds of an option with a text, and the text, whose colour follows them.</summary>
public sealed class SwitchLook(Label text, SceneObject imageEnabled, SceneObject imageDisabled)
{
    private readonly Label _text = text;
    private readonly SceneObject _buttonImageEnabled = imageEnabled, _buttonImageDisabled = imageDisabled;

    public string Text { set => _text.Text = value; }

    public static Color ColorFor(bool isOn) => isOn ? Palette.Chosen : Palette.Unchosen;

    public void Show(bool isOn)
    {
        _text.Color = ColorFor(isOn);
        _buttonImageEnabled.SetActive(isOn);
        _buttonImageDisabled.SetActive(!isOn);
    }
}
