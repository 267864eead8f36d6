/*
 * Runs the player's own profile, moving between the profile window and the editors. OpenWindow
 * builds _answers from the server client's player data; OpenProfileWindow then shows what _answers
 * holds, and runs again whenever an editor is left. Initialize must come first, because it fetches
 * the window and settings controllers and creates the catalogues that the other methods use.
 */
using Pelva.Experimental.Networking;
using Vexa.Core.Utils;
using Vexa.Game.Controller;
using Vexa.Settings.Controller;
using Vexa.UserProfile.Model;
using Vexa.UserProfile.View;
using Vexa.Window;

namespace Vexa.UserProfile;

/// <inheritdoc cref="IVexaUserProfileController"/>
public sealed partial class VexaUserProfileController : IVexaUserProfileController
{
    private const int InterestsItemsLimit = 3;

    private readonly RepeatPacing _savePacing = new();
    private ProfileCatalogues _catalogues = null!;
    private ProfileAnswers _answers = new();
    private UserProfileWindowProfile? _userProfileWindowProfile;
    private IWindowController _windowController = null!;
    private ISettingsController _settingsController = null!;

    public bool IsUserProfileWindowShow { get; private set; }

    public void Initialize(IGameController registry)
    {
        _windowController = registry.GetController<IWindowController>();
        _settingsController = registry.GetController<ISettingsController>();
        _catalogues = new();
    }

    public void Preload() { }

    public void OpenWindow()
    {
        // A second call while the profile or an editor is open does nothing, so it can't replace
        // answers being edited; without player data there is nothing to show.
        if (IsUserProfileWindowShow || Server.UserServerInfo is not { } player)
            return;
        _answers = _catalogues.AnswersOf(player);
        OpenProfileWindow();
    }

    private void OpenProfileWindow()
    {
        // The editing and closing callbacks go through Leave, which hides this window first;
        // OpenSettings does not.
        _userProfileWindowProfile = _windowController.Show<UserProfileWindowProfile, UserProfileWindowProfileSettings>(
            UserProfileWindowProfile.WindowName, new()
            {
                PlayerName = _answers.Name,
                EditPlayerName = () => Leave(EditName),
                AvatarItem = _answers.Avatar!,
                EditAvatar = () => Leave(EditAvatar),
                ZodiacItem = _answers.Zodiac!,
                EditZodiac = () => Leave(EditZodiac),
                InterestsItems = _answers.Interests,
                EditInterests = () => Leave(EditInterests),
                SexualOrientationItem = _answers.Orientation!,
                EditSexualOrientation = () => Leave(EditSexualOrientation),
                AttractiveGenderItem = _answers.Gender!,
                EditAttractiveGender = () => Leave(EditAttractiveGender),
                OpenSettings = () => _settingsController.ShowSettingsWindow(onBack: null),
                CloseClick = () => Leave(() => IsUserProfileWindowShow = false),
            });
        // Stays true through the editors, as only the close callback clears it.
        IsUserProfileWindowShow = true;
    }

    private void Leave(Action next)
    {
        _userProfileWindowProfile?.Hide();
        next();
    }

    private void UpdateDataOnServer()
    {
        // Built once and captured by the local Save, so each attempt sends this same object.
        var info = _answers.ToUserInfo();
        // Updates the local player data without waiting for the server, so that reopening the
        // profile starts from the edited answers.
        if (Server.UserServerInfo is { } player)
        {
            (player.name, player.avatarUrl, player.zodiac) = (info.name, info.avatarUrl, info.zodiac);
            (player.tags, player.orientation, player.genderLike) = (info.tags, info.orientation, info.genderLike);
        }

        // The edit is shown as made already, so it must reach the server in the end.
        _savePacing.UntilDone(done => Save(done).Forget());

        // Inside this method the name Save means this local function, not the parameterless Save
        // that the editors call.
        async Task Save(Action<bool> done) => done(await Server.PutRegistration(info));
    }
}
