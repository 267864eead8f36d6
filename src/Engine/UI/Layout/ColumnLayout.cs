/*
 * Stacks children vertically, settling widths first because each child's height is measured at the
 * width it will get. Measuring and arranging share the helpers that do this.
 */
namespace Engine.UI;

/// <summary>Children from top to bottom.</summary>
public sealed class ColumnLayout : LineLayout
{
    private protected override SizeHint MeasureWidth(LayoutRect[] items) => Largest(items.Select(item => item.MeasureWidth()));

    private protected override SizeHint MeasureHeight(LayoutRect[] items, float width) =>
        Sum(HeightHints(items, Widths(items, width)));

    private protected override void Arrange(LayoutRect[] items, Vector2 room)
    {
        var widths = Widths(items, room.X);
        PlaceInLine(items, widths, Share(HeightHints(items, widths), room.Y), room, Axis.Vertical);
    }

    /// <summary>
    /// Room caps the preferred width but not the minimum: a child with a minimum of 50 in a room of
    /// 40 gets 50.
    /// </summary>
    private float[] Widths(LayoutRect[] items, float room) =>
        [.. items.Select(item => item.WidthWithin(room, StretchesChildren))];

    private static SizeHint[] HeightHints(LayoutRect[] items, float[] widths) =>
        [.. items.Zip(widths, (item, width) => item.MeasureHeight(width))];
}
