/*
 * Breaks children into lines and centres each one vertically within its line. Wrap serves both
 * height measuring and arranging, so the two agree on the lines for a given width. Bias shares out
 * the spare room, across for each line and down for the whole block.
 */
namespace Engine.UI;

/// <summary>Children from left to right at their preferred sizes, wrapping like words.</summary>
public sealed class FlowLayout : LayoutGroup
{
    public Vector2 Spacing { get; set => SetLayout(ref field, value); }

    /// <summary>
    /// Each term carries one gap, so one is taken off: widths 30 and 40 with spacing 10 ask for 80.
    /// </summary>
    private protected override SizeHint MeasureWidth(LayoutRect[] items) =>
        new(0, Math.Max(0, items.Sum(item => item.MeasureWidth().Preferred + Spacing.X) - Spacing.X));

    private protected override SizeHint MeasureHeight(LayoutRect[] items, float width) =>
        SizeHint.Fixed(HeightOf(Wrap(items, width)));

    private protected override void Arrange(LayoutRect[] items, Vector2 room)
    {
        var lines = Wrap(items, room.X);
        var y = (room.Y - HeightOf(lines)) * Bias.Y;
        foreach (var line in lines)
        {
            var x = (room.X - line.Width) * Bias.X;
            foreach (var (item, size) in line.Items)
            {
                Place(item, new Vector2(x, y + (line.Height - size.Y) / 2), size);
                x += size.X + Spacing.X;
            }
            y += line.Height + Spacing.Y;
        }
    }

    private float HeightOf(List<Line> lines) => Math.Max(0, lines.Sum(line => line.Height + Spacing.Y) - Spacing.Y);

    private List<Line> Wrap(LayoutRect[] items, float room)
    {
        List<Line> lines = [];
        foreach (var item in items)
        {
            // An item that prefers more than the room is narrowed to it, and its height is
            // measured at that width.
            var width = Math.Min(item.MeasureWidth().Preferred, room);
            var size = new Vector2(width, item.MeasureHeight(width).Preferred);
            // A new line starts one gap below zero, so its first item adds just its own width; the
            // 0.01 absorbs rounding when items fit exactly.
            if (lines.Count == 0 || lines[^1].Width + Spacing.X + width > room + 0.01f)
                lines.Add(new Line { Width = -Spacing.X });
            var line = lines[^1];
            line.Items.Add((item, size));
            line.Width += Spacing.X + width;
            line.Height = Math.Max(line.Height, size.Y);
        }
        return lines;
    }

    private sealed class Line
    {
        public List<(LayoutRect Item, Vector2 Size)> Items { get; } = [];
        public float Width { get; set; }
        public float Height { get; set; }
    }
}
