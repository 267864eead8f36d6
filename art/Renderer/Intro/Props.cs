/*
 * Draws the backdrop, cards, bubbles, pictures and text of the intro on one canvas. The caller
 * wraps a drawing in Place, which sets position, turn, size and opacity and undoes them
 * afterwards, so calls can nest and inner positions count from the outer thing's centre. Decoded
 * pictures stay in a static cache that the instances for successive frames share. Asset paths are
 * relative to the working directory.
 */
using SkiaSharp;

namespace Renderer.Intro;

/// <summary>The things that the intro is made of. Each is drawn around the origin, which <see cref="Place"/> moves.</summary>
internal sealed class Props(SKCanvas canvas)
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);
    private static readonly SKColor Ink = new(0xFFFFF7F4), Night = new(0xFF0B0612);
    /// <summary>
    /// Keyed by path and kept for the whole run; it has no lock, so frames must be drawn on one
    /// thread.
    /// </summary>
    private static readonly Dictionary<string, SKImage> Images = [];

    public void Place(float x, float y, float scale = 1, float degrees = 0, float alpha = 1, Action? draw = null)
    {
        // Callers pass scales that start at zero or dip below it, which means that the thing is
        // not on show yet or any more.
        if (scale <= 0 || alpha <= 0)
            return;
        // The alpha must not exceed 1, or the byte would overflow.
        using var fade = new SKPaint { Color = Ink.WithAlpha((byte)(255 * alpha)) };
        // The layer fades the drawing as a whole, so overlapping parts do not show through each
        // other. Restore drops the layer and the transforms together.
        canvas.SaveLayer(fade);
        // Moving comes before turning and scaling, so x and y stay in the units of the surrounding
        // canvas.
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
        draw?.Invoke();
        canvas.Restore();
    }

    public void Backdrop()
    {
        using var sky = Fade(0, 1920, new(0xFF3A1455), new(0xFF6B1B52), new(0xFF170F22));
        canvas.DrawPaint(sky);
    }

    /// <summary>One of the game's shipped pictures.</summary>
    public void Picture(string name, float width)
    {
        var image = Load($"src/Game/assets/pictures/{name}.webp");
        canvas.DrawImage(image, Around(width, width * image.Height / image.Width), Smooth);
    }

    public void Card(string character, string name)
    {
        var area = Around(770, 1100);
        using var edge = new SKPaint { Color = Ink, IsAntialias = true };
        using var scrim = Fade(area.Bottom - 280, area.Bottom, Night.WithAlpha(0), Night.WithAlpha(220));
        // The edge is a larger card underneath: 14 wider on each side, with a radius of 60 + 14 =
        // 74, so that its corners run parallel to the photo's.
        canvas.DrawRoundRect(SKRect.Inflate(area, 14, 14), 74, 74, edge);
        canvas.Save();
        canvas.ClipRoundRect(new SKRoundRect(area, 60), antialias: true);
        canvas.DrawImage(Load($"src/LocalServer/content/media/{character}-portrait.jpg"), area, Smooth);
        canvas.DrawRect(area, scrim);
        canvas.Translate(0, area.Bottom - 100);
        Text(name, 84, 800);
        canvas.Restore();
    }

    public void Bubble(string text, bool isOwn)
    {
        using var font = Font(52, 600);
        using var fill = new SKPaint { Color = isOwn ? new(0xFFD62A60) : Ink, IsAntialias = true };
        using var shape = new SKRoundRect();
        SKPoint round = new(60, 60), tail = new(14, 14);
        // Radii run clockwise from the top left, so the tight corner is at the bottom right for
        // own messages and at the bottom left for others.
        shape.SetRectRadii(Around(font.MeasureText(text) + 110, 140), [round, round, isOwn ? tail : round, isOwn ? round : tail]);
        canvas.DrawRoundRect(shape, fill);
        Text(text, 52, 600, isOwn ? Ink : Night);
    }

    public void Text(string text, float size, int weight, SKColor? color = null)
    {
        using var font = Font(size, weight);
        using var paint = new SKPaint { Color = color ?? Ink, IsAntialias = true };
        // The y given to DrawText is the baseline; 0.36 of the size below the origin roughly
        // centres the capitals on it, for example 31.7 at size 88.
        canvas.DrawText(text, 0, size * 0.36f, SKTextAlign.Center, font, paint);
    }

    private static SKFont Font(float size, int weight) =>
        new(SKTypeface.FromFamilyName("Inter", weight, 5, SKFontStyleSlant.Upright), size) { Subpixel = true };

    private static SKPaint Fade(float top, float bottom, params SKColor[] colors) =>
        new() { Shader = SKShader.CreateLinearGradient(new(0, top), new(0, bottom), colors, SKShaderTileMode.Clamp) };

    private static SKRect Around(float width, float height) => SKRect.Create(-width / 2, -height / 2, width, height);

    /// <summary>
    /// Decoding to a raster image up front spares each later frame from decoding the file again.
    /// </summary>
    private static SKImage Load(string path) =>
        Images.TryGetValue(path, out var image) ? image : Images[path] = SKImage.FromEncodedData(path).ToRasterImage(true);
}
