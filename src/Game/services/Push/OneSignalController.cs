/*
 * Starts the push client and relays opened notifications through a static event. Init sets up the
 * client and waits for Server.AuthCompleted; the handler then gives the client the player's id and
 * begins relaying, so nothing is passed on before authorisation.
 */
using Kelvor;
using Pelva.Experimental.Networking;
using Pelva.Experimental.Networking.Entities;
using Pelva.Outside;

namespace Pelva.PushSystem;

/// <summary>Registers the device for push notifications, and ties it to the player once they are authorised.</summary>
public static class OneSignalController
{
    public static event Action<OpenedNotification>? NotificationOpened;

    private static string APP_ID => OutsideServices.Current.Accounts.PushAppId;
    private static IPushClient Client => OutsideServices.Current.Push;

    public static void Init()
    {
        Client.LogsVerbosely = true;
        Client.Initialize(APP_ID);
        Server.AuthCompleted += Server_AuthCompleted;
    }

    public static void RequestUserForPushNotifications() => Client.PromptForPermission();

    private static void Server_AuthCompleted(UserServerInfo userInfo)
    {
        Debug.Log("Server_AuthCompleted");
        // Unsubscribing keeps a later authorisation from adding a second relay, which would raise
        // NotificationOpened twice for one notification.
        Server.AuthCompleted -= Server_AuthCompleted;
        Client.SetExternalUserId(userInfo._id);
        Client.NotificationOpened += opened => NotificationOpened?.Invoke(opened);
    }
}
