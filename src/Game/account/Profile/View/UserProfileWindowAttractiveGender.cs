/*
 * Lets the player pick one gender from the given items and passes the pick to a callback on
 * confirmation. Show hands the items and the current answer to the picker and sets the confirm
 * action, while the base class handles the close button.
 */
using Vexa.UserProfile.Model;

namespace Vexa.UserProfile.View;

public sealed class UserProfileWindowAttractiveGenderSettings : UserProfileWindowSettings
{
    public Action<AttractiveGenderItem>? AttractiveGenderSelected { get; init; }
    public AttractiveGenderItem[] AttractiveGenderItems { get; init; } = [];
    public AttractiveGenderItem? SelectedAttractiveGenderItem { get; init; }
}

/// <summary>Edits the player's liked gender.</summary>
public sealed class UserProfileWindowAttractiveGender(
    Button close, ConfirmButton confirm, SinglePicker<AttractiveGenderItem> picker)
    : UserProfileWindow<UserProfileWindowAttractiveGenderSettings>(close, confirm)
{
    public const string WindowName = "UserProfileAttractiveGender";

    public override void Show(UserProfileWindowAttractiveGenderSettings settings)
    {
        base.Show(settings);
        picker.Show(settings.AttractiveGenderItems, settings.SelectedAttractiveGenderItem);
        // Chosen is read when the player confirms, not when the window is shown.
        SetConfirmButtonClickAction(() => settings.AttractiveGenderSelected?.Invoke(picker.Chosen));
    }
}
