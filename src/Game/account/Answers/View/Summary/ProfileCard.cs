/*
 * Fills one card with a player's answers and makes each of them lead to its own editing action.
 * The constructor takes controls that are already built, grouped by answer, and spreads them over
 * the fields. Show reads the profile once, first for texts, pictures and colours, then for the
 * button actions. The card keeps no reference to the profile, so it does not follow later changes
 * of the answers.
 */
namespace Vexa.UserProfile.View;

/// <summary>
/// The six answers, each on a button that edits it: the body of the wizard's summary and of the profile window.
/// </summary>
public sealed class ProfileCard(
    (Button Button, RawImage Image, Image Frame) avatar,
    (Button Button, Image Icon, Label Name) zodiac,
    (Button Button, Label Text) playerName,
    (Button Button, Template<InterestItem> Item, SceneObject Container) interests,
    (Button Button, Label Text) sexualOrientation,
    (Button Button, Label Text) attractiveGender)
{
    private readonly Button _avatarButton = avatar.Button, _zodiacButton = zodiac.Button;
    private readonly Button _playerNameButton = playerName.Button, _interestsButton = interests.Button;
    private readonly Button _sexualOrientationButton = sexualOrientation.Button;
    private readonly Button _attractiveGenderButton = attractiveGender.Button;
    private readonly RawImage _avatarImage = avatar.Image;
    private readonly Image _avatarFrame = avatar.Frame, _zodiacIcon = zodiac.Icon;
    private readonly Label _zodiacName = zodiac.Name, _playerName = playerName.Text;
    private readonly Label _sexualOrientation = sexualOrientation.Text, _attractiveGender = attractiveGender.Text;
    private readonly Template<InterestItem> _interestItem = interests.Item;
    private readonly SceneObject _interestsItemsContainer = interests.Container;

    public void Show(IProfileSummary profile)
    {
        _avatarImage.Texture = profile.AvatarItem.Avatar;
        // The outline is copied with only its colour changed and then assigned back, so its other
        // settings stay as the template made them.
        _avatarFrame.Outline = _avatarFrame.Outline with { Color = profile.AvatarItem.FrameColor };
        (_zodiacIcon.Picture, _zodiacIcon.Color) = (profile.ZodiacItem.Icon, profile.ZodiacItem.Color);
        _zodiacName.Text = profile.ZodiacItem.Name;
        _playerName.Text = profile.PlayerName;
        // The template is copied into the container once per interest: three interests give three
        // emoji labels, an empty array gives none.
        foreach (var interest in profile.InterestsItems)
            _interestItem.Create(_interestsItemsContainer).EmojiText.Text = interest.Emoji;
        _sexualOrientation.Text = profile.SexualOrientationItem.Name;
        _attractiveGender.Text = profile.AttractiveGenderItem.Name;

        // A profile may leave any of these actions null, and the null is handed on to the button
        // as it is.
        _avatarButton.SetAction(profile.EditAvatar);
        _zodiacButton.SetAction(profile.EditZodiac);
        _playerNameButton.SetAction(profile.EditPlayerName);
        _interestsButton.SetAction(profile.EditInterests);
        _sexualOrientationButton.SetAction(profile.EditSexualOrientation);
        _attractiveGenderButton.SetAction(profile.EditAttractiveGender);
    }
}
