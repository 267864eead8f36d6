namespace Vexa.UserProfile.View;

/// <summary>An option with a name and perhaps an icon.</summary>
public sealed class SwitchButton(Button button, RawImage? icon, SwitchLook look) : OptionButton(button)
{
    private readonly RawImage? _colorfulIcon = icon;
    private bool _isIconColorful;

    public string Text { set => look.Text = value; }

    /// <summary>Whether the icon takes the text's colour.</summary>
    public bool IsIconColorful { set => _isIconColorful = value; }

    public Texture IconTexture
    {
        set
        {
            _colorfulIcon?.SceneObject.SetActive(true);
            _colorfulIcon?.Texture = value;
        }
    }

    public override bool SwitchState
    {
        set
        {
            look.Show(value);
            if (_isIconColorful)
                _colorfulIcon?.Color = SwitchLook.ColorFor(value);
        }
    }
}
