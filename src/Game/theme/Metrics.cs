namespace Pelva.Theme;

/// <summary>The game's sizes, in canvas units.</summary>
public static class Metrics
{
    public const float Margin = 48;
    public const float SmallGap = 16, Gap = 24, WideGap = 48;
    public const float TouchTarget = 108;
    public const float ButtonHeight = 132, CompactButtonHeight = 84;
    public const float DialogRadius = 64, CardRadius = 60, TileRadius = 44;
    public const float LineWidth = 3;

    /// <summary>The strip at the top that holds a title on the left and the crystal counter on the right.</summary>
    public const float TopBarHeight = 196;

    /// <summary>How much of the top bar's right end the crystal counter takes.</summary>
    public const float CounterWidth = 340;

    public const float TabBarHeight = 188;
}
