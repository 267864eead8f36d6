/*
 * Takes the player's name through a picker and passes it to the settings' callback on
 * confirmation.
 */
using Vexa.UserProfile.View;

namespace Vexa.UserProfile.Registration.View;

public sealed class OnboardingWindowNameSettings : OnboardingWindowSettings
{
    public Action<string>? NameSelected { get; init; }
    public string? SelectedName { get; init; }
}

/// <summary>Asks for the new player's name.</summary>
public sealed class OnboardingWindowName(StageParts parts, NamePicker picker)
    : OnboardingWindow<OnboardingWindowNameSettings>(parts)
{
    public const string WindowName = "OnboardingName";

    public override void Show(OnboardingWindowNameSettings settings)
    {
        base.Show(settings);
        // The stored name is filled in only when editing; a first visit passes null.
        picker.Show(settings.EditMode ? settings.SelectedName : null);
        SetConfirmButtonClickAction(() => settings.NameSelected?.Invoke(picker.Chosen));
    }
}
