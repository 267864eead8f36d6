/*
 * Lets the player pick several interests, with a limit that comes from the settings. Show gives
 * the picker the items, the limit and the current picks; on confirmation the whole array of picks
 * goes to InterestsSelected.
 */
using Vexa.UserProfile.Model;

namespace Vexa.UserProfile.View;

public sealed class UserProfileWindowInterestsSettings : UserProfileWindowSettings
{
    public Action<InterestItemDataContainer[]>? InterestsSelected { get; init; }
    public InterestItemDataContainer[] InterestsItems { get; init; } = [];
    /// <summary>
    /// Zero unless the creator sets it; the controller passes 3.
    /// </summary>
    public int InterestsItemsLimit { get; init; }
    public InterestItemDataContainer[] SelectedInterestsItems { get; init; } = [];
}

/// <summary>Edits the player's interests.</summary>
public sealed class UserProfileWindowInterests(Button close, ConfirmButton confirm, InterestsPicker picker)
    : UserProfileWindow<UserProfileWindowInterestsSettings>(close, confirm)
{
    public const string WindowName = "UserProfileInterests";

    public override void Show(UserProfileWindowInterestsSettings settings)
    {
        base.Show(settings);
        picker.Show(settings.InterestsItems, settings.InterestsItemsLimit, settings.SelectedInterestsItems);
        SetConfirmButtonClickAction(() => settings.InterestsSelected?.Invoke(picker.Chosen));
    }
}
