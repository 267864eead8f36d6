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
    public void Show(IProfileSummary profile)
    {
        avatar.Image.Texture = profile.AvatarItem.Avatar;
        avatar.Frame.Outline = avatar.Frame.Outline with { Color = profile.AvatarItem.FrameColor };
        (zodiac.Icon.Picture, zodiac.Icon.Color) = (profile.ZodiacItem.Icon, profile.ZodiacItem.Color);
        zodiac.Name.Text = profile.ZodiacItem.Name;
        playerName.Text.Text = profile.PlayerName;
        foreach (var interest in profile.InterestsItems)
            interests.Item.Create(interests.Container).EmojiText.Text = interest.Emoji;
        sexualOrientation.Text.Text = profile.SexualOrientationItem.Name;
        attractiveGender.Text.Text = profile.AttractiveGenderItem.Name;

        avatar.Button.SetAction(profile.EditAvatar);
        zodiac.Button.SetAction(profile.EditZodiac);
        playerName.Button.SetAction(profile.EditPlayerName);
        interests.Button.SetAction(profile.EditInterests);
        sexualOrientation.Button.SetAction(profile.EditSexualOrientation);
        attractiveGender.Button.SetAction(profile.EditAttractiveGender);
    }
}
