/*
 * Connects the buttons of a RatingForm to the actions in its settings and shows them as a window.
 * The caller decides what each press does; the window itself only reports the stars and can lock
 * its input.
 */
using Vexa.Window.View;

namespace Vexa.RateUs.View;

public sealed class RateUsWindowSettings : WindowSettings
{
    public Action? OnClosePressed { get; init; }
    public Action? OnEmailUsPressed { get; init; }
    public Action? OnLaterPressed { get; init; }
    public Action? OnNeverPressed { get; init; }
    public Action? OnRateUsPressed { get; init; }
}

/// <summary>Asks for one to five stars.</summary>
public sealed class RateUsWindow(RatingForm form) : WindowView<RateUsWindowSettings>
{
    public int Stars => form.Stars;

    public override void Show(RateUsWindowSettings settings)
    {
        form.CloseButton.SetAction(settings.OnClosePressed);
        form.EmailUsButton.SetAction(settings.OnEmailUsPressed);
        form.RateUsButton.SetAction(settings.OnRateUsPressed);
        form.LaterButton.SetAction(settings.OnLaterPressed);
        form.NeverButton.SetAction(settings.OnNeverPressed);
        // Clears the stars of an earlier showing, which also disables the rate button until more
        // than one star is chosen.
        form.Reset();
        base.Show(settings);
    }

    /// <summary>Takes no second answer while the first is being carried out.</summary>
    public async Task<T> LockedDuring<T>(Task<T> work)
    {
        // The task is already running when it arrives, so the lock covers the wait for it. The
        // finally block unlocks after a failure too, and the exception still reaches the caller.
        Opacity.Interactable = false;
        try
        {
            return await work;
        }
        finally
        {
            Opacity.Interactable = true;
        }
    }
}
