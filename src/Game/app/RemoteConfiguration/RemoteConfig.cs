/*
 * Copies the remote values into memory and serves them as flags, an address and parsed objects.
 * Init awaits FetchAsync, which fetches, activates and calls OnFetch; there GetValues fills
 * remoteValues before ProcessJsons parses from it. Until that has happened flags read false,
 * parsed objects are null and ServerUrl comes from Core.Config. The getters never contact the
 * service, so they can be read at any time.
 */
using Kelvor;
using Newtonsoft.Json;
using Pelva.Experimental.Networking;
using Pelva.Outside;
using Vexa.Core;

namespace Pelva.FirebaseServices;

/// <summary>The values of the remote configuration service, fetched once at boot and held until quit.</summary>
public static class RemoteConfig
{
    public const string KeyShowOldAppStartOffer = "ShowOldAppStartOffer";
    public const string KeyGlobalSettings = "GlobalSettings";
    public const string KeyStoreContents = "StoreContents";
    public const string KeySplashInfo = "SplashInfo";
    public const string KeyShowAlternativeNpcPhoto = "ShowAlternativeNpcPhoto";
    public const string KeyWheelSpinInfo = "WheelSpinInfo";
    public const string KeyShowSuperLikeScreen = "ShowSuperLikeScreen";
    public const string KeySignInEnabledAndroid = "SignInEnabledAndroid";
    public const string KeySignInEnabledIos = "SignInEnabledIos";
    public const string KeyServerAddress = "ServerAddress";
    public const string KeyMediaByDeepLink = "MediaByDeepLink";

    // Despite their names, both go in front of the key.
    private const string prodSuffix = "Prod", devSuffix = "Dev";

    /// <summary>
    /// A key must be listed here to be copied. For one that is not, Flag gives false and Parse
    /// throws KeyNotFoundException.
    /// </summary>
    private static readonly string[] remoteKeys =
    [
        KeyShowOldAppStartOffer, KeyGlobalSettings, KeyStoreContents, KeySplashInfo, KeyShowAlternativeNpcPhoto,
        KeyWheelSpinInfo, KeyShowSuperLikeScreen, KeySignInEnabledAndroid, KeySignInEnabledIos, KeyServerAddress,
        KeyMediaByDeepLink,
    ];

    private static readonly Dictionary<string, RemoteValue> remoteValues = [];

    public static bool IsInitialized { get; private set; }
    public static StoreContentsInfo? StoreContents { get; private set; }
    public static GlobalSettingsInfo? GlobalSettings { get; private set; }
    public static SplashTextInfo? SplashTextInfo { get; private set; }
    public static MediaByDeepLink? MediaByDeepLinkSuffixes { get; private set; }

    /// <summary>The game server's base address; it ends with a slash.</summary>
    public static string ServerUrl => remoteValues.GetValueOrDefault(KeyServerAddress)?.Text ?? Core.Config.ServerUrl;

    /// <summary>
    /// Platforms other than these two get false whatever the service holds.
    /// </summary>
    public static bool SignInEnabled => App.PlatformName switch
    {
        "Android" => SignInEnabledAndroid,
        "iPhone" => SignInEnabledIos,
        _ => false,
    };

    public static bool SignInEnabledAndroid => Flag(KeySignInEnabledAndroid);
    public static bool SignInEnabledIos => Flag(KeySignInEnabledIos);
    public static bool ShowOldAppStartOffer => Flag(KeyShowOldAppStartOffer);
    public static bool ShowAlternativeNpcPhoto => Flag(KeyShowAlternativeNpcPhoto);
    public static bool ShowSuperLikeScreen => Flag(KeyShowSuperLikeScreen);

    private static IRemoteConfigClient Client => OutsideServices.Current.RemoteConfig;

    /// <summary>Never fails: without the service the game goes on with its defaults.</summary>
    public static async Task Init()
    {
        try
        {
            await FetchAsync();
            // Reached only after the values are parsed. If parsing throws, this stays false
            // although the flags have already been filled in.
            IsInitialized = true;
            Debug.Log("RemoteConfig is initialized successfully");
        }
        catch (Exception exception)
        {
            Debug.Log("Something went wrong trying to fetch remote config:");
            Debug.Log(exception.Message);
            Debug.Log(exception.StackTrace ?? "");
        }
    }

    private static async Task FetchAsync()
    {
        Debug.Log("Fetching data...");
        // Either condition skips the 12-hour cache, but only IsDevBuild selects the Dev values: a
        // debug build that is not a dev build fetches at once and reads Prod.
        var wantsFresh = Core.Config.IsDevBuild || App.IsDebugBuild;
        Debug.Log(wantsFresh ? "Is dev api or editor or debugBuild. Fetching instantly..." : "Fetching with 12 hours cache...");
        await Client.FetchAsync(wantsFresh ? TimeSpan.Zero : TimeSpan.FromHours(12));
        Debug.Log("Switching to main thread");
        Debug.Log("Activating remote config");
        // The result is not needed: false means only that nothing new was fetched, and the values
        // activated earlier are read instead.
        await Client.ActivateAsync();
        OnFetch();
    }

    private static void OnFetch()
    {
        Debug.Log("OnFetch");
        GetValues();
        ProcessJsons();
    }

    private static void GetValues()
    {
        // The prefix is used only towards the service, for example "DevServerAddress"; the
        // dictionary keeps the bare "ServerAddress", so readers need not know the build.
        var prefix = Core.Config.IsDevBuild ? devSuffix : prodSuffix;
        foreach (var key in remoteKeys)
            remoteValues[key] = Client.GetValue(prefix + key);
    }

    private static void ProcessJsons()
    {
        // An exception from any of these three ends the whole step and reaches Init, leaving the
        // objects after it null.
        StoreContents = Parse<StoreContentsInfo>(KeyStoreContents);
        GlobalSettings = Parse<GlobalSettingsInfo>(KeyGlobalSettings);
        SplashTextInfo = Parse<SplashTextInfo>(KeySplashInfo);
        try
        {
            // Malformed JSON here costs only the media mapping; initialisation still completes.
            MediaByDeepLinkSuffixes = Parse<MediaByDeepLink>(KeyMediaByDeepLink);
        }
        catch (JsonException)
        {
            MediaByDeepLinkSuffixes = null;
        }
        Debug.Log(remoteValues[KeyMediaByDeepLink].Text);
    }

    /// <summary>
    /// Indexes the dictionary directly, so GetValues must have run.
    /// </summary>
    private static T? Parse<T>(string key) => SimpleJson.Read<T>(remoteValues[key].Text);

    /// <summary>
    /// Only the word true counts, in any letter case: "True" gives true, while "1", an empty text
    /// or a value not yet fetched gives false.
    /// </summary>
    private static bool Flag(string key) => remoteValues.GetValueOrDefault(key)?.Flag ?? false;
}
