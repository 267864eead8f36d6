/*
 * Settles widths before heights, as a child's height may depend on its width; measuring and
 * arranging both use Share, so equal room gives equal widths.
 */
namespace Engine.UI;

/// <summary>Children from left to right.</summary>
public sealed class RowLayout : LineLayout
{
    private protected override SizeHint MeasureWidth(LayoutRect[] items) => Sum(WidthHints(items));

    private protected override SizeHint MeasureHeight(LayoutRect[] items, float width) =>
        Largest(items.Zip(Share(WidthHints(items), width), (item, share) => item.MeasureHeight(share)));

    private protected override void Arrange(LayoutRect[] items, Vector2 room)
    {
        // Two children of minimum 20 and preferred 80, without spacing, get 50 each in a room of
        // 100.
        var widths = Share(WidthHints(items), room.X);
        float[] heights = [.. items.Zip(widths, (item, width) => item.HeightWithin(room.Y, StretchesChildren, width))];
        PlaceInLine(items, widths, heights, room, Axis.Horizontal);
    }

    private static SizeHint[] WidthHints(LayoutRect[] items) => [.. items.Select(item => item.MeasureWidth())];
}
