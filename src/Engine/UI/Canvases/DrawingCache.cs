using SkiaSharp;

namespace Engine.UI;

/// <summary>
/// Keeps the picture of its branch between frames, so that moving, turning or scaling the branch as a whole draws one image
/// instead of everything in it: for a card that is dragged over others. A branch whose content changes is drawn as it
/// stands in that frame, and painted again once it has been drawn unchanged, so that an animation inside it costs no more
/// than it would without the cache; so is a branch that fades, since each of its parts fades by itself. At rest and
/// upright the picture is painted at the branch's own scale and on the pixel grid, so that it looks as the branch itself
/// would. One cache to an object. Nothing in the branch may read what lies behind it, as a backdrop blur does, unless the
/// branch paints all that lies behind it itself.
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
    private bool _isCurrent;

    /// <summary>How many times the picture has been painted: to see that a moving branch is not painted again.</summary>
    public int Paintings { get; private set; }

    /// <summary>The cache being painted on this thread, which notes the textures drawn into it.</summary>
    [field: ThreadStatic]
    internal static DrawingCache? Painting { get; private set; }

    /// <summary>
    /// Whether the window's last frame showed the picture, rather than the branch as it stands: the two may differ in the
    /// last bit of a colour, so a frame that paints only a part of the branch must not mix them.
    /// </summary>
    internal bool WasDrawnAsPicture { get; set; }

    internal bool HasPicture => _picture is not null;

    /// <summary>The window's frame that decided <see cref="WasDrawnAsPicture"/>.</summary>
    internal long DecidedIn { get; set; } = -1;

    /// <summary>Something inside the branch has changed. Moving the branch itself does not count.</summary>
    internal bool HasChanged { get; set; } = true;

    /// <summary>Notes a texture drawn into the picture, whose pixels may later change in place.</summary>
    internal void Uses(Texture texture)
    {
        // A loop, not a lambda that would capture the texture on every drawing of it.
        foreach (var (used, _) in _textures)
        {
            if (used == texture)
                return;
        }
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
        var wasStill = !HasChanged;
        _isCurrent &= wasStill;
        HasChanged = false;

        // Inside a picture that is being painted, the branch rests wherever that picture puts it.
        var isResting = Painting is not null || toTarget == _lastToTarget;
        if (Painting is null)
            _lastToTarget = toTarget;

        // At rest and upright the picture is painted at the branch's own scale and on the pixel grid, so that it is the
        // same drawing; while the branch moves or is turned, a picture within a quarter octave of its scale will do.
        var reach = Rect.Reach;
        var scaleX = new Vector2(toTarget.M11, toTarget.M12).Length();
        var scaleY = new Vector2(toTarget.M21, toTarget.M22).Length();
        var exact = MathF.Max(scaleX, scaleY);
        var isExact = isResting && toTarget.M12 == 0 && toTarget.M21 == 0 && toTarget.M11 > 0 && toTarget.M22 < 0
            && MathF.Abs(scaleX - scaleY) < 1e-4f;
        var corner = Vector2.Transform(new Vector2(reach.Min.X, reach.Max.Y), toTarget);
        var phase = isExact ? corner - new Vector2(MathF.Floor(corner.X), MathF.Floor(corner.Y)) : _paintedWith.Phase;
        var isScaleRight = isExact
            ? MathF.Abs(_paintedWith.Scale - exact) < 1e-4f && Vector2.Distance(phase, _paintedWith.Phase) <= PhaseTolerance
            : MathF.Abs(MathF.Log2(_paintedWith.Scale / exact)) <= 1 / ScaleSteps + 1e-3f;
        var context = target.Context;
        if (_isCurrent && _picture is not null && _context == context && isScaleRight
            && !_textures.Exists(used => used.Texture.Changes != used.Changes))
        {
            AskForRest(isResting);
            return true;
        }
        if (!wasStill)
        {
            // The next frame paints the picture, while the screen is likely to be quiet, rather than whatever frame
            // comes after a still spell: that is often one that opens a window or starts a drag, and costly already.
            Rect.Damage();
            return false;
        }
        AskForRest(isResting);

        var scale = isExact ? exact : Quantised(exact);
        var (width, height) = ((int)MathF.Ceiling(reach.Width * scale) + 1, (int)MathF.Ceiling(reach.Height * scale) + 1);
        if (!float.IsFinite(scale) || scale <= 0 || width > LargestSide || height > LargestSide)
        {
            Release();
            return false;
        }
        if (_surface is null || _context != context || _surface.Canvas.DeviceClipBounds.Size != new SKSizeI(width, height))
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

    /// <summary>Ends painting, after <see cref="TryPrepare"/> asked for it. A picture that failed is painted again.</summary>
    internal void Painted(bool isWhole)
    {
        (Painting, _outer) = (_outer, null);
        _picture = _surface!.Snapshot();
        _isCurrent = isWhole;
        Paintings++;
    }

    /// <summary>Draws the picture where the branch is.</summary>
    internal void Draw(SKCanvas target, SKPaint paint, in Matrix3x2 toTarget)
    {
        if (_picture is null || !Matrix3x2.Invert(_toPicture, out var fromPicture))
            return;
        foreach (var (texture, _) in _textures)
            Painting?.Uses(texture);
        var m = fromPicture * toTarget;
        target.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        paint.Reset();
        target.DrawImage(_picture, 0, 0, new SKSamplingOptions(SKFilterMode.Linear), paint);
    }

    protected override void OnEnabled()
    {
        Rect.Cache ??= this;
        HasChanged = true;
    }

    protected override void OnDisabled()
    {
        if (Rect.Cache == this)
            Rect.Cache = null;
        Release();
    }

    /// <summary>A frame after the last move tells whether the branch has come to rest, and then puts the picture right.</summary>
    private void AskForRest(bool isResting)
    {
        if (!isResting)
            Rect.Damage();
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
