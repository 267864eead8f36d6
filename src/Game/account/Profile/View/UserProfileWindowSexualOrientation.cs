/*
 * Lets the player pick one sexual orientation, starting from the current one. Show passes the list
 * and that answer to the picker, then sets a confirm action that sends the picker's choice to
 * SexualOrientationSelected; the base class wires the close button.
 */
using Vexa.UserProfile.Model;

namespace Vexa.UserProfile.View;

public sealed class UserProfileWindowSexualOrientationSettings : UserProfileWindowSettings
{
    public Action<SexualOrientationItem>? SexualOrientationSelected { get; init; }
    public SexualOrientationItem[] SexualOrientationsItems { get; init; } = [];
    public SexualOrientationItem? SelectedSexualOrientationItem { get; init; }
}

/// <summary>Edits the player's sexual orientation.</summary>
public sealed class UserProfileWindowSexualOrientation(
    Button close, ConfirmButton confirm, SinglePicker<SexualOrientationItem> picker)
    : UserProfileWindow<UserProfileWindowSexualOrientationSettings>(close, confirm)
{
    public const string WindowName = "UserProfileSexualOrientation";

    public override void Show(UserProfileWindowSexualOrientationSettings settings)
    {
        base.Show(settings);
        picker.Show(settings.SexualOrientationsItems, settings.SelectedSexualOrientationItem);
        // A null callback is skipped, and then Chosen isn't read either.
        SetConfirmButtonClickAction(() => settings.SexualOrientationSelected?.Invoke(picker.Chosen));
    }
}
