using SkiaSharp;

namespace Engine.Graphics;

/// <summary>The radii of a rectangle's corners. A number converts to four equal ones.</summary>
public readonly record struct Corners(float TopLeft, float TopRight, float BottomRight, float BottomLeft)
{
    [ThreadStatic] private static SKRoundRect? _shape;
    [ThreadStatic] private static SKPoint[]? _radii;

    /// <summary>As round as the rectangle allows: a pill or a circle.</summary>
    public static Corners Round => 10_000;

    public static implicit operator Corners(float radius) => new(radius, radius, radius, radius);

    /// <summary>The result is shared, and valid until the next call.</summary>
    internal SKRoundRect Around(SKRect area, float inset = 0)
    {
        area.Inflate(-inset, -inset);
        var (shape, radii) = (_shape ??= new SKRoundRect(), _radii ??= new SKPoint[4]);
        ReadOnlySpan<float> corners = [TopLeft, TopRight, BottomRight, BottomLeft];
        for (var i = 0; i < radii.Length; i++)
            radii[i].X = radii[i].Y = Math.Max(0, corners[i] - inset);
        shape.SetRectRadii(area, radii);
        return shape;
    }
}
