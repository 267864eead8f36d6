/*
 * Opens the editing windows, one for each answer of the profile, and takes their results back.
 * Each window gets the current answer and a callback; on confirmation the callback writes the new
 * value into _answers and calls Save, which sends the answers to the server and shows the profile
 * again. Closing an editor runs the action set in the shared generic Edit, which reopens the
 * profile without saving. Both ways rely on _editWindow holding the editor shown last.
 */
using Vexa.UserProfile.View;
using Vexa.Window.View;

namespace Vexa.UserProfile;

public sealed partial class VexaUserProfileController
{
    private IWindowView? _editWindow;

    private void EditName() =>
        Edit<UserProfileWindowName, UserProfileWindowNameSettings>(UserProfileWindowName.WindowName, new()
        {
            SelectedName = _answers.Name,
            NameSelected = name => { _answers.Name = name; Save(); },
        });

    private void EditAvatar() =>
        Edit<UserProfileWindowAvatar, UserProfileWindowAvatarSettings>(UserProfileWindowAvatar.WindowName, new()
        {
            AvatarItems = _catalogues.Avatars,
            SelectedAvatarItem = _answers.Avatar,
            AvatarSelected = avatar => { _answers.Avatar = avatar; Save(); },
        });

    private void EditZodiac() =>
        Edit<UserProfileWindowZodiac, UserProfileWindowZodiacSettings>(UserProfileWindowZodiac.WindowName, new()
        {
            ZodiacItems = _catalogues.Signs,
            SelectedZodiacItem = _answers.Zodiac,
            ZodiacSelected = sign => { _answers.Zodiac = sign; Save(); },
        });

    private void EditInterests() =>
        Edit<UserProfileWindowInterests, UserProfileWindowInterestsSettings>(UserProfileWindowInterests.WindowName, new()
        {
            InterestsItems = _catalogues.Interests,
            InterestsItemsLimit = InterestsItemsLimit,
            SelectedInterestsItems = _answers.Interests,
            InterestsSelected = interests => { _answers.Interests = interests; Save(); },
        });

    private void EditSexualOrientation() =>
        Edit<UserProfileWindowSexualOrientation, UserProfileWindowSexualOrientationSettings>(
            UserProfileWindowSexualOrientation.WindowName, new()
            {
                SexualOrientationsItems = _catalogues.Orientations,
                SelectedSexualOrientationItem = _answers.Orientation,
                SexualOrientationSelected = orientation => { _answers.Orientation = orientation; Save(); },
            });

    private void EditAttractiveGender() =>
        Edit<UserProfileWindowAttractiveGender, UserProfileWindowAttractiveGenderSettings>(
            UserProfileWindowAttractiveGender.WindowName, new()
            {
                AttractiveGenderItems = _catalogues.Genders,
                SelectedAttractiveGenderItem = _answers.Gender,
                AttractiveGenderSelected = gender => { _answers.Gender = gender; Save(); },
            });

    /// <summary>
    /// The constraints let it set CloseClick on any editor's settings, so its callers leave that
    /// property out.
    /// </summary>
    private void Edit<TWindow, TSettings>(string windowName, TSettings settings)
        where TWindow : UserProfileWindow<TSettings>
        where TSettings : UserProfileWindowSettings
    {
        // The lambda reads _editWindow at the tap, by which time the field holds the window that
        // Show returned.
        settings.CloseClick = () =>
        {
            OpenProfileWindow();
            _editWindow?.Hide();
        };
        _editWindow = _windowController.Show<TWindow, TSettings>(windowName, settings);
    }

    /// <summary>
    /// Expects the callback to have stored the new value in _answers already: both the upload and
    /// the reopened profile read it from there.
    /// </summary>
    private void Save()
    {
        _editWindow?.Hide();
        UpdateDataOnServer();
        OpenProfileWindow();
    }
}
