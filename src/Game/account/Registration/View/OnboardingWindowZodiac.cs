/*
 * Shows the zodiac signs in a single-choice picker and passes the chosen one to the settings'
 * callback once the base class runs the confirm action.
 */
using Vexa.UserProfile.Model;
using Vexa.UserProfile.View;

namespace Vexa.UserProfile.Registration.View;

public sealed class OnboardingWindowZodiacSettings : OnboardingWindowSettings
{
    public Action<ZodiacItem>? ZodiacSelected { get; init; }
    public ZodiacItem[] ZodiacItems { get; init; } = [];
    public ZodiacItem? SelectedZodiacItem { get; init; }
}

/// <summary>Asks for the new player's zodiac sign.</summary>
public sealed class OnboardingWindowZodiac(StageParts parts, SinglePicker<ZodiacItem> picker)
    : OnboardingWindow<OnboardingWindowZodiacSettings>(parts)
{
    public const string WindowName = "OnboardingZodiac";

    public override void Show(OnboardingWindowZodiacSettings settings)
    {
        base.Show(settings);
        picker.Show(settings.ZodiacItems, settings.EditMode ? settings.SelectedZodiacItem : null);
        // The picker is asked for its choice at confirmation, so changes made until then count.
        SetConfirmButtonClickAction(() => settings.ZodiacSelected?.Invoke(picker.Chosen));
    }
}
