/*
 * Gives one row of the chat list setters for its texts, avatar, presence dot and two buttons. It
 * holds no dialogue and decides nothing itself: DialogsScreen creates a board for each dialogue
 * and pushes in the values and the actions.
 */
using Vexa.Utils.MultimediaCache;

namespace Vexa.Chat.View;

/// <summary>One conversation in the list.</summary>
public sealed class CharacterDialogBoard(
    Label characterNameText, Label descriptionText, RawImage avatar, Button dialogButton, Button galleryButton,
    Image onlineStatusDot, Texture onlineStatusSprite, Texture offlineStatusSprite) : Component
{
    /// <summary>
    /// The size given when an avatar is loaded, close to the 132 units at which the row's template
    /// draws it.
    /// </summary>
    private static readonly (int, int) CharacterAvatarResolution = (128, 128);

    private readonly Label _characterNameText = characterNameText, _descriptionText = descriptionText;
    private readonly RawImage _avatar = avatar;
    private readonly Button _dialogButton = dialogButton, _galleryButton = galleryButton;
    private readonly Image _onlineStatusDot = onlineStatusDot;
    private readonly Texture _onlineStatusSprite = onlineStatusSprite, _offlineStatusSprite = offlineStatusSprite;

    public string CharacterName { set => _characterNameText.Text = value; }
    public string DescriptionText { set => _descriptionText.Text = value; }

    /// <summary>
    /// Presence is told by swapping the dot's picture, so the dot stays visible when the character
    /// is offline.
    /// </summary>
    public void SetOnlineStatus(bool onlineStatus) =>
        _onlineStatusDot.Picture = onlineStatus ? _onlineStatusSprite : _offlineStatusSprite;

    public void SetAvatarTextureURL(string? url) => _avatar.ShowFromUrl(url, CharacterAvatarResolution);

    public void SetDialogButtonAction(Action? action) => _dialogButton.SetAction(action);

    public void SetGalleryButtonAction(Action? action) => _galleryButton.SetAction(action);
}
