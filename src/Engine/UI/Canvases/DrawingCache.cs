using SkiaSharp;

namespace Engine.UI;

/// <summary>
/// Keeps the picture of its branch between frames, so that moving, turning, scaling or fading the branch as a whole draws
/// one image instead of everything in it: for a card that is dragged over others. A branch whose content changes is drawn
/// as it stands in that frame, and painted again once it has been drawn unchanged, so that an animation inside it
/// costs no more than it would without the cache. The picture is painted at the branch's scale on the screen, rounded up
/// to a quarter octave, and on the screen's pixel grid when the branch comes to rest unturned at that scale, so that at
/// rest it looks as the branch itself would. Nothing in the branch may read what lies behind it, as a backdrop blur does.
/// </summary>
public sealed class DrawingCache : Component
{
    /// <summary>A branch that would need a larger picture than this, in pixels a side, is drawn as it stands.</summary>
    private const int LargestSide = 4096;

    private const float PhaseTolerance = 1 / 64f, ScaleSteps = 4;

    private readonly List<(Texture Texture, int Changes)> _textures = [];
    private SKSurface? _surface;
    private SKImage? _picture;
    private GRRecordingContext? _context;
    private Matrix3x2 _toPicture, _lastToTarget;
    private (float Scale, Vector2 Phase) _paintedWith;
    private DrawingCache? _outer;
    private bool _hasChanged = true, _isCurrent;

    /// <summary>How many times the picture has been painted: to see that a moving branch is not painted again.</summary>
    public int Paintings { get; private set; }

    /// <summary>The cache being painted on this thread, which notes the textures drawn into it.</summary>
    [field: ThreadStatic]
    internal static DrawingCache? Painting { get; private set; }

    /// <summary>Something inside the branch has changed. Moving the branch itself does not count.</summary>
    internal bool HasChanged { get => _hasChanged; set => _hasChanged = value; }

    /// <summary>Notes a texture drawn into the picture, whose pixels may later change in place.</summary>
    internal void Uses(Texture texture)
    {
        if (!_textures.Exists(used => used.Texture == texture))
            _textures.Add((texture, texture.Changes));
    }

    /// <summary>
    /// Readies the picture for drawing the branch with this transform. False when the branch is to be drawn as it stands;
    /// else a canvas to paint the branch on first, through <paramref name="toPicture"/>, or null if the picture will do.
    /// </summary>
    internal bool TryPrepare(SKCanvas target, in Matrix3x2 toTarget, out SKCanvas? canvas, out Matrix3x2 toPicture,
        out Box area)
    {
        (canvas, toPicture, area) = (null, default, default);
        // Unchanged since it was last drawn: then a picture painted now is likely to last.
        var wasStill = !_hasChanged;
        _isCurrent &= wasStill;
        _hasChanged = false;
        var isResting = toTarget == _lastToTarget;
        _lastToTarget = toTarget;

        var reach = Rect.Reach;
        var scaleX = new Vector2(toTarget.M11, toTarget.M12).Length();
        var scaleY = new Vector2(toTarget.M21, toTarget.M22).Length();
        var scale = Quantised(MathF.Max(scaleX, scaleY));
        var (width, height) = ((int)MathF.Ceiling(reach.Width * scale) + 1, (int)MathF.Ceiling(reach.Height * scale) + 1);
        if (!float.IsFinite(scale) || scale <= 0 || width > LargestSide || height > LargestSide)
        {
            Release();
            return false;
        }

        var corner = Vector2.Transform(new Vector2(reach.Min.X, reach.Max.Y), toTarget);
        var isOnPixels = toTarget.M12 == 0 && toTarget.M21 == 0 && toTarget.M11 > 0 && toTarget.M22 < 0
            && MathF.Abs(scaleX - scale) < 1e-4f && MathF.Abs(scaleY - scale) < 1e-4f;
        var phase = isOnPixels ? corner - new Vector2(MathF.Floor(corner.X), MathF.Floor(corner.Y)) : _paintedWith.Phase;
        var context = target.Context;
        var fits = _surface is not null && _context == context
            && _surface.Canvas.DeviceClipBounds.Size == new SKSizeI(width, height);

        // A moving picture a fraction of a pixel off is not seen, and is put right when the branch comes to rest.
        var isOffGrid = isResting && Vector2.Distance(phase, _paintedWith.Phase) > PhaseTolerance;
        if (_isCurrent && _picture is not null && fits && scale == _paintedWith.Scale && !isOffGrid
            && !_textures.Exists(used => used.Texture.Changes != used.Changes))
            return true;
        if (!wasStill)
            return false;

        if (!fits)
        {
            Release();
            _surface = CreateSurface(context, width, height);
            _context = context;
            if (_surface is null)
                return false;
        }
        _picture?.Dispose();
        _picture = null;
        _toPicture = new Matrix3x2(scale, 0, 0, -scale, phase.X - reach.Min.X * scale, phase.Y + reach.Max.Y * scale);
        _paintedWith = (scale, phase);
        _textures.Clear();
        (_outer, Painting) = (Painting, this);
        (canvas, toPicture, area) = (_surface!.Canvas, _toPicture, new Box(0, 0, width, height));
        canvas.ResetMatrix();
        canvas.Clear(SKColors.Transparent);
        return true;
    }

    /// <summary>Ends painting, after <see cref="TryPrepare"/> asked for it, even if the painting failed.</summary>
    internal void Painted()
    {
        (Painting, _outer) = (_outer, null);
        _picture = _surface!.Snapshot();
        _isCurrent = true;
        Paintings++;
    }

    /// <summary>Draws the picture where the branch is, at the opacity that the branch would have.</summary>
    internal void Draw(SKCanvas target, SKPaint paint, in Matrix3x2 toTarget, float opacity)
    {
        if (_picture is null || !Matrix3x2.Invert(_toPicture, out var fromPicture))
            return;
        foreach (var (texture, _) in _textures)
            Painting?.Uses(texture);
        var m = fromPicture * toTarget;
        target.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        paint.Reset();
        paint.Color = SKColors.White.WithAlpha((byte)MathF.Round(Math.Clamp(opacity, 0, 1) * 255));
        target.DrawImage(_picture, 0, 0, new SKSamplingOptions(SKFilterMode.Linear), paint);
    }

    protected override void OnEnabled()
    {
        Rect.Cache ??= this;
        _hasChanged = true;
    }

    protected override void OnDisabled()
    {
        if (Rect.Cache == this)
            Rect.Cache = null;
        Release();
    }

    private static float Quantised(float scale) =>
        MathF.Pow(2, MathF.Ceiling(MathF.Log2(scale) * ScaleSteps - 0.01f) / ScaleSteps);

    private static SKSurface? CreateSurface(GRRecordingContext? context, int width, int height) => context is null
        ? SKSurface.Create(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul))
        : SKSurface.Create(context, budgeted: true, new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));

    private void Release()
    {
        _picture?.Dispose();
        _surface?.Dispose();
        (_picture, _surface, _context, _isCurrent) = (null, null, null, false);
    }
}
