/*
 * Lets the player pick several interests, up to a limit from the settings, and hands them to the
 * callback as one array on confirmation.
 */
using Vexa.UserProfile.Model;
using Vexa.UserProfile.View;

namespace Vexa.UserProfile.Registration.View;

public sealed class OnboardingWindowInterestsSettings : OnboardingWindowSettings
{
    public Action<InterestItemDataContainer[]>? InterestsSelected { get; init; }
    public InterestItemDataContainer[] InterestsItems { get; init; } = [];
    public int InterestsItemsLimit { get; init; }
    public InterestItemDataContainer[] SelectedInterestsItems { get; init; } = [];
}

/// <summary>Asks for the new player's interests.</summary>
public sealed class OnboardingWindowInterests(StageParts parts, InterestsPicker picker)
    : OnboardingWindow<OnboardingWindowInterestsSettings>(parts)
{
    public const string WindowName = "OnboardingInterests";

    public override void Show(OnboardingWindowInterestsSettings settings)
    {
        base.Show(settings);
        // Having no earlier choice is expressed as an empty array, not as null as in the
        // single-choice windows.
        picker.Show(
            settings.InterestsItems, settings.InterestsItemsLimit, settings.EditMode ? settings.SelectedInterestsItems : []);
        SetConfirmButtonClickAction(() => settings.InterestsSelected?.Invoke(picker.Chosen));
    }
}
