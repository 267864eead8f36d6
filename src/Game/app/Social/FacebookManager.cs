/*
 * Wraps the social client from OutsideServices in static calls, so the services must be installed
 * first. Init hands over the settings, and the client reports back through InitCallback, which
 * activates the app on success and raises Initialized. LogEvent sends nothing until the client is
 * initialised. Login results pass through HandleResult, which turns them into OnLoggedIn or
 * OnError.
 */
using Kelvor;
using Pelva.Outside;

namespace Pelva.Facebook;

/// <summary>Starts the social network's client and sends its app events. Nothing uses its login or its own events.</summary>
public static class FacebookManager
{
    /// <summary>
    /// Carries whether the client came up. It is raised by InitCallback alone, so an Init that
    /// finds the client already initialised does not raise it.
    /// </summary>
    public static event Action<bool>? Initialized;
    public static event Action? OnLoggedIn;
    public static event Action? OnLogOut;
    /// <summary>
    /// Gets the client's error text, the raw result of a cancelled login, or "Empty Response". A
    /// null result raises nothing.
    /// </summary>
    public static event Action<string?>? OnError;

    public static bool IsLoggedIn => Client.IsLoggedIn;

    private static string APP_ID => OutsideServices.Current.Accounts.SocialAppId;
    private static string FB_CLIENT_TOKEN => OutsideServices.Current.Accounts.SocialClientToken;
    /// <summary>
    /// Looked up on every use, so it throws before the services are installed. Init catches that
    /// exception; IsLoggedIn and LogEvent let it through.
    /// </summary>
    private static ISocialClient Client => OutsideServices.Current.Social;

    /// <summary>Initialises the client the first time, and only activates the app after that. Never fails.</summary>
    public static void Init()
    {
        Debug.Log("Initializng..");
        try
        {
            if (Client.IsInitialized)
            {
                Debug.Log("Already initialized");
                Client.ActivateApp();
                return;
            }
            Debug.Log("Initialize the Facebook SDK");
            var settings = new SocialClientSettings(
                APP_ID, FB_CLIENT_TOKEN, Cookies: true, Logging: true, Status: true, Xfbml: false, FrictionlessRequests: true,
                AuthResponse: null, Locale: "en_US");
            Client.Initialize(settings, onHide: _ => { }, InitCallback);
        }
        catch (Exception exception)
        {
            Debug.Log("Error: " + exception.Message);
        }
    }

    /// <summary>
    /// Takes the pairs that FBEvents builds, such as ("UserSent_50msg", null), and passes their
    /// halves to the other overload.
    /// </summary>
    public static bool LogEvent((string Name, Dictionary<string, object>? Parameters) appEvent) =>
        LogEvent(appEvent.Name, appEvent.Parameters);

    /// <returns>Whether the event was sent.</returns>
    public static bool LogEvent(string eventType, Dictionary<string, object>? parameters = null)
    {
        if (!Client.IsInitialized)
        {
            Debug.Log("Facebook is not initialized.");
            return false;
        }
        Client.LogAppEvent(eventType, parameters);
        // Reached once the client has taken the call. An exception from the client goes to the
        // caller instead.
        return true;
    }

    public static void LoginWithProfile() => Client.LogInWithTracking(HandleResult);

    public static void LogOut()
    {
        Client.LogOut();
        OnLogOut?.Invoke();
        Debug.Log("Facebook successfully logout");
    }

    private static void InitCallback()
    {
        if (Client.IsInitialized)
        {
            Debug.Log("Facebook SDK initiazlied.");
            // Both advertiser switches are set before ActivateApp, so they are already on when the
            // app is activated.
            Client.AdvertiserTrackingEnabled = true;
            Client.AdvertiserIdCollectionEnabled = true;
            Client.ActivateApp();
        }
        else
        {
            Debug.Log("Failed to Initialize the Facebook SDK.");
        }
        // Raised after a failure as well, with false, so that listeners learn of either outcome.
        Initialized?.Invoke(Client.IsInitialized);
    }

    // The raw result can hold an access token, so the lines end where it would stand.
    private static void HandleResult(SocialLoginResult? result)
    {
        // The first matching case wins: a result with both an error and IsCancelled is reported as
        // an error, and a cancelled one without raw text as cancelled. Only a result that passes
        // all four checks counts as a login.
        switch (result)
        {
            case null:
                Debug.Log("Facebook Null Response");
                break;
            case { Error.Length: > 0 }:
                Debug.Log("Facebook error Response:\n" + result.Error);
                OnError?.Invoke(result.Error);
                break;
            case { IsCancelled: true }:
                OnError?.Invoke(result.RawResult);
                Debug.Log("Facebook cancelled Response:\n");
                break;
            case { RawResult: null or "" }:
                OnError?.Invoke("Empty Response");
                Debug.Log("Empty Response");
                break;
            default:
                OnLoggedIn?.Invoke();
                Debug.Log("Facebook success Response:\n");
                break;
        }
    }
}
