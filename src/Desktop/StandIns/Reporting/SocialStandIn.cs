/*
 * Journals app events and answers initialization and logins through the callbacks that the caller
 * passes. The tracking login fails before it returns, while the one with read permissions opens
 * the account sheet and answers once the player has closed it.
 */
using Pelva.Outside;

namespace Desktop.StandIns;

/// <summary>Stands in for the social network's client with a journal of its app events.</summary>
public sealed class SocialStandIn : ISocialClient
{
    public Journal Journal { get; } = new("social");
    public bool IsInitialized { get; private set; }
    /// <summary>
    /// Stays false even after a login has succeeded, since the token goes to the callback and is
    /// not kept here.
    /// </summary>
    public bool IsLoggedIn => false;
    public bool AdvertiserTrackingEnabled { get; set; }
    public bool AdvertiserIdCollectionEnabled { get; set; }

    public void Initialize(SocialClientSettings settings, Action<bool> onHide, Action onCompleted)
    {
        // Comes first, so that the callback already sees an initialized client.
        IsInitialized = true;
        onCompleted();
    }

    public void ActivateApp() => Journal.Write("activate_app");

    public void LogAppEvent(string name, IReadOnlyDictionary<string, object>? parameters) => Journal.Write(name, parameters);

    public void LogInWithTracking(Action<SocialLoginResult?> onResult) =>
        onResult(new SocialLoginResult { Error = "The stand-in for the social network has no profiles." });

    /// <summary>
    /// Returns before there is an answer. The permissions play no part in the result.
    /// </summary>
    public void LogInWithReadPermissions(IReadOnlyList<string> permissions, Action<SocialLoginResult> onResult) =>
        AskForAccount(onResult).Forget();

    public void LogOut() => Journal.Write("log_out");

    // The name that the player gives serves as the access token.
    private static async Task AskForAccount(Action<SocialLoginResult> onResult) =>
        onResult(await AccountSheet.Ask("Facebook") is { } name ? new() { AccessToken = name } : new() { IsCancelled = true });
}
