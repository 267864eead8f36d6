using System.Drawing;

namespace Packages.Tests.Support;

/// <summary>What the first screen shows in a 540 × 960 window at the top left of the display.</summary>
internal static class ConsentScreen
{
    public const string Size = "540x960";

    public static readonly Point Agree = new(100, 848);

    /// <summary>A line through the heading, "Before we begin", whose letters are white.</summary>
    private const int HeadingTop = 645, HeadingBottom = 670, HeadingLeft = 150, HeadingRight = 390;

    public static bool IsRose(Color color) => color is { R: > 0xB0, G: < 0x50, B: > 0x50 and < 0x80 };

    /// <summary>
    /// Whether the agree button is there, and the heading drawn in letters: without a face, text stays blank. The
    /// window's top is at <paramref name="top"/> on the screen, whose pixels are given as 0xRRGGBB.
    /// </summary>
    public static bool IsShown(Func<int, int, int> screen, int top = 0)
    {
        Color ColorAt(int x, int y) => Color.FromArgb(screen(x, y + top));
        return IsRose(ColorAt(Agree.X, Agree.Y)) && HeadingLetters(ColorAt) > 20;
    }

    public static bool IsAgreeShown(Func<int, int, int> screen) => IsRose(Color.FromArgb(screen(Agree.X, Agree.Y)));

    private static int HeadingLetters(Func<int, int, Color> colorAt)
    {
        var white = 0;
        for (var x = HeadingLeft; x < HeadingRight; x += 2)
            for (var y = HeadingTop; y < HeadingBottom; y += 5)
                white += colorAt(x, y) is { R: > 0xE8, G: > 0xE8, B: > 0xE8 } ? 1 : 0;
        return white;
    }
}
