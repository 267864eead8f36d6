namespace Pelva.AnalyticsSpace;

public static partial class FacebookPixel
{
    /// <summary>The conversion identifiers, as the remote game state keeps them.</summary>
    public sealed class FacebookPixelData
    {
        public const string SaveFileName = "fbpixel.pelva";

        public string? fbcId;
        public string? fbpId;
        public bool alreadySetup;
    }
}
