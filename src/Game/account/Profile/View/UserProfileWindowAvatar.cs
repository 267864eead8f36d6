/*
 * Lets the player pick one avatar: Show fills the picker with the settings' items and the current
 * avatar, and confirmation passes the picker's choice to AvatarSelected.
 */
using Vexa.UserProfile.Model;

namespace Vexa.UserProfile.View;

public sealed class UserProfileWindowAvatarSettings : UserProfileWindowSettings
{
    public Action<AvatarItem>? AvatarSelected { get; init; }
    public AvatarItem[] AvatarItems { get; init; } = [];
    public AvatarItem? SelectedAvatarItem { get; init; }
}

/// <summary>Edits the player's avatar.</summary>
public sealed class UserProfileWindowAvatar(Button close, ConfirmButton confirm, SinglePicker<AvatarItem> picker)
    : UserProfileWindow<UserProfileWindowAvatarSettings>(close, confirm)
{
    public const string WindowName = "UserProfileAvatar";

    public override void Show(UserProfileWindowAvatarSettings settings)
    {
        base.Show(settings);
        picker.Show(settings.AvatarItems, settings.SelectedAvatarItem);
        // The action holds these settings, so each Show must set it anew or confirming would call
        // the previous callback.
        SetConfirmButtonClickAction(() => settings.AvatarSelected?.Invoke(picker.Chosen));
    }
}
