namespace Pelva.FirebaseServices;

/// <summary>Game-wide switches of the remote configuration.</summary>
public sealed class GlobalSettingsInfo
{
    /// <summary>Whether offers, too, take their crystal counts from <see cref="RemoteConfig.StoreContents"/>.</summary>
    public bool overrideServerOffersCrystals;
}
