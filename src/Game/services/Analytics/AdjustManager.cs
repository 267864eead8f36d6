/*
 * Passes attribution events to the client and holds back those that come too early. Init starts
 * the conversion pixel, then the client, waits until the pixel has finished its own start, and
 * only then opens the gate and sends the waiting events. The two starts depend on each other: the
 * pixel may be waiting for attribution data, which reaches it through AttributionChanged once the
 * client runs. The client's other callbacks are only logged, through CallbackLog.
 */
using Kelvor;
using Pelva.Helper;
using Pelva.Outside;

namespace Pelva.AnalyticsSpace;

/// <summary>The one sink of attribution events. Those that arrive before the client has started wait, in order.</summary>
public static class AdjustManager
{
    /// <summary>
    /// Filled by trackEvent while IsInitialized is false, and emptied once by Init.
    /// </summary>
    private static readonly List<AttributionEvent> _filledEvents = [];

    private static readonly CallbackLog SessionSuccess = new(
        "SessionSuccess Callback received!", "SessionSuccess callback data is null.", "SessionSuccess callback data: ");
    private static readonly CallbackLog SessionFailure = new(
        "SessionFailure Callback received!", "SessionFailure callback data is null.", "SessionFailure callback data: ",
        IsFailure: true);
    private static readonly CallbackLog EventSuccess = new(
        "EventSuccess Callback received!", "EventSuccess callback data is null.", "EventSuccess callback data: ",
        IsEvent: true);
    private static readonly CallbackLog EventFailure = new(
        "EventFailure Callback received!", "EventFailure callback data is null.", "EventFailure callback data: ",
        IsEvent: true, IsFailure: true);

    /// <summary>May be raised on a thread of the client.</summary>
    public static event Action<AttributionData?>? AttributionChanged;

    /// <summary>
    /// Means that events go straight to the client. It turns true later than Client.Start, after
    /// the wait for the pixel.
    /// </summary>
    public static bool IsInitialized { get; private set; }

    /// <summary>Nothing reads this.</summary>
    public static string? AdId => Client.AdId;

    private static IAttributionClient Client => OutsideServices.Current.Attribution;

    public static void trackEvent(AttributionEvent attributionEvent)
    {
        if (IsInitialized)
        {
            Client.Track(attributionEvent);
            return;
        }
        _filledEvents.Add(attributionEvent);
        Debug.Log("Adjust Filled Events save:" + attributionEvent.Token);
    }

    public static async Task Init(FacebookPixel.FacebookPixelData facebookPixelData)
    {
        // Not awaited, since the pixel may need attribution from the client started below. Its
        // code runs up to its first wait before this call returns, so when it has to listen for
        // attribution, it has subscribed before the client can report any.
        FacebookPixel.Init(facebookPixelData).Forget();
        if (App.Scenes.Find<AttributionComponent>() is not { } adjust)
        {
            Debug.Log("Adjust object not found on scene. Adjust will not be started...");
            // IsInitialized stays false on this path, so events go on being added to the waiting
            // list.
            return;
        }
        Client.Start(adjust.Settings, new AttributionCallbacks(
            OnAttributionChanged,
            SessionSucceeded: response => SessionSuccess.Write(response),
            SessionFailed: response => SessionFailure.Write(response),
            EventSucceeded: response => EventSuccess.Write(response),
            EventFailed: response => EventFailure.Write(response),
            Logged: message => Debug.Log("Log callback received! Message: " + message)));
        // The pixel's wait for attribution is bounded by game time, so this ends even if no
        // attribution arrives.
        await Wait.Until(() => FacebookPixel.IsInitialized);

        // Set before the loop, so that an event tracked while it runs goes to the client. Adding
        // it to the list would make the foreach throw.
        IsInitialized = true;
        AdjustEvents.Init();
        foreach (var waiting in _filledEvents)
        {
            Debug.Log("Adjust Filled Events track:" + waiting.Token);
            Client.Track(waiting);
        }
        _filledEvents.Clear();
    }

    /// <summary>
    /// Passes null on as well, so subscribers must check for it. It runs on whichever thread the
    /// client calls from.
    /// </summary>
    private static void OnAttributionChanged(AttributionData? data)
    {
        Debug.Log("Attribution Callback received!");
        Debug.Log(data is null
            ? "Attribution callback data is null."
            : $"Attribution callback data: \nTracker name: {data.TrackerName}\nTracker token: {data.TrackerToken}"
                + $"\nNetwork: {data.Network}\nCampaign: {data.Campaign}\nAdgroup: {data.Adgroup}\nCreative: {data.Creative}"
                + $"\nClick Label: {data.ClickLabel}\nADID: {data.AdId}");
        AttributionChanged?.Invoke(data);
    }

    /// <summary>What a callback of the client logs: that it came, and then its lack of data, or its data.</summary>
    private sealed record CallbackLog(string Received, string NoData, string Data, bool IsEvent = false, bool IsFailure = false)
    {
        /// <summary>
        /// The identifiers of the event appear only with IsEvent and the retry flag only with
        /// IsFailure, so EventFailure logs both and SessionSuccess neither.
        /// </summary>
        public void Write(AttributionResponse? response)
        {
            Debug.Log(Received);
            Debug.Log(response is null
                ? NoData
                : $"{Data}\nAdid: {response.AdId}"
                    + (IsEvent ? $"\nCallbackId: {response.CallbackId}\nEventToken: {response.EventToken}" : "")
                    + $"\nMessage: {response.Message}\nTimestamp: {response.Timestamp}"
                    + (IsFailure ? $"\nWillRetry: {response.WillRetry}" : "")
                    + $"\nJSON: {response.Json?.DictionaryToString() ?? "empty"}");
        }
    }
}
