using Kelvor;
using Pelva.Helper;
using Pelva.Outside;

namespace Pelva.AnalyticsSpace;

/// <summary>The one sink of attribution events. Those that arrive before the client has started wait, in order.</summary>
public static class AdjustManager
{
    private static readonly List<AttributionEvent> _filledEvents = [];

    /// <summary>May be raised on a thread of the client.</summary>
    public static event Action<AttributionData?>? AttributionChanged;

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
        FacebookPixel.Init(facebookPixelData).Forget();
        if (App.Scenes.Find<AttributionComponent>() is not { } adjust)
        {
            Debug.Log("Adjust object not found on scene. Adjust will not be started...");
            return;
        }
        Client.Start(adjust.Settings, new AttributionCallbacks(
            OnAttributionChanged,
            SessionSucceeded: response => LogResponse("SessionSuccess", response, isEvent: false, isFailure: false),
            SessionFailed: response => LogResponse("SessionFailure", response, isEvent: false, isFailure: true),
            EventSucceeded: response => LogResponse("EventSuccess", response, isEvent: true, isFailure: false),
            EventFailed: response => LogResponse("EventFailure", response, isEvent: true, isFailure: true),
            Logged: message => Debug.Log("Log callback received! Message: " + message)));
        await Wait.Until(() => FacebookPixel.IsInitialized);

        IsInitialized = true;
        AdjustEvents.Init();
        foreach (var waiting in _filledEvents)
        {
            Debug.Log("Adjust Filled Events track:" + waiting.Token);
            Client.Track(waiting);
        }
        _filledEvents.Clear();
    }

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

    private static void LogResponse(string kind, AttributionResponse? response, bool isEvent, bool isFailure)
    {
        Debug.Log($"{kind} Callback received!");
        Debug.Log(response is null
            ? $"{kind} callback data is null."
            : $"{kind} callback data: \nAdid: {response.AdId}"
                + (isEvent ? $"\nCallbackId: {response.CallbackId}\nEventToken: {response.EventToken}" : "")
                + $"\nMessage: {response.Message}\nTimestamp: {response.Timestamp}"
                + (isFailure ? $"\nWillRetry: {response.WillRetry}" : "")
                + $"\nJSON: {response.Json?.DictionaryToString() ?? "empty"}");
    }
}
