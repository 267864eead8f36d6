using SkiaSharp;

namespace Engine.UI;

/// <summary>
/// Draws one shape's shadow. One that is large or turned, and whose blur is not slight, is blurred once, at a low
/// resolution, and left out where the shape will hide it: without a graphics card, a card's whole shadow costs more than
/// its photo, and blurring a turned shape as it is drawn takes two passes over a mask of it in every frame, through
/// OpenGL programs of their own.
/// </summary>
internal sealed class ShadowPainter : IDisposable
{
    private const float LargeArea = 400 * 400, PixelsPerSigma = 3, LeastSigma = 8;

    /// <summary>A rectangle that is inset by this share of the radius clears a rounded corner.</summary>
    private const float CornerClearance = 0.3f;

    /// <summary>Keeps the shadow under the shape's anti-aliased edge, also in a small window.</summary>
    private const float Overlap = 8;

    private (SKRect Area, Corners Corners, Shadow? Shadow) _blurredFor;
    private SKShader? _blurred;

    public void Draw(in DrawContext context, Shadow shadow, Corners corners, float alpha, bool isShapeOpaque)
    {
        var (canvas, paint, area, opacity) = context;
        var cast = area with { Top = area.Top + shadow.Drop, Bottom = area.Bottom + shadow.Drop };
        // The picture has a pixel for every third of the blur: a slight blur would make it huge, and without a blur there
        // is no picture to make.
        if (shadow.Sigma < LeastSigma || (area.Width * area.Height < LargeArea && IsUpright(canvas.TotalMatrix)))
        {
            paint.Color = shadow.Color.ToSkia(alpha * opacity);
            DrawBlurred(canvas, paint, cast, corners, shadow.Sigma);
            return;
        }

        var outer = SKRect.Inflate(cast, 3 * shadow.Sigma, 3 * shadow.Sigma);
        (paint.Shader, paint.IsAntialias) = (Blurred(cast, outer, corners, shadow), false);
        paint.Color = Color.White.ToSkia(alpha * opacity);
        var hidden = isShapeOpaque && alpha * opacity >= 1 ? SKRect.Intersect(Core(area, corners), outer) : SKRect.Empty;
        if (hidden.IsEmpty)
        {
            canvas.DrawRect(outer, paint);
        }
        else
        {
            canvas.DrawRect(outer with { Bottom = hidden.Top }, paint);
            canvas.DrawRect(outer with { Top = hidden.Bottom }, paint);
            canvas.DrawRect(hidden with { Left = outer.Left, Right = hidden.Left }, paint);
            canvas.DrawRect(hidden with { Left = hidden.Right, Right = outer.Right }, paint);
        }
        (paint.Shader, paint.IsAntialias) = (null, true);
    }

    public void Dispose() => _blurred?.Dispose();

    private static bool IsUpright(SKMatrix matrix) => matrix is { SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0 };

    private static SKRect Core(SKRect area, Corners corners)
    {
        var radius = Math.Max(Math.Max(corners.TopLeft, corners.TopRight), Math.Max(corners.BottomLeft, corners.BottomRight));
        var inset = Math.Min(radius * CornerClearance + Overlap, Math.Min(area.Width, area.Height) / 2);
        return SKRect.Inflate(area, -inset, -inset);
    }

    private static void DrawBlurred(SKCanvas canvas, SKPaint paint, SKRect area, Corners corners, float sigma)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma);
        paint.MaskFilter = blur;
        canvas.DrawRoundRect(corners.Around(area), paint);
        paint.MaskFilter = null;
    }

    // In colour, because drawing in software is several times slower with a picture that holds only alpha.
    private SKShader Blurred(SKRect cast, SKRect outer, Corners corners, Shadow shadow)
    {
        if (_blurred is not null && _blurredFor == (cast, corners, shadow))
            return _blurred;

        var unitsPerPixel = shadow.Sigma / PixelsPerSigma;
        var toArea = SKMatrix.CreateScaleTranslation(unitsPerPixel, unitsPerPixel, outer.Left, outer.Top);
        using var surface = SKSurface.Create(
            new SKImageInfo((int)(outer.Width / unitsPerPixel) + 1, (int)(outer.Height / unitsPerPixel) + 1));
        using var paint = new SKPaint { IsAntialias = true, Color = shadow.Color.ToSkia() };
        surface.Canvas.SetMatrix(toArea.Invert());
        DrawBlurred(surface.Canvas, paint, cast, corners, shadow.Sigma);

        using var image = surface.Snapshot();
        _blurred?.Dispose();
        _blurredFor = (cast, corners, shadow);
        return _blurred = image.ToShader(
            SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear), toArea);
    }
}
