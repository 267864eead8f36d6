/*
 * Lets the player pick one zodiac sign: Show gives the picker the signs and the current one, and
 * confirmation hands the picker's choice to ZodiacSelected.
 */
using Vexa.UserProfile.Model;

namespace Vexa.UserProfile.View;

public sealed class UserProfileWindowZodiacSettings : UserProfileWindowSettings
{
    public Action<ZodiacItem>? ZodiacSelected { get; init; }
    public ZodiacItem[] ZodiacItems { get; init; } = [];
    public ZodiacItem? SelectedZodiacItem { get; init; }
}

/// <summary>Edits the player's zodiac sign.</summary>
public sealed class UserProfileWindowZodiac(Button close, ConfirmButton confirm, SinglePicker<ZodiacItem> picker)
    : UserProfileWindow<UserProfileWindowZodiacSettings>(close, confirm)
{
    public const string WindowName = "UserProfileZodiac";

    public override void Show(UserProfileWindowZodiacSettings settings)
    {
        // The base call wires the close button from settings.CloseClick, which the controller's
        // Edit fills in just before showing the window.
        base.Show(settings);
        picker.Show(settings.ZodiacItems, settings.SelectedZodiacItem);
        SetConfirmButtonClickAction(() => settings.ZodiacSelected?.Invoke(picker.Chosen));
    }
}
