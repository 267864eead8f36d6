/*
 * Fades the boot overlay in and out and lets callers await the end of each fade. The fade's
 * callback sets IsShown, which the awaiting method polls, so a fade that never finishes keeps its
 * caller waiting.
 */
using Pelva.AnalyticsSpace;
using Pelva.Extensions;
using Vexa.Game.Controller;
using Vexa.Game.State.Controller;

namespace Pelva;

/// <summary>The overlay that covers the game while it starts.</summary>
public sealed class BootScreenLoaderUI(OpacityGroup canvasGroup, Canvas canvas, AnimByTimeData animationData) : Component
{
    private bool firstShown;

    /// <summary>Nothing listens to these.</summary>
    public event Action? Showed, Hid;

    public bool IsShown { get; private set; }
    public bool IsHiding { get; private set; }

    public async Task ShowAsync()
    {
        // The tutorial event is sent once per component, however often the overlay is shown.
        if (!firstShown)
        {
            firstShown = true;
            var userId = GameController.Instance.GetController<IGameStateController>().UserId;
            AdjustManager.trackEvent(AdjustEvents.Tutorial(userId, "loader_first_screen", 1));
        }

        IsHiding = false;
        // Pointer input is caught before the fade begins, and released only when the fade-out has
        // ended.
        canvas.Enabled = canvasGroup.CatchesPointer = true;
        canvasGroup.Show(animationData, () =>
        {
            // Listeners run before the flag changes, so they still see IsShown as false.
            Showed?.Invoke();
            IsShown = true;
        });
        await Wait.Until(() => IsShown);
    }

    public async Task HideAsync()
    {
        IsHiding = true;
        canvasGroup.Hide(animationData, () =>
        {
            Hid?.Invoke();
            canvasGroup.CatchesPointer = IsShown = IsHiding = false;
        });
        await Wait.While(() => IsShown);
    }
}
