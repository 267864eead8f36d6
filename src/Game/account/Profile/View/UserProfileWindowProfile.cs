/*
 * Shows the player's answers on a card and wires the page's buttons. The settings object serves
 * twice: it carries the button callbacks, and as an IProfileSummary it goes to the card as a
 * whole. No confirm button is passed to the base class, which sets only the close action here.
 */
using Vexa.UserProfile.Model;

namespace Vexa.UserProfile.View;

public sealed class UserProfileWindowProfileSettings : UserProfileWindowSettings, IProfileSummary
{
    public Action? OpenSettings { get; init; }
    public Action? EditAvatar { get; init; }
    public Action? EditZodiac { get; init; }
    public Action? EditPlayerName { get; init; }
    public Action? EditInterests { get; init; }
    public Action? EditSexualOrientation { get; init; }
    public Action? EditAttractiveGender { get; init; }
    public required AvatarItem AvatarItem { get; init; }
    public required ZodiacItem ZodiacItem { get; init; }
    public required string PlayerName { get; init; }
    public required InterestItemDataContainer[] InterestsItems { get; init; }
    public required SexualOrientationItem SexualOrientationItem { get; init; }
    public required AttractiveGenderItem AttractiveGenderItem { get; init; }
}

/// <summary>The player's own profile, with the ways to the settings and to the authors' mailbox.</summary>
public sealed class UserProfileWindowProfile(Button close, Button mail, Button openSettings, ProfileCard card)
    : UserProfileWindow<UserProfileWindowProfileSettings>(close)
{
    public const string WindowName = "UserProfileProfile";

    private readonly Button _mailButton = mail, _settingsButton = openSettings;

    /// <summary>
    /// The subject is percent-encoded because it is part of a link; %20 stands for a space.
    /// </summary>
    private static string EmailAddress => $"mailto:{Core.Core.Config.StoryIdeaAddress}?subject=Pelva%20Story%20Idea";

    public override void Show(UserProfileWindowProfileSettings settings)
    {
        base.Show(settings);
        // The address is put together at the tap, from the configuration as it is then.
        _mailButton.SetAction(() => App.Device.OpenLink(EmailAddress));
        _settingsButton.SetAction(settings.OpenSettings);
        card.Show(settings);
    }
}
