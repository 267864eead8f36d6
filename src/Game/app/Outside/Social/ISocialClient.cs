namespace Pelva.Outside;

/// <summary>The client of the social network.</summary>
public interface ISocialClient
{
    bool IsInitialized { get; }

    bool IsLoggedIn { get; }

    bool AdvertiserTrackingEnabled { get; set; }

    bool AdvertiserIdCollectionEnabled { get; set; }

    /// <param name="onHide">Told whether the game is in view when the client covers or uncovers it.</param>
    /// <param name="onCompleted">Called after success and failure alike.</param>
    void Initialize(SocialClientSettings settings, Action<bool> onHide, Action onCompleted);

    void ActivateApp();

    void LogAppEvent(string name, IReadOnlyDictionary<string, object>? parameters);

    /// <summary>Logs in with tracking enabled, without a permission list or a nonce.</summary>
    void LogInWithTracking(Action<SocialLoginResult?> onResult);

    void LogInWithReadPermissions(IReadOnlyList<string> permissions, Action<SocialLoginResult> onResult);

    void LogOut();
}
