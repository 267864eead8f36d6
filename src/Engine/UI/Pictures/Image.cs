using SkiaSharp;

namespace Engine.UI;

/// <summary>A shipped picture or, without one, a plain shape: tinted, rounded, outlined, shadowed and partly filled.</summary>
public class Image : Graphic
{
    private const float LeastStripedHeight = 400;

    private ShadowPainter? _shadowPainter;

    public Image() => CatchesPointer = true;

    public Texture? Picture
    {
        get;
        set
        {
            if (!SetLook(ref field, value))
                return;
            // Given during its canvas's rehearsal, the picture is uploaded there rather than in a frame that is seen.
            WasDrawn = false;
            if (IsActive)
                value?.DecodeAhead();
        }
    }
    public PictureFit Fit { get; set => SetLook(ref field, value); }
    public Corners Corners { get; set => SetLook(ref field, value); }

    /// <summary>Fills the plain shape. Of <see cref="Graphic.Color"/> only the alpha then counts.</summary>
    public Gradient? Gradient { get; set => SetLook(ref field, value); }

    public Outline Outline { get; set => SetLook(ref field, value); }
    public Shadow? Shadow { get; set => SetLook(ref field, value); }

    /// <summary>Leaves the plain shape empty, so that only its outline shows.</summary>
    public bool IsHollow { get; set => SetLook(ref field, value); }

    public FillMethod FillMethod { get; set => SetLook(ref field, value); }
    public float FillAmount { get; set => SetLook(ref field, Math.Clamp(value, 0, 1)); } = 1;

    /// <summary>Washes the shape with black (below zero) or white (above), or darkens the picture.</summary>
    public float Shade { get; set => SetLook(ref field, value); }

    internal override bool HasCurvedEdges =>
        Corners != default || Outline.Width > 0 || Shadow is not null || Gradient is not null
        || (FillAmount < 1 && FillMethod == FillMethod.Clockwise);

    // The wedge of a clockwise fill is cut from a circle three times the rectangle's size.
    internal override float CurvesOverhang =>
        Overhang + (FillAmount < 1 && FillMethod == FillMethod.Clockwise ? Math.Max(Rect.Width, Rect.Height) : 0);

    internal override float Overhang => Shadow is null ? 0 : Math.Abs(Shadow.Drop) + 3 * Shadow.Sigma;

    private bool FillsItsShape => Picture is null
        ? !IsHollow && Gradient is not { IsOpaque: false }
        : Fit != PictureFit.Contain && Picture.Image is { AlphaType: SKAlphaType.Opaque };

    internal override void Draw(in DrawContext context)
    {
        if (FillAmount <= 0)
            return;
        if (FillAmount < 1)
        {
            context.Canvas.Save();
            ClipToFill(context.Canvas, context.Area);
        }

        if (Shadow is not null)
            (_shadowPainter ??= new()).Draw(context, Shadow, Corners, Alpha, FillsItsShape);
        if (Picture is null)
            DrawShape(context);
        else if (Picture.Image is { } image)
            DrawPicture(context, image);
        DrawOutline(context);

        if (FillAmount < 1)
            context.Canvas.Restore();
    }

    protected override void OnEnabled() => Picture?.DecodeAhead();

    protected override void OnDestroyed() => _shadowPainter?.Dispose();

    private void DrawShape(in DrawContext context)
    {
        var (canvas, paint, area, opacity) = context;
        if (!IsHollow && !TryDrawStripes(context))
        {
            using var shader = Gradient?.Over(area);
            (paint.Shader, paint.IsDither) = (shader, shader is not null);
            paint.Color = Color.ToSkia(opacity);
            canvas.DrawRoundRect(Corners.Around(area), paint);
            paint.Shader = null;
        }
        if (Shade != 0)
        {
            paint.Color = (Shade < 0 ? Color.Black : Color.White).ToSkia(Math.Abs(Shade) * Alpha * opacity);
            canvas.DrawRoundRect(Corners.Around(area), paint);
        }
    }

    // Without a graphics card, shading a whole page costs most of a frame, and plain stripes next to nothing. Their edges
    // cannot be smoothed, or seams would show, so the shape has to be an upright rectangle.
    private bool TryDrawStripes(in DrawContext context)
    {
        var (canvas, paint, area, opacity) = context;
        if (Gradient?.Stripes is not { } stripes || area.Height < LeastStripedHeight || Corners != default
            || canvas.TotalMatrix.SkewX != 0)
            return false;
        paint.IsAntialias = false;
        var top = area.Top;
        foreach (var (end, color) in stripes)
        {
            var stripe = area with { Top = top, Bottom = area.Top + area.Height * end };
            paint.Color = color.ToSkia(Alpha * opacity);
            canvas.DrawRect(stripe, paint);
            top = stripe.Bottom;
        }
        paint.IsAntialias = true;
        return true;
    }

    private void DrawPicture(in DrawContext context, SKImage image)
    {
        var light = 1 + Math.Min(0, Shade);
        var place = PicturePainter.Place(image, context.Area, Fit, new Vector2(0.5f));
        PicturePainter.Draw(context, image, place, Corners, Color * new Color(light, light, light));
    }

    private void DrawOutline(in DrawContext context)
    {
        if (Outline.Width <= 0)
            return;
        var (canvas, paint, area, opacity) = context;
        (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, Outline.Width);
        paint.Color = Outline.Color.ToSkia(Alpha * opacity);
        canvas.DrawRoundRect(Corners.Around(area, inset: Outline.Width / 2), paint);
    }

    private void ClipToFill(SKCanvas canvas, SKRect area)
    {
        if (FillMethod == FillMethod.Clockwise)
        {
            using var wedge = new SKPathBuilder();
            wedge.MoveTo(area.MidX, area.MidY);
            wedge.ArcTo(SKRect.Inflate(area, area.Width, area.Height), -90, 360 * FillAmount, forceMoveTo: false);
            using var path = wedge.Detach();
            canvas.ClipPath(path, antialias: true);
            return;
        }
        canvas.ClipRect(FillMethod switch
        {
            FillMethod.FromLeft => area with { Right = area.Width * FillAmount },
            FillMethod.FromTop => area with { Bottom = area.Height * FillAmount },
            _ => area with { Top = area.Height * (1 - FillAmount) },
        });
    }
}
