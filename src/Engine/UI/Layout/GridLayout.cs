/*
 * Lays out equal cells row by row, whatever sizes the children ask for. ColumnsFor picks the
 * column count from a fixed count or the room, and Extent turns it into the block's size, by which
 * Arrange aligns the block.
 */
namespace Engine.UI;

/// <summary>Children in cells of one size, row by row. Without a fixed count there are as many columns as fit.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set => SetLayout(ref field, value); } = new(100);
    public Vector2 Spacing { get; set => SetLayout(ref field, value); }
    public int? FixedColumns { get; set => SetLayout(ref field, value); }

    /// <summary>Counts only while <see cref="FixedColumns"/> is null.</summary>
    public int? FixedRows { get; set => SetLayout(ref field, value); }

    private Vector2 Pitch => CellSize + Spacing;

    private protected override SizeHint MeasureWidth(LayoutRect[] items)
    {
        // The room passed is one pitch per item, so without a fixed count this is the width of a
        // single row.
        var width = Extent(items.Length, ColumnsFor(items.Length, items.Length * Pitch.X)).X;
        return new SizeHint((FixedColumns ?? FixedRows) is null ? CellSize.X : width, width);
    }

    private protected override SizeHint MeasureHeight(LayoutRect[] items, float width) =>
        SizeHint.Fixed(Extent(items.Length, ColumnsFor(items.Length, width)).Y);

    private protected override void Arrange(LayoutRect[] items, Vector2 room)
    {
        var columns = ColumnsFor(items.Length, room.X);
        var origin = (room - Extent(items.Length, columns)) * Bias;
        for (var i = 0; i < items.Length; i++)
            Place(items[i], origin + new Vector2(i % columns, i / columns) * Pitch, CellSize);
    }

    /// <summary>
    /// The last column needs no gap, hence the added spacing: cells of 100, spacing 10 and room 320
    /// give 330.01 / 110, so 3. The floor of 1 keeps Arrange from dividing by zero.
    /// </summary>
    private int ColumnsFor(int count, float room) => Math.Max(1,
        FixedColumns ?? (FixedRows is { } rows ? Lines(count, Math.Max(1, rows)) : (int)((room + Spacing.X + 0.01f) / Pitch.X)));

    private Vector2 Extent(int count, int columns) =>
        Vector2.Max(Vector2.Zero, new Vector2(columns, Lines(count, columns)) * Pitch - Spacing);

    /// <summary>
    /// Rounds up: 7 items at 3 per line give 9 / 3 = 3 lines.
    /// </summary>
    private static int Lines(int count, int perLine) => (count + perLine - 1) / perLine;
}
