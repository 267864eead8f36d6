/*
 * Forwards each call to the current class, which needs an alias here because both classes have the
 * same name. Blurring and scaling go to its internal methods, past the public ones that write
 * their own log line.
 */
using Current = Pelva.Extensions.TextureExtensions;

namespace Vexa.Experimental.Utils;

/// <summary>The older utility library's twin of <see cref="Current"/>. Only <see cref="Blurred"/> has callers.</summary>
public static class TextureExtensions
{
    /// <summary>
    /// Each step of downRes halves both sides, down to one pixel at least: 256 by 100 with downRes
    /// 3 becomes 32 by 12.
    /// </summary>
    public static Texture Blurred(this Texture originalTexture, int downRes, int iterations) =>
        Current.Blur(originalTexture, downRes, iterations);

    public static Texture ScaleTexture(Texture source, int targetWidth, int targetHeight, bool mipChain)
    {
        Log.Info(Current.ScaleLine(targetWidth, targetHeight));
        return Current.Scale(source, targetWidth, targetHeight, mipChain);
    }

    public static Texture BakeTexture(Texture mainTexture, Material bakedMaterial) =>
        Current.BakeTexture(mainTexture, bakedMaterial);

    public static Texture DuplicateTexture(Texture source) => Current.DuplicateTexture(source);

    public static void DestroyTexture(Texture? texture) => Current.DestroyTexture(texture);

    public static bool IsDummy(Texture texture) => Current.IsDummy(texture);
}
