/*
 * Init logs the constant and sets both flags; it makes no call to an ad network, and calling it
 * again adds nothing but another log line.
 */
namespace Pelva.AnalyticsSpace;

/// <summary>The flags of the ad-network registration. Nothing reads them.</summary>
public static class SKAdNetworkManager
{
    public const bool REGISTRE_APP_FOR_AD_NETWORK_ATTRIBUTION = true;

    public static bool IsRegistered { get; private set; }
    public static bool IsInitialized { get; private set; }

    public static void Init()
    {
        Log.Info($"Init SKAdNetworkManager: [REGISTRE_APP_FOR_AD_NETWORK_ATTRIBUTION={REGISTRE_APP_FOR_AD_NETWORK_ATTRIBUTION}]");
        IsRegistered = IsInitialized = true;
    }
}
