namespace Engine.UI;

/// <summary>What rows and columns share: children one after another, sharing out the room along that line.</summary>
public abstract class LineLayout : LayoutGroup
{
    public float Spacing { get; set => SetLayout(ref field, value); }

    /// <summary>Whether children without a fixed size fill the line's breadth, instead of taking what they prefer.</summary>
    public bool StretchesChildren { get; set => SetLayout(ref field, value); }

    private protected SizeHint Sum(SizeHint[] hints) =>
        new SizeHint(hints.Sum(hint => hint.Min), hints.Sum(hint => hint.Preferred)).Plus(Gaps(hints.Length));

    /// <summary>Short of room, all shrink towards their minimum; spare room goes to the flexible.</summary>
    private protected float[] Share(SizeHint[] hints, float room)
    {
        var (least, wanted, _) = Sum(hints);
        if (room < wanted)
        {
            var granted = wanted > least ? Math.Max(0, (room - least) / (wanted - least)) : 0;
            return [.. hints.Select(hint => float.Lerp(hint.Min, hint.Preferred, granted))];
        }
        var shares = hints.Sum(hint => hint.Flexible);
        return [.. hints.Select(hint => hint.Preferred + (shares > 0 ? (room - wanted) * hint.Flexible / shares : 0))];
    }

    private protected void PlaceInLine(LayoutRect[] items, float[] widths, float[] heights, Vector2 room, Axis axis)
    {
        var along = (int)axis;
        var lengths = axis == Axis.Horizontal ? widths : heights;
        var next = (room[along] - lengths.Sum() - Gaps(items.Length)) * Bias[along];
        for (var i = 0; i < items.Length; i++)
        {
            var size = new Vector2(widths[i], heights[i]);
            Place(items[i], ((room - size) * Bias).WithElement(along, next), size);
            next += lengths[i] + Spacing;
        }
    }

    private float Gaps(int count) => Spacing * Math.Max(0, count - 1);
}
