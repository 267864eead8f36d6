namespace Pelva.Outside;

/// <summary>A notification that the player opened.</summary>
public sealed record OpenedNotification(string? Title, string? Body, Dictionary<string, object>? AdditionalData);

/// <summary>The client of the push notification service.</summary>
public interface IPushClient
{
    event Action<OpenedNotification>? NotificationOpened;

    bool LogsVerbosely { get; set; }

    void Initialize(string appId);

    void SetExternalUserId(string? userId);

    /// <summary>Shows the system's permission prompt.</summary>
    void PromptForPermission();
}
