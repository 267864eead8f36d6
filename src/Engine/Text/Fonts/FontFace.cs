using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Engine.Text;

/// <summary>One typeface, ready for shaping and drawing. It never changes, so every thread may share it.</summary>
internal sealed class FontFace
{
    /// <summary>Shaping answers in whole numbers, this many to the font size.</summary>
    public const int UnitsPerEm = 2048;

    private readonly SKTypeface _typeface;

    public FontFace(SKTypeface typeface)
    {
        _typeface = typeface;
        // On a system without any font there is no file to read, and text stays blank.
        using var blob = typeface.OpenStream(out var index)?.ToHarfBuzzBlob();
        using var face = new Face(blob ?? Blob.Empty, index);
        Shaping = new Font(face);
        Shaping.SetScale(UnitsPerEm, UnitsPerEm);
    }

    public Font Shaping { get; }

    public bool Has(int codePoint) => Shaping.TryGetNominalGlyph(codePoint, out _);

    /// <summary>Unhinted and placed between pixels, because the canvas scales and turns text freely.</summary>
    public SKFont AtSize(float size) => new(_typeface, size)
    {
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
        Subpixel = true,
        LinearMetrics = true,
    };
}
