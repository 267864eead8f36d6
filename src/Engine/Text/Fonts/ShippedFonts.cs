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
        // Not a method group: Select would hand FromFile each file's place in the list as the index of a face in it.
        return Directory.Exists(folder)
            ? [.. Directory.EnumerateFiles(folder, "*.?tf").Order().Select(file => SKTypeface.FromFile(file)).OfType<SKTypeface>()]
            : [];
    });

    /// <summary>The face with the same slant and the nearest weight, if any was shipped.</summary>
    /// <remarks>Only the main family is shipped, and a face may name its weight in its family's name.</remarks>
    public static SKTypeface? Match(int weight, SKFontStyleSlant slant) => Faces.Value
        .OrderBy(face => face.FontSlant == slant ? 0 : 1)
        .ThenBy(face => Math.Abs(face.FontWeight - weight))
        .FirstOrDefault();
}
