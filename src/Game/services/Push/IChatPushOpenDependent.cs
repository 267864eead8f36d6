namespace Pelva.PushSystem;

/// <summary>Something that a chat opened from a push notification has to wait for.</summary>
public interface IChatPushOpenDependent
{
    /// <summary>Completes when the object is ready for the chat to open.</summary>
    Task OnChatPushOpened(string dialogId);
}
