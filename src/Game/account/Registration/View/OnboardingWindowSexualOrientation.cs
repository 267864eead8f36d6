/*
 * Shows the orientations in a single-choice picker and hands the chosen one to the settings'
 * callback on confirmation, which the base class delays until the slider has moved unless in edit
 * mode.
 */
using Vexa.UserProfile.Model;
using Vexa.UserProfile.View;

namespace Vexa.UserProfile.Registration.View;

public sealed class OnboardingWindowSexualOrientationSettings : OnboardingWindowSettings
{
    public Action<SexualOrientationItem>? SexualOrientationSelected { get; init; }
    public SexualOrientationItem[] SexualOrientationsItems { get; init; } = [];
    public SexualOrientationItem? SelectedSexualOrientationItem { get; init; }
}

/// <summary>Asks for the new player's sexual orientation.</summary>
public sealed class OnboardingWindowSexualOrientation(StageParts parts, SinglePicker<SexualOrientationItem> picker)
    : OnboardingWindow<OnboardingWindowSexualOrientationSettings>(parts)
{
    public const string WindowName = "OnboardingSexualOrientation";

    public override void Show(OnboardingWindowSexualOrientationSettings settings)
    {
        base.Show(settings);
        // The stored answer is preselected only in edit mode; otherwise the picker is given null.
        picker.Show(settings.SexualOrientationsItems, settings.EditMode ? settings.SelectedSexualOrientationItem : null);
        SetConfirmButtonClickAction(() => settings.SexualOrientationSelected?.Invoke(picker.Chosen));
    }
}
