using Kelvor;

namespace Pelva.Experimental.Popups;

/// <summary>
/// Shows the popups of the loaded scenes one at a time, the lowest priority number first. Start-up initialises it, but the
/// game's flows use windows, so nothing asks it for a popup.
/// </summary>
public static partial class PopupController
{
    private static readonly SortedList<(int Priority, long Arrival), IPopup> queue = [];
    private static readonly Dictionary<IPopup, CancellationTokenSource> showCancelationSources = [];
    private static (int Priority, long Arrival) _currentPlace;
    private static long _arrivals;

    public static event Action<IPopup>? PopupWillShow, PopupShowed, PopupWillHide, PopupHid;

    /// <summary>While it is set, no popup begins to show.</summary>
    public static bool StopQueue { get; set; }

    public static IPopup? CurrentPopup { get; private set; }

    /// <summary>Also true while a popup only waits.</summary>
    public static bool IsAnyPopupShown => queue.Count > 0;

    public static int QueueCount => queue.Count;

    // Asks the queue, because CurrentPopup may be left over from before Init, and then nothing would ever hide it.
    private static bool IsOpenForNext => !StopQueue && !queue.ContainsKey(_currentPlace);

    /// <summary>Forgets every request and loan, and registers the popups of the loaded scenes.</summary>
    public static void Init()
    {
        popups.Clear();
        queue.Clear();
        acquiredPopups.Clear();
        showCancelationSources.Clear();
        foreach (var popup in SceneComponentCollector.GetCurrentEntities<IPopup>())
        {
            popups.Add(popup);
            popup.OnInitialize();
        }
    }

    /// <summary>Completes when the popup is fully shown; with null when it was hidden before its turn.</summary>
    /// <param name="showBackground">Has no effect: each popup brings its own.</param>
    public static async Task<IPopup?> Show(IPopup? popup, int priority, bool showBackground)
    {
        if (popup is null)
            return null;
        if (queue.ContainsValue(popup))
        {
            Debug.LogWarning($"Can't show {popup} because it's already shown.");
            return popup;
        }

        var (place, isBehindOthers) = ((priority, ++_arrivals), queue.Count > 0);
        queue.Add(place, popup);
        var cancellation = isBehindOthers ? (showCancelationSources[popup] = new()).Token : CancellationToken.None;
        do
        {
            await Wait.NextFrame();
            if (cancellation.IsCancellationRequested || !queue.ContainsKey(place))
            {
                Debug.Log($"Canceled show request for {popup} prematurely.");
                return null;
            }
        }
        while (!IsOpenForNext || (isBehindOthers && !IsFirst(popup)));

        _currentPlace = place;
        await ShowPopup(popup);
        return popup;
    }

    /// <summary>Takes the popup out of the queue. It does not wait for the fade, so the next popup may show meanwhile.</summary>
    public static Task Hide(IPopup? popup)
    {
        if (popup is null || !queue.ContainsValue(popup))
        {
            Debug.LogWarning("Can't hide popup because it's already hidden.");
            return Task.CompletedTask;
        }

        if (showCancelationSources.Remove(popup, out var source))
        {
            source.Cancel();
            source.Dispose();
            Debug.Log($"Removed cancelation source for {popup}.");
        }
        if (popup == CurrentPopup)
        {
            popup.Hide().Forget();
            PopupWillHide?.Invoke(popup);
            CurrentPopup = null;
        }

        if (queue.IndexOfValue(popup) is >= 0 and var index)
            queue.RemoveAt(index);
        else
            Debug.LogError($"{popup} left the queue while it was being hidden.");
        PopupHid?.Invoke(popup);
        return Task.CompletedTask;
    }

    private static bool IsFirst(IPopup popup)
    {
        var isFirst = queue.GetValueAtIndex(0) == popup;
        Debug.LogFormat("Popup {0} is first? {1}", [popup, isFirst]);
        return isFirst;
    }

    private static async Task ShowPopup(IPopup popup)
    {
        Debug.Log($"Show popup {popup}");
        CurrentPopup = popup;
        var showing = popup.Show();
        PopupWillShow?.Invoke(popup);
        await showing;

        // One that was hidden on its way in has never been fully shown.
        if (CurrentPopup == popup)
            PopupShowed?.Invoke(popup);
    }
}
