using Pelva.Facebook;

namespace Pelva.AnalyticsSpace;

/// <summary>Starts the analytics, once the player is authorised and the remote game state is loaded.</summary>
public static class AnalyticsManager
{
    public static void Init(FacebookPixel.FacebookPixelData facebookPixelData)
    {
        AdjustManager.Init(facebookPixelData).Forget();
        FacebookManager.Init();
        SKAdNetworkManager.Init();
    }
}
