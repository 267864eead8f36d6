/*
 * Shows the genders to choose from and hands the chosen one to the settings' callback on
 * confirmation. The base class decides whether that happens at once or after the progress has
 * moved.
 */
using Vexa.UserProfile.Model;
using Vexa.UserProfile.View;

namespace Vexa.UserProfile.Registration.View;

public sealed class OnboardingWindowAttractiveGenderSettings : OnboardingWindowSettings
{
    public Action<AttractiveGenderItem>? AttractiveGenderSelected { get; init; }
    public AttractiveGenderItem[] AttractiveGenderItems { get; init; } = [];
    public AttractiveGenderItem? SelectedAttractiveGenderItem { get; init; }
}

/// <summary>Asks for the new player's liked gender.</summary>
public sealed class OnboardingWindowAttractiveGender(StageParts parts, SinglePicker<AttractiveGenderItem> picker)
    : OnboardingWindow<OnboardingWindowAttractiveGenderSettings>(parts)
{
    public const string WindowName = "OnboardingAttractiveGender";

    public override void Show(OnboardingWindowAttractiveGenderSettings settings)
    {
        base.Show(settings);
        // Outside edit mode the picker gets null, even if the settings carry an earlier answer.
        picker.Show(settings.AttractiveGenderItems, settings.EditMode ? settings.SelectedAttractiveGenderItem : null);
        SetConfirmButtonClickAction(() => settings.AttractiveGenderSelected?.Invoke(picker.Chosen));
    }
}
