/*
 * Subscribes to three events of Server and passes each on to the matching listener interface
 * through Notify.
 */
using Kelvor;

namespace Pelva.Experimental.Networking;

/// <summary>Forwards the authorisation events to the scene components that listen for them, active or not.</summary>
public static class ServerNotifier
{
    /// <summary>
    /// Call it once: each call adds another set of subscriptions, and after two calls a listener
    /// would be told twice.
    /// </summary>
    public static void Init()
    {
        Debug.Log("Init");
        Server.AuthCompleted += user => Notify<IServerAuthCompletedListener>(
            "Notifying {0} listeneres auth completed", listener => listener.OnServerAuthCompleted(user));
        Server.AuthForbidden += () => Notify<IServerAuthForbiddenListener>(
            "Notifying {0} forbidden auth forbidden", listener => listener.OnServerAuthForbidden());
        Server.RegistrationCompleted += user => Notify<IServerRegistrationCompletedListener>(
            "Notifying {0} registraiton completed", listener => listener.OnServerRegistrationCompleted(user));
    }

    private static void Notify<T>(string line, Action<T> tell) where T : class
    {
        // The search is made at the time of the event, so components created after Init are found
        // as well.
        var listeners = SceneComponentCollector.GetCurrentEntities<T>();
        Debug.LogFormat(line, [listeners.Length]);
        Array.ForEach(listeners, tell);
    }
}
