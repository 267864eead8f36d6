using SkiaSharp;

namespace Engine.Graphics;

/// <summary>
/// Reads a texture or makes a new one from it, which belongs to the caller. All of it works in main memory and is safe
/// from any thread, as long as nobody destroys the source meanwhile.
/// </summary>
public static class TextureOperations
{
    // Without the smaller levels, a strong reduction would pick single pixels and turn fine lines into speckles.
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    public static byte[] EncodeJpeg(this Texture texture, int quality) => Encode(texture, SKEncodedImageFormat.Jpeg, quality);

    public static byte[] EncodePng(this Texture texture) => Encode(texture, SKEncodedImageFormat.Png, 100);

    /// <summary>Columns count from the left and rows from the bottom.</summary>
    public static Color ReadPixel(this Texture texture, int x, int y)
    {
        using var bitmap = new SKBitmap(1, 1, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        if (!ImageOf(texture).ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, x, texture.Height - 1 - y))
            throw new ArgumentOutOfRangeException(null, $"({x}, {y}) lies outside the texture.");
        var pixel = bitmap.GetPixel(0, 0);
        return Color.Rgb((int)(uint)pixel).WithAlpha(pixel.Alpha / 255f);
    }

    public static Texture Copy(this Texture texture) => texture.Resampled(texture.Width, texture.Height);

    /// <summary>The whole picture, stretched to the size.</summary>
    public static Texture Resampled(this Texture texture, int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        return Texture.Paint(width, height, canvas => canvas.DrawImage(ImageOf(texture), SKRect.Create(width, height), Smooth));
    }

    /// <summary>Makes the smaller levels now, which the first reduction or small drawing would otherwise wait for.</summary>
    public static Texture WithMipMaps(this Texture texture)
    {
        // Skia keeps the levels that a reduction made, and has no other way to ask for them.
        texture.Resampled(1, 1).Destroy();
        return texture;
    }

    /// <summary>The largest part with these proportions, around a focus given as a fraction from the bottom left.</summary>
    public static Texture Cropped(this Texture texture, float aspectRatio, Vector2 focus)
    {
        var width = (int)Math.Clamp(MathF.Round(texture.Height * aspectRatio), 1, texture.Width);
        var height = (int)Math.Clamp(MathF.Round(texture.Width / aspectRatio), 1, texture.Height);
        var image = ImageOf(texture);
        var place = PicturePainter.Place(image, SKRect.Create(width, height), PictureFit.Cover, focus);
        return Texture.Paint(width, height, canvas => canvas.DrawImage(image, place, SKSamplingOptions.Default));
    }

    public static Texture RenderedThrough(this Texture texture, Material material)
    {
        var image = ImageOf(texture);
        using var filter = material.CreateFilter(SKRect.Create(image.Width, image.Height));
        using var paint = new SKPaint { ImageFilter = filter };
        return Texture.Paint(
            image.Width, image.Height, canvas => canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default, paint));
    }

    private static SKImage ImageOf(Texture texture) => texture.Image ?? throw new ObjectDisposedException(nameof(Texture));

    private static byte[] Encode(Texture texture, SKEncodedImageFormat format, int quality)
    {
        using var data = ImageOf(texture).Encode(format, quality);
        return data?.ToArray() ?? throw new InvalidOperationException($"The texture cannot be encoded as {format}.");
    }
}
