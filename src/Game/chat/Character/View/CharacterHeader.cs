/*
 * Puts a character's data into the labels and images at the head of a profile. Show fills in the
 * identity, while ShowOnline sets the presence apart from it, so that a change of presence does
 * not load the portrait again. Name is read back from the label, so it gives the character's name
 * only after Show has run.
 */
using Vexa.Character.Model;
using Vexa.UserProfile.Model;
using Vexa.Utils.MultimediaCache;

namespace Vexa.Character.View;

/// <summary>The head of a profile: portrait, name, zodiac sign and online state.</summary>
public sealed class CharacterHeader(
    Label nameText, RawImage avatarImage, Image zodiacImage, SceneObject isOnline, Label isOnlineText,
    Color onlineColor, Color offlineColor)
{
    private readonly Label _nameText = nameText, _isOnlineText = isOnlineText;
    private readonly RawImage _avatarImage = avatarImage;
    private readonly Image _zodiacImage = zodiacImage;
    private readonly SceneObject _isOnline = isOnline;
    private readonly Color _onlineColor = onlineColor, _offlineColor = offlineColor;

    public string Name => _nameText.Text;

    public void Show(ICharacterData data, ZodiacItem? sign)
    {
        _nameText.Text = data.Name;
        _avatarImage.ShowFromUrl(data.AvatarURL);
        // Without a sign the icon is hidden and keeps its earlier picture and colour, which the
        // next sign overwrites.
        _zodiacImage.SceneObject.SetActive(sign is not null);
        if (sign is not null)
            (_zodiacImage.Picture, _zodiacImage.Color) = (sign.Icon, sign.Color);
    }

    public void ShowOnline(bool isOnline)
    {
        _isOnline.SetActive(isOnline);
        (_isOnlineText.Text, _isOnlineText.Color) = isOnline ? ("online", _onlineColor) : ("offline", _offlineColor);
    }
}
