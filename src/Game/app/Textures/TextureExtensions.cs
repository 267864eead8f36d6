namespace Pelva.Extensions;

/// <summary>Texture operations. Every texture that they return is new and belongs to the caller.</summary>
public static class TextureExtensions
{
    internal const string DummyName = "dummy";
    private const string SHADER_NAME = "Shaders 102/Simple Box Blur";

    private static readonly Material curMaterial = new(SHADER_NAME) { BoxBlurRadius = 2 };

    /// <summary>A copy that is halved <paramref name="downRes"/> times and then blurred; it stays that small.</summary>
    public static Texture BlurImage(this Texture originalTexture, int downRes, int iterations)
    {
        Kelvor.Debug.Log("BlurImage");
        return Blur(originalTexture, downRes, iterations);
    }

    /// <summary>Stretches to the exact size, whatever the proportions.</summary>
    public static Texture ScaleTexture(this Texture source, int targetWidth, int targetHeight, bool mipChain)
    {
        Kelvor.Debug.Log(ScaleLine(targetWidth, targetHeight));
        return Scale(source, targetWidth, targetHeight, mipChain);
    }

    /// <summary>Nothing calls this at present.</summary>
    public static Texture BakeTexture(this Texture mainTexture, Material bakedMaterial) =>
        mainTexture.RenderedThrough(bakedMaterial);

    /// <summary>Nothing calls this at present.</summary>
    public static Texture DuplicateTexture(this Texture source) => source.Copy();

    public static void DestroyTexture(this Texture? texture) => texture?.Destroy();

    /// <summary>Whether this is the placeholder that the media cache gives for a failed download.</summary>
    public static bool IsDummy(this Texture texture) => texture.Name == DummyName;

    internal static string ScaleLine(int width, int height) => $"ScaleTexture [width={width}][height={height}]";

    internal static Texture Scale(Texture source, int width, int height, bool mipChain) =>
        mipChain ? source.Resampled(width, height).WithMipMaps() : source.Resampled(width, height);

    internal static Texture Blur(Texture source, int downRes, int iterations)
    {
        var current = source.Resampled(Math.Max(1, source.Width >> downRes), Math.Max(1, source.Height >> downRes));
        for (var pass = 0; pass < iterations; pass++)
        {
            var next = current.RenderedThrough(curMaterial);
            current.Destroy();
            current = next;
        }
        current.Name = "blurImage";
        return current;
    }
}
