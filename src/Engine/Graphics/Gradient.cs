using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Engine.Graphics;

/// <summary>Evenly spaced colours along a line whose ends are fractions of a rectangle, from its bottom left.</summary>
public sealed class Gradient(Vector2 from, Vector2 to, params Color[] colors)
{
    private static readonly ConditionalWeakTable<Gradient, SKShader> Shaders = [];

    internal bool IsOpaque { get; } = colors.All(color => color.A >= 1);

    /// <summary>
    /// A gradient that runs straight down, as plain stripes that differ by one level of colour at most; otherwise null.
    /// Each ends at a fraction of the height, from the top.
    /// </summary>
    internal (float End, Color Color)[]? Stripes { get; } =
        (from, to) == (Vector2.UnitY, Vector2.Zero) ? [.. SplitIntoStripes(colors)] : null;

    public static Gradient Down(params Color[] colors) => new(Vector2.UnitY, Vector2.Zero, colors);

    public static Gradient Across(params Color[] colors) => new(Vector2.Zero, Vector2.UnitX, colors);

    public static Gradient Diagonal(params Color[] colors) => new(Vector2.UnitY, Vector2.UnitX, colors);

    /// <summary>The caller disposes the result.</summary>
    internal SKShader Over(SKRect area) =>
        Shaders.GetOrAdd(this, static self => self.OverUnitSquare())
            .WithLocalMatrix(SKMatrix.CreateScaleTranslation(area.Width, -area.Height, area.Left, area.Bottom));

    private static IEnumerable<(float End, Color Color)> SplitIntoStripes(Color[] colors)
    {
        for (var i = 0; i + 1 < colors.Length; i++)
        {
            var (a, b) = (colors[i], colors[i + 1]);
            float[] changes = [a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A];
            var count = Math.Max(1, (int)MathF.Round(255 * changes.Max(Math.Abs)));
            for (var stripe = 1f; stripe <= count; stripe++)
                yield return ((i + stripe / count) / (colors.Length - 1), Color.Lerp(a, b, (stripe - 0.5f) / count));
        }
    }

    private SKShader OverUnitSquare() => SKShader.CreateLinearGradient(
        new SKPoint(from.X, from.Y), new SKPoint(to.X, to.Y),
        [.. colors.Select(color => color.ToSkia())], SKShaderTileMode.Clamp);
}
