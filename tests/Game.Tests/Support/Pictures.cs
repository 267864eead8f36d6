using SkiaSharp;

namespace Game.Tests.Support;

/// <summary>A small picture whose distortion can be measured.</summary>
public static class Pictures
{
    /// <summary>A PNG of 60 × 120: blue, with a red square of 20 a little above the middle.</summary>
    public static byte[] Portrait()
    {
        using var bitmap = new SKBitmap(60, 120);
        bitmap.Erase(SKColors.Blue);
        bitmap.Erase(SKColors.Red, SKRectI.Create(20, 38, 20, 20));
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>How many columns and rows hold some red.</summary>
    public static (int Width, int Height) RedExtent(Texture texture, float threshold = 0.5f)
    {
        var red = (from x in Enumerable.Range(0, texture.Width)
                   from y in Enumerable.Range(0, texture.Height)
                   where texture.ReadPixel(x, y).R > threshold
                   select (x, y)).ToList();
        return (red.DistinctBy(pixel => pixel.x).Count(), red.DistinctBy(pixel => pixel.y).Count());
    }
}
