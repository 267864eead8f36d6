using Kelvor;
using Pelva.Outside;

namespace Pelva.FirebaseServices;

/// <summary>Sends to the application analytics service. Events are dropped while it is not available.</summary>
public static class FirebaseAnalytics
{
    private static IAppAnalyticsClient Client => OutsideServices.Current.AppAnalytics;

    public static void LogEvent((string Name, AnalyticsParameter[] Parameters) analyticsEvent)
    {
        Debug.Log("FirebaseAnalytics LogEvent: eventType=" + analyticsEvent.Name);
        if (!FirebaseManager.IsFirebaseAvailable)
            return;
        Debug.Log("FirebaseAnalytics LogEvent pushed: eventType=" + analyticsEvent.Name);
        Client.LogEvent(analyticsEvent.Name, analyticsEvent.Parameters);
    }

    public static void Activate()
    {
        Debug.Log("Firebase analytics activate");
        Client.SetCollectionEnabled(true);
    }

    public static void SetUserId(string? id)
    {
        // The id itself stays out of the log.
        Debug.Log("Set user id: ");
        Client.SetUserId(id);
    }
}
