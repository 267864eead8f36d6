using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine.UI;

/// <summary>
/// Blurs what the canvases beneath its own have drawn behind its rectangle. The blurred picture is made once and kept
/// while what lies beneath stays as it is, so that a blur that fades in or out, or is drawn again because something
/// over it changed, costs no more than a picture; it is made afresh when anything beneath it changes.
/// </summary>
public sealed class BackdropBlur : Graphic
{
    private SKImage? _blurred;
    private readonly List<Canvas> _madeFrom = [];
    private GRRecordingContext? _madeIn;
    private SKRectI _region;
    private Box _shown;
    private float _madeWith;

    /// <summary>In canvas units.</summary>
    public float Sigma { get; set => SetLook(ref field, value); }

    /// <summary>How much of the blurred picture lies over the sharp one, from 0 to 1: a fade of the blur.</summary>
    public float Strength { get; set => SetLook(ref field, Math.Clamp(value, 0, 1)); } = 1;

    /// <summary>Whether it draws anything.</summary>
    internal bool Blurs => Sigma > 0 && Strength > 0 && IsActive;

    /// <summary>Set when something beneath it changed within its reach since its picture was made.</summary>
    internal bool IsBackdropStale { get; set; } = true;

    protected override void OnEnabled() => SceneObject.Runtime.Blurs.Add(this);

    protected override void OnDisabled()
    {
        SceneObject.Runtime.Blurs.Remove(this);
        LetGo();
    }

    /// <summary>How far its blur reaches beyond its rectangle, in the window's pixels, and where that rectangle lies.</summary>
    internal (Box Shown, float Reach, float SigmaInWindow) Measure(Display display)
    {
        var toWindow = SceneObject.Rect.LocalToWorld * display.WorldToWindow;
        var scale = MathF.Max(new Vector2(toWindow.M11, toWindow.M12).Length(), new Vector2(toWindow.M21, toWindow.M22).Length());
        var sigma = Sigma * scale;
        return (SceneObject.Rect.Bounds.Transformed(toWindow), 3 * sigma, sigma);
    }

    /// <summary>
    /// Before a frame of the window that draws it: makes its blurred picture from the canvases beneath its own, unless the
    /// one it has still holds.
    /// </summary>
    internal void Prepare(SKCanvas target, Display display, Canvas own, ReadOnlySpan<Canvas> beneath)
    {
        if (!Blurs)
            return;
        if (!IsFirstIn(own))
        {
            LetGo();
            return;
        }
        var (shown, reach, sigma) = Measure(display);
        var screen = display.ScreenInWindow;
        var grown = Graphics.Damage.Pixels(shown.Grown(reach).Intersection(screen));
        var region = new SKRectI((int)grown.Min.X, (int)grown.Min.Y, (int)grown.Max.X, (int)grown.Max.Y);
        if (_blurred is not null && !IsBackdropStale && region == _region && shown == _shown && sigma == _madeWith
            && _madeIn == target.Context && beneath.SequenceEqual(CollectionsMarshal.AsSpan(_madeFrom)))
            return;
        LetGo();
        IsBackdropStale = false;
        if (region.Width <= 0 || region.Height <= 0)
            return;

        var info = new SKImageInfo(region.Width, region.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var sharp = MakeSurface(target.Context, info);
        using var blurred = MakeSurface(target.Context, info);
        if (sharp is null || blurred is null)
            return;
        sharp.Canvas.Clear(display.Background.ToSkia());
        var toRegion = display.WorldToWindow * Matrix3x2.CreateTranslation(-region.Left, -region.Top);
        Renderer.Draw(sharp.Canvas, toRegion, new Box(0, 0, region.Width, region.Height), beneath);
        using var backdrop = sharp.Snapshot();
        using var filter = SKImageFilter.CreateBlur(sigma, sigma, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { ImageFilter = filter };
        blurred.Canvas.DrawImage(backdrop, 0, 0, SKSamplingOptions.Default, paint);
        _blurred = blurred.Snapshot();
        (_madeIn, _region, _shown, _madeWith) = (target.Context, region, shown, sigma);
        // A canvas that rises from beneath it to above marks nothing stale, since its damage lies in the order it has now.
        _madeFrom.Clear();
        _madeFrom.AddRange(beneath);
    }

    internal override void Draw(in DrawContext context)
    {
        if (Sigma <= 0 || Strength <= 0)
            return;
        var canvas = context.Canvas;
        var saved = canvas.Save();
        canvas.ClipRect(context.Area);
        var paint = context.Paint;
        paint.Color = SKColors.White.WithAlpha((byte)MathF.Round(Strength * 255));
        if (_blurred is not null && IsWhereMade(canvas.TotalMatrix.MapRect(context.Area)) && canvas.TotalMatrix is
            { SkewX: 0, SkewY: 0 })
        {
            canvas.ResetMatrix();
            canvas.DrawImage(_blurred, _region.Left, _region.Top, SKSamplingOptions.Default, paint);
        }
        else
        {
            // Elsewhere than in the window's frame, such as in a camera's view: blurred from what is drawn there.
            using var blur = SKImageFilter.CreateBlur(Sigma, Sigma, SKShaderTileMode.Clamp);
            canvas.SaveLayer(new SKCanvasSaveLayerRec { Backdrop = blur, Paint = paint });
        }
        canvas.RestoreToCount(saved);
    }

    /// <summary>
    /// Whether nothing of its own canvas is drawn before it, so that all it blurs comes from the canvases beneath. Else
    /// it blurs what the frame has drawn, in each frame.
    /// </summary>
    private bool IsFirstIn(Canvas own)
    {
        foreach (var component in SceneObject.Components)
        {
            if (component == this)
                break;
            if (component is Graphic { IsActive: true })
                return false;
        }
        for (var at = SceneObject; at != own.SceneObject && at.Parent is { } parent; at = parent)
        {
            foreach (var component in parent.Components)
            {
                if (component is Graphic { IsActive: true })
                    return false;
            }
            foreach (var sibling in parent.ChildSpan)
            {
                if (sibling == at)
                    break;
                if (sibling.IsActiveSelf)
                    return false;
            }
        }
        return true;
    }

    private bool IsWhereMade(SKRect drawn) =>
        MathF.Abs(drawn.Left - _shown.Min.X) < 0.5f && MathF.Abs(drawn.Top - _shown.Min.Y) < 0.5f
        && MathF.Abs(drawn.Right - _shown.Max.X) < 0.5f && MathF.Abs(drawn.Bottom - _shown.Max.Y) < 0.5f;

    private static SKSurface? MakeSurface(GRRecordingContext? context, SKImageInfo info) =>
        context is null ? SKSurface.Create(info) : SKSurface.Create(context, false, info);

    private void LetGo()
    {
        _blurred?.Dispose();
        _blurred = null;
        _madeIn = null;
        _madeFrom.Clear();
        IsBackdropStale = true;
    }
}
