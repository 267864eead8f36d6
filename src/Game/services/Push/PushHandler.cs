using Kelvor;
using Pelva.Helper;
using Pelva.PushSystem.Pushes;

namespace Pelva.PushSystem;

/// <summary>Passes a push to the kind that its data names. A malformed one is logged and dropped.</summary>
public static class PushHandler
{
    /// <summary>Gets the dialogue id of an opened chat push. Nothing sets it.</summary>
    public static Action<string>? ChatPushOpened { get; set; }

    public static void ProcessPush(PushData pushData)
    {
        try
        {
            Debug.Log($"PushesHandler:: Received a new message: \nNotificationOpened: {pushData.WasNotificationOpened}"
                + $"\nTitle: {pushData.Title}\nBody: {pushData.Body}\nData: {pushData.Data?.DictionaryToString()}");
            if (pushData.Data is not { } data)
                return;

            Debug.Log("Data:");
            foreach (var (index, (key, value)) in data.Index())
                Debug.Log($"{index + 1}. {key}: {value}");
            GetPush((string?)data["clickAction"])?.OnReceived(data, pushData.WasNotificationOpened);
        }
        catch (Exception exception)
        {
            Debug.Log("OnPushReceived error: " + exception.Message);
        }
    }

    public static IPush? GetPush(string? clickAction) => clickAction == ChatPush.CLICK_ACTION_KEY ? new ChatPush() : null;
}
