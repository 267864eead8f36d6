/*
 * Answers hit tests and builds new boxes by corner arithmetic alone. Nothing puts the corners in
 * order, so a box can have a negative size, which callers such as the damage list check before
 * using it.
 */
namespace Engine.Graphics;

/// <summary>An upright rectangle between its bottom-left and top-right corners.</summary>
public readonly record struct Box(Vector2 Min, Vector2 Max)
{
    public Box(float x, float y, float width, float height) : this(new Vector2(x, y), new Vector2(x + width, y + height)) { }

    /// <summary>Larger than anything on screen, yet small enough to survive being transformed.</summary>
    public static Box Everything => new(new Vector2(-1e7f), new Vector2(1e7f));

    public float X => Min.X;
    public float Y => Min.Y;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;
    public Vector2 Size => Max - Min;
    public Vector2 Center => (Min + Max) / 2;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>
    /// Boxes that only share an edge count as overlapping.
    /// </summary>
    public bool Overlaps(Box other) =>
        Min.X <= other.Max.X && other.Min.X <= Max.X && Min.Y <= other.Max.Y && other.Min.Y <= Max.Y;

    public Box Union(Box other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>
    /// Boxes that lie apart give a negative size: 0 to 2 with 5 to 6 gives 5 to 2, a width of -3.
    /// </summary>
    public Box Intersection(Box other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Box Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>The smallest box around this one after the transform.</summary>
    public Box Transformed(in Matrix3x2 transform)
    {
        var center = Vector2.Transform(Center, transform);
        // Half the extent along each target axis. Absolute values keep it positive when the
        // transform flips or turns: a 4 by 2 box turned a quarter becomes 2 by 4.
        var reach = (Vector2.Abs(new Vector2(transform.M11, transform.M12)) * Width
            + Vector2.Abs(new Vector2(transform.M21, transform.M22)) * Height) / 2;
        return new Box(center - reach, center + reach);
    }
}
