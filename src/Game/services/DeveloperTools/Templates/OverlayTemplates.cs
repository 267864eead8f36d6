/*
 * Builds the frame graph with its rate display, and the four safe area lines, each with the
 * component that drives it. The shapes are only a starting state: FrameGraph scales the bars at
 * each frame, and SafeAreaDrawer moves the lines and sets the height of the upright ones.
 */
using Pelva.Theme;
using static Pelva.Theme.Kit;

namespace Pelva.Cheats;

internal static class OverlayTemplates
{
    private const int BarCount = 48;
    private const float LineWidth = 8, BarPitch = 7;

    // Low enough to fit between the tab bar and the menu's last row.
    private const float GraphHeight = 112;

    public static SceneObject Graph()
    {
        // FrameGraph writes the newest frame to the last element, so the array has to run from
        // left to right.
        SceneObject[] bars = [.. Enumerable.Range(0, BarCount).Select(Bar)];
        return Group(
                Pill(
                        Palette.Night.WithAlpha(0.85f),
                        Text(out var advanced, TextStyle.Caption with { Size = 28 }).Tinted(Palette.Muted).Width(400).Hidden(),
                        Group(bars).Size(BarCount * BarPitch, 72),
                        Text(out var rate, TextStyle.Strong, "fps:").Shrinking().Width(150).With(new FpsText(rate)))
                    .Height(GraphHeight).At(Anchor.BottomRight, -Metrics.Gap, Metrics.TabBarHeight + Metrics.SmallGap))
            .With(new FrameGraph([.. bars.Select(bar => bar.Rect)], advanced));
    }

    public static SceneObject SafeAreaLines(LayoutRect canvas, out SafeAreaDrawer drawer) =>
        Group(
                Line(out var bottom, Anchor.BottomLeft, Display.CanvasSize.X),
                Line(out var top, Anchor.TopLeft, Display.CanvasSize.X),
                Line(out var left, Anchor.BottomLeft, LineWidth),
                Line(out var right, Anchor.BottomRight, LineWidth))
            .With(new SafeAreaDrawer(canvas, bottom, top, left, right), out drawer).Hidden();

    /// <summary>
    /// A vertical scale of 0 keeps the bar flat until a frame's length reaches it. The last of the
    /// 48 starts at 47 × 7 = 329 and ends at 334, inside the group's 336.
    /// </summary>
    private static SceneObject Bar(int index) =>
        Shape(Palette.Chosen).Width(5).At(Anchor.BottomLeft, x: index * BarPitch).Do(bar => bar.Rect.Scale = Vector2.UnitX);

    // The pivot keeps the line on the inner side of its edge.
    private static SceneObject Line(out LayoutRect rect, Vector2 pivot, float width)
    {
        // The same anchor serves all four, because SafeAreaDrawer gives positions measured from
        // the bottom left.
        var line = Shape(Palette.Chosen).Size(width, LineWidth).At(Anchor.BottomLeft);
        rect = line.Rect;
        rect.Pivot = pivot;
        return line;
    }
}
