namespace Pelva.PushSystem;

/// <summary>A push notification as the game handles it.</summary>
public sealed record PushData(string? Title, string? Body, bool WasNotificationOpened, Dictionary<string, object>? Data);
