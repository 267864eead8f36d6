/*
 * Reads the dialogue id from a chat push and hands it to PushHandler.ChatPushOpened, but only if
 * the notification was opened.
 */
using Kelvor;

namespace Pelva.PushSystem.Pushes;

/// <summary>A push that leads to a dialogue.</summary>
public sealed class ChatPush : IPush
{
    public const string CLICK_ACTION_KEY = "go_to_dialog";

    public void OnReceived(Dictionary<string, object> data, bool isOpened)
    {
        try
        {
            Debug.Log("OnReceived ChatPush");
            if (isOpened)
                OnOpened(data);
        }
        catch (Exception exception)
        {
            Debug.Log("OnReceived ChatPush error: " + exception.Message);
        }
    }

    /// <summary>
    /// A missing dialogId key, a value that is not a string and a null or empty id all throw inside
    /// the try, so they end in the log.
    /// </summary>
    public void OnOpened(Dictionary<string, object> data)
    {
        try
        {
            var dialogId = (string?)data["dialogId"];
            Debug.Log($"OnOpened ChatPush [dialogId={dialogId}]");
            ArgumentException.ThrowIfNullOrEmpty(dialogId);
            PushHandler.ChatPushOpened?.Invoke(dialogId);
        }
        catch (Exception exception)
        {
            Debug.Log("OnOpened ChatPush error: " + exception.Message);
        }
    }
}
