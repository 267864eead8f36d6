/*
 * Presents one character's profile by sharing its settings out among a header, tabs, a description
 * and a gallery. Show wires the buttons and fills these parts, while the photos arrive through a
 * callback from the controller. A match gets the unmatch button and the full text; anyone else
 * gets the super like button and the preview text. Presence, tags and the blur of a photo can also
 * be changed on their own through the public methods.
 */
using Vexa.Character.Model;
using Vexa.Character.View.Gallery;
using Vexa.Window.View;

namespace Vexa.Character.View;

/// <summary>A character's profile: who they are, what they like, and their photos.</summary>
public sealed class CharacterWindow(
    Button backButton, CharacterHeader header, CharacterTabs tabs, CharacterDescription description,
    CharacterGallery galleryObject, Button superLikeButton, SceneObject superWaitImage,
    SceneObject unmatchObject, Button unmatchButton) : WindowView<CharacterWindowSettings>
{
    private readonly Button _backButton = backButton, _superLikeButton = superLikeButton, _unmatchButton = unmatchButton;
    private readonly CharacterHeader _header = header;
    private readonly CharacterTabs _tabs = tabs;
    private readonly CharacterDescription _description = description;
    private readonly CharacterGallery _galleryObject = galleryObject;
    private readonly SceneObject _superWaitImage = superWaitImage, _unmatchObject = unmatchObject;

    public override void Show(CharacterWindowSettings settings)
    {
        var data = settings.Data;
        // Only a match can appear offline: with IsMatched false the character is shown as online,
        // whatever IsOnline says.
        ChangeOnlineStatus(settings.IsOnline || !settings.IsMatched);
        _backButton.SetAction(Hide);
        _unmatchButton.SetAction(settings.UnMatchPressed);
        _unmatchObject.SetActive(settings.IsMatched);
        _superLikeButton.SetAction(SuperLike);
        _superLikeButton.SceneObject.SetActive(!settings.IsMatched);
        ShowSuperLiked(settings.IsSuperLiked);

        // The header must be filled before the tags, because SetLike and SetDislike read the name
        // for their hints back from its label.
        _header.Show(data, settings.ZodiacItem);
        _description.Text = settings.IsMatched ? data.AboutTextFull : data.AboutTextPreview;
        // The gallery reports only the photo's id, so the character's id is added here, taken from
        // the data this call was given.
        settings.Controller.GetCharacterPhotos(
            data.ID, photos => _galleryObject.Initialize(photos, photoId => settings.UnBlurPhoto?.Invoke(data.ID, photoId)));
        SetLike(data.LikeTags);
        SetDislike(data.DislikeTags);
        _tabs.Open(settings.OpenOnTab, data.HasNewPhoto);
        base.Show(settings);
    }

    public void ChangeOnlineStatus(bool isOnline) => _header.ShowOnline(isOnline);

    public void SetLike(IReadOnlyList<ICharacterTag>? tags) => _description.AddLikes(tags, _header.Name);

    public void SetDislike(IReadOnlyList<ICharacterTag>? tags) => _description.AddDislikes(tags, _header.Name);

    public void UnBlurPhoto(string photoId) => _galleryObject.UnblurPhoto(photoId);

    private void SuperLike()
    {
        // The waiting state is set before the request goes out, so that a second press cannot send
        // another. The callback then brings the outcome: true keeps the button locked, false frees
        // it for a new try.
        ShowSuperLiked(true);
        Settings.SuperLikePressed?.Invoke(Settings.Data.ID, ShowSuperLiked);
    }

    /// <summary>
    /// One flag drives both, so the waiting image shows exactly while the button is locked. Show
    /// uses it too, for a super like that was sent earlier.
    /// </summary>
    private void ShowSuperLiked(bool isWaiting)
    {
        _superWaitImage.SetActive(isWaiting);
        _superLikeButton.Interactable = !isWaiting;
    }
}
