namespace Pelva.Outside;

/// <summary>A push client that can be handed a notification, for the developer console.</summary>
public interface IPushSimulator
{
    /// <summary>Acts as if the player had opened the notification.</summary>
    void DeliverOpened(OpenedNotification notification);
}
