/*
 * Keeps a static list of the listeners told about the current push and another of those that are
 * ready. OnPushOpened can start a new round, UpdateListeners adds listeners that appear later, and
 * both go through NotifyPushOpened. CountWhenReady awaits each listener's task on its own, and the
 * one that brings the remaining count to 0 raises the event. Without listeners nothing is raised.
 */
using Kelvor;
using Pelva.Helper;

namespace Pelva.PushSystem;

/// <summary>Tells the scenes of an opened chat push and reports when all are ready for the chat. Nothing calls it.</summary>
public static class ChatPushNotifier
{
    private static readonly List<IChatPushOpenDependent> s_listeners = [], s_alreadyNotifiedEntities = [];
    private static string? s_currentOpeningDialogId;

    /// <summary>With the dialogue id.</summary>
    public static event Action<string?>? PushOpenedNotifyCompleted;

    public static int ListenersRemainingCount => s_listeners.Count - s_alreadyNotifiedEntities.Count;

    /// <summary>
    /// When newPushProcessing is false, only the id is kept, for a later UpdateListeners to pass
    /// on.
    /// </summary>
    public static void OnPushOpened(bool newPushProcessing, string dialogId)
    {
        Debug.Log($"OnPushOpened: [_currentOpeningDialogId={s_currentOpeningDialogId}][dialogId={dialogId}]");
        s_currentOpeningDialogId = dialogId;
        if (!newPushProcessing)
            return;
        s_listeners.Clear();
        s_alreadyNotifiedEntities.Clear();
        NotifyPushOpened(SceneComponentHelper.GetEntities<IChatPushOpenDependent>());
    }

    public static void UpdateListeners(IChatPushOpenDependent[] all)
    {
        Debug.Log($"UpdateListeners: [_currentOpeningDialogId={s_currentOpeningDialogId}][allListenersCount={all.Length}]");
        NotifyPushOpened([.. all.Except(s_listeners)]);
    }

    private static void NotifyPushOpened(IChatPushOpenDependent[] newListeners)
    {
        // All are listed before the first is told. Three whose tasks are already complete then
        // count down 2, 1, 0; listed one at a time, the first would reach 0 and report too early.
        s_listeners.AddRange(newListeners);
        Debug.Log($"NotifyPushOpened: [listenersCount={newListeners.Length}]");
        try
        {
            foreach (var listener in newListeners)
            {
                Debug.Log("NotifyPushOpened: start notify " + listener.GetType().Name);
                // Not awaited here, so the listeners get ready side by side.
                CountWhenReady(listener, listener.OnChatPushOpened(s_currentOpeningDialogId ?? "")).Forget();
            }
        }
        catch (Exception exception)
        {
            Debug.Log("NotifyOnPushOpened error: " + exception.Message);
        }
    }

    private static async Task CountWhenReady(IChatPushOpenDependent listener, Task ready)
    {
        await ready;
        s_alreadyNotifiedEntities.Add(listener);
        Debug.Log($"NotifyPushOpened: complete notify {listener.GetType().Name}. [notifiedCount="
            + $"{s_alreadyNotifiedEntities.Count}][allListenersCount={s_listeners.Count}]");
        if (ListenersRemainingCount != 0)
            return;
        Debug.Log("All listeners have been notified.");
        PushOpenedNotifyCompleted?.Invoke(s_currentOpeningDialogId);
        // Cleared only after the event has passed the id on. A listener told after this, without a
        // new push, receives an empty string.
        s_currentOpeningDialogId = null;
    }
}
