using SkiaSharp;

namespace Engine.UI;

/// <summary>Fits, tints and draws a picture.</summary>
internal static class PicturePainter
{
    private static readonly SKSamplingOptions Direct = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Reduced = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    /// <summary>Where the whole picture lies when it is fitted to the area.</summary>
    public static SKRect Place(SKImage image, SKRect area, PictureFit fit, Vector2 focus, float zoom = 1)
    {
        if (fit == PictureFit.Stretch)
            return area;
        var (across, down) = (area.Width / image.Width, area.Height / image.Height);
        var scale = fit == PictureFit.Cover ? Math.Max(across, down) * zoom : Math.Min(across, down);
        var (width, height) = (image.Width * scale, image.Height * scale);
        return SKRect.Create(
            area.Left + Offset(area.Width, width, focus.X), area.Top + Offset(area.Height, height, 1 - focus.Y), width, height);
    }

    public static void Draw(in DrawContext context, SKImage image, SKRect place, Corners corners, Color tint)
    {
        var paint = context.Paint;
        var opaqueTint = tint.WithAlpha(1);
        using var filter = opaqueTint == Color.White
            ? null
            : SKColorFilter.CreateBlendMode(opaqueTint.ToSkia(), SKBlendMode.Modulate);
        paint.ColorFilter = filter;
        paint.Color = Color.White.ToSkia(tint.A * context.Opacity);

        // Painting the shape with the picture is much cheaper than clipping the picture to the shape.
        var toPlace = SKMatrix.CreateScaleTranslation(
            place.Width / image.Width, place.Height / image.Height, place.Left, place.Top);
        using var shader = image.ToShader(
            SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Sampling(context.Canvas, toPlace), toPlace);
        paint.Shader = shader;
        context.Canvas.DrawRoundRect(corners.Around(SKRect.Intersect(place, context.Area)), paint);
        (paint.Shader, paint.ColorFilter) = (null, null);
    }

    // Down to half size no pixel is skipped, so the smaller copies would only cost time.
    private static SKSamplingOptions Sampling(SKCanvas canvas, SKMatrix toPlace)
    {
        var toPixels = canvas.TotalMatrix;
        var scale = float.Hypot(toPixels.ScaleX, toPixels.SkewY) * Math.Min(toPlace.ScaleX, toPlace.ScaleY);
        return scale >= 0.5f ? Direct : Reduced;
    }

    private static float Offset(float room, float length, float focus) =>
        length <= room ? (room - length) / 2 : Math.Clamp(room / 2 - length * focus, room - length, 0);
}
