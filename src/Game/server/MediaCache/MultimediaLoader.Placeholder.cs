using Kelvor;
using Pelva.Extensions;

namespace Vexa.Utils.MultimediaCache;

// What stands in for a picture that could not be downloaded.
public static partial class MultimediaLoader
{
    private const string dummyTextureName = TextureExtensions.DummyName;

    /// <summary>8 × 8 pixels: a red question mark on white.</summary>
    private static readonly byte[] questionMarkPNG = Convert.FromBase64String(
        "iVBORw0KGgoAAAANSUhEUgAAAAgAAAAICAIAAABLbSncAAAAJUlEQVR42mP4DwEM"
        + "DAgEEUCIIquASiAD7BLoRmGIEimBZhcuHQCeS5tl2Y5FcQAAAABJRU5ErkJggg==");

    private static Texture? defaultDummyTexture;

    /// <summary>Nothing calls this at present.</summary>
    public static Texture? DummyTexture() => CreateDummyTexture();

    private static Texture? CreateDummyTexture()
    {
        Debug.Log("CreateDummyTexture");
        try
        {
            var dummy = defaultDummyTexture ?? Texture.Decode(questionMarkPNG);
            dummy?.Name = dummyTextureName;
            return dummy;
        }
        catch (Exception failure)
        {
            Debug.LogError("Error while creating DummyTexture: " + failure.Message);
            return null;
        }
    }

    /// <summary>Spares the placeholder given to <see cref="Init"/>, which every failed download shares.</summary>
    private static void Discard(Texture? texture)
    {
        if (texture != defaultDummyTexture)
            texture.DestroyTexture();
    }
}
