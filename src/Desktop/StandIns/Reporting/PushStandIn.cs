using Pelva.Outside;

namespace Desktop.StandIns;

/// <summary>Stands in for the push service with a journal of the registration. Only the console sends notifications.</summary>
public sealed class PushStandIn : IPushClient, IPushSimulator
{
    public event Action<OpenedNotification>? NotificationOpened;

    public Journal Journal { get; } = new("push");
    public bool LogsVerbosely { get; set; }

    public void Initialize(string appId) => Journal.Write<string>("initialize", [new("app_id", appId)]);

    public void SetExternalUserId(string? userId) => Journal.Write<string?>("external_user_id", [new("user_id", userId)]);

    public void PromptForPermission() => Journal.Write("permission_prompt");

    public void DeliverOpened(OpenedNotification notification) => NotificationOpened?.Invoke(notification);
}
