/*
 * Shows the avatars in a single-choice picker and hands the chosen one to the settings' callback
 * when the base class runs the confirm action.
 */
using Vexa.UserProfile.Model;
using Vexa.UserProfile.View;

namespace Vexa.UserProfile.Registration.View;

public sealed class OnboardingWindowAvatarSettings : OnboardingWindowSettings
{
    public Action<AvatarItem>? AvatarSelected { get; init; }
    public AvatarItem[] AvatarItems { get; init; } = [];
    public AvatarItem? SelectedAvatarItem { get; init; }
}

/// <summary>Asks for the new player's avatar.</summary>
public sealed class OnboardingWindowAvatar(StageParts parts, SinglePicker<AvatarItem> picker)
    : OnboardingWindow<OnboardingWindowAvatarSettings>(parts)
{
    public const string WindowName = "OnboardingAvatar";

    public override void Show(OnboardingWindowAvatarSettings settings)
    {
        base.Show(settings);
        picker.Show(settings.AvatarItems, settings.EditMode ? settings.SelectedAvatarItem : null);
        // Chosen is read when the action runs, not here, so it reflects the player's final pick.
        SetConfirmButtonClickAction(() => settings.AvatarSelected?.Invoke(picker.Chosen));
    }
}
