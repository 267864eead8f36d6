using Vexa.Utils.MultimediaCache;

namespace Pelva.Offers;

/// <summary>What every view of a server offer shows. The countdown is the pill around the time.</summary>
public sealed record ServerOfferParts(
    RawImage Image, Label Name, OfferGood Crystals, OfferGood Profiles, Label Discount, Label OldPrice, Label Price, Button Buy,
    SceneObject Countdown, Label Time)
{
    /// <summary>False for a missing or malformed address. Art that cannot be downloaded is replaced by the placeholder.</summary>
    public async Task<bool> LoadArt(string? url, Action<string> log)
    {
        if (!Uri.IsWellFormedUriString(url, UriKind.Absolute))
            return false;
        try
        {
            log("Loading " + url);
            Image.Texture = await MultimediaLoader.FetchTextureAsync(url);
            return true;
        }
        catch (Exception failure)
        {
            log("Init properties exception: " + failure.Message);
            return false;
        }
    }
}
