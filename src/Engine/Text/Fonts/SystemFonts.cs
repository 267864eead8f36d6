using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Engine.Text;

/// <summary>Finds the system's faces, each on first use, for all the engines of the process.</summary>
internal static class SystemFonts
{
    private const string Family = "Inter";
    private const char AsText = '\uFE0E', AsEmoji = '\uFE0F', Keycap = '\u20E3';

    private static readonly Lock Gate = new();
    private static readonly Dictionary<(string Family, int Weight, SKFontStyleSlant Slant), FontFace> Opened = [];
    private static readonly ConcurrentDictionary<(int Weight, bool IsItalic), FontFace> MainFaces = [];
    private static readonly ConcurrentDictionary<int, FontFace?> Fallbacks = [];

    // Without the language tag a black-and-white face is found first.
    private static readonly Lazy<FontFace?> Emoji = new(() => Match(0x1F600, ["und-Zsye"]));

    public static FontFace Main(TextStyle style) => MainFaces.GetOrAdd((style.Weight, style.IsItalic), static key =>
    {
        var slant = key.IsItalic ? SKFontStyleSlant.Italic : SKFontStyleSlant.Upright;
        using var wanted = new SKFontStyle(key.Weight, (int)SKFontStyleWidth.Normal, slant);
        lock (Gate)
            return Open(Installed(wanted) ?? ShippedFonts.Match(key.Weight, slant) ?? SKTypeface.FromFamilyName(null, wanted));
    });

    // Some systems answer with another family rather than with none, and some name a face "Inter Medium".
    private static SKTypeface? Installed(SKFontStyle style)
    {
        var typeface = SKFontManager.Default.MatchFamily(Family, style);
        if (typeface?.FamilyName.StartsWith(Family, StringComparison.Ordinal) == true)
            return typeface;
        typeface?.Dispose();
        return null;
    }

    /// <summary>The face to draw one grapheme with; the main one, which shows a box, if no face has it.</summary>
    public static FontFace For(ReadOnlySpan<char> grapheme, FontFace main)
    {
        if (grapheme is [< '\u007F'])
            return main;
        Rune.DecodeFromUtf16(grapheme, out var first, out _);
        if (LooksLikeEmoji(grapheme, first.Value) && Emoji.Value is { } emoji && emoji.Has(first.Value))
            return emoji;
        return main.Has(first.Value) ? main : Fallbacks.GetOrAdd(first.Value, static codePoint => Match(codePoint, [])) ?? main;
    }

    private static bool LooksLikeEmoji(ReadOnlySpan<char> grapheme, int first) => !grapheme.Contains(AsText)
        && (first is >= 0x2300 and <= 0x2BFF or >= 0x1F000 and <= 0x1FAFF || grapheme.ContainsAny(AsEmoji, Keycap));

    private static FontFace? Match(int codePoint, string[] languages)
    {
        lock (Gate)
            return SKFontManager.Default.MatchCharacter(null, languages, codePoint) is { } found ? Open(found) : null;
    }

    private static FontFace Open(SKTypeface typeface)
    {
        var key = (typeface.FamilyName, typeface.FontWeight, typeface.FontSlant);
        return Opened.TryGetValue(key, out var face) ? face : Opened[key] = new FontFace(typeface);
    }
}
