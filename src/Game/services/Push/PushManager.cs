/*
 * Turns each opened notification that OneSignalController relays into a PushData and passes it to
 * PushHandler, with the opened flag fixed to true.
 */
using Kelvor;
using Pelva.Outside;

namespace Pelva.PushSystem;

/// <summary>Hands the notifications that the player opens to the <see cref="PushHandler"/>.</summary>
public static class PushManager
{
    static PushManager() => Debug.Log("PushManager static constructor.");

    public static void Init()
    {
        Debug.Log("PushManager Init");
        // Call Init once: a second subscription would process each notification twice.
        OneSignalController.NotificationOpened += OnNotificationOpened;
    }

    private static void OnNotificationOpened(OpenedNotification opened)
    {
        Debug.Log("OneSignalController_NotificationOpened");
        PushHandler.ProcessPush(new PushData(opened.Title, opened.Body, WasNotificationOpened: true, opened.AdditionalData));
    }
}
