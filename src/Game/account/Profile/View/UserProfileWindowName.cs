/*
 * Lets the player change their name: Show puts the current name into the picker, and confirmation
 * passes the picker's value to NameSelected.
 */
namespace Vexa.UserProfile.View;

public sealed class UserProfileWindowNameSettings : UserProfileWindowSettings
{
    public Action<string>? NameSelected { get; init; }
    /// <summary>
    /// May be null, and goes to the picker as it is.
    /// </summary>
    public string? SelectedName { get; init; }
}

/// <summary>Edits the player's name.</summary>
public sealed class UserProfileWindowName(Button close, ConfirmButton confirm, NamePicker picker)
    : UserProfileWindow<UserProfileWindowNameSettings>(close, confirm)
{
    public const string WindowName = "UserProfileName";

    public override void Show(UserProfileWindowNameSettings settings)
    {
        base.Show(settings);
        picker.Show(settings.SelectedName);
        SetConfirmButtonClickAction(() => settings.NameSelected?.Invoke(picker.Chosen));
    }
}
