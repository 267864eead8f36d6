using SkiaSharp;

namespace Engine.Text;

/// <summary>
/// Faces that the program brings in a <c>fonts</c> folder beside itself, for a system that lacks the main family: a
/// package for Windows or macOS, or a Linux without it installed.
/// </summary>
internal static class ShippedFonts
{
    private static readonly Lazy<SKTypeface[]> Faces = new(() =>
    {
        var folder = Path.Combine(AppContext.BaseDirectory, "fonts");
        return Directory.Exists(folder)
            ? [.. Directory.EnumerateFiles(folder, "*.?tf").Order().Select(SKTypeface.FromFile).OfType<SKTypeface>()]
            : [];
    });

    /// <summary>The face of the family with the same slant and the nearest weight, if one was shipped.</summary>
    public static SKTypeface? Match(string family, int weight, SKFontStyleSlant slant) => Faces.Value
        .Where(face => face.FamilyName == family)
        .OrderBy(face => face.FontSlant == slant ? 0 : 1)
        .ThenBy(face => Math.Abs(face.FontWeight - weight))
        .FirstOrDefault();
}
