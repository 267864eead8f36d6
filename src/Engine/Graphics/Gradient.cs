using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Engine.Graphics;

/// <summary>Evenly spaced colours along a line whose ends are fractions of a rectangle, from its bottom left.</summary>
public sealed class Gradient(Vector2 from, Vector2 to, params Color[] colors)
{
    private static readonly ConditionalWeakTable<Gradient, SKShader> Shaders = [];

    internal bool IsOpaque { get; } = colors.All(color => color.A >= 1);

    public static Gradient Down(params Color[] colors) => new(Vector2.UnitY, Vector2.Zero, colors);

    public static Gradient Across(params Color[] colors) => new(Vector2.Zero, Vector2.UnitX, colors);

    public static Gradient Diagonal(params Color[] colors) => new(Vector2.UnitY, Vector2.UnitX, colors);

    /// <summary>The caller disposes the result.</summary>
    internal SKShader Over(SKRect area) =>
        Shaders.GetOrAdd(this, static self => self.OverUnitSquare())
            .WithLocalMatrix(SKMatrix.CreateScaleTranslation(area.Width, -area.Height, area.Left, area.Bottom));

    private SKShader OverUnitSquare() => SKShader.CreateLinearGradient(
        new SKPoint(from.X, from.Y), new SKPoint(to.X, to.Y),
        [.. colors.Select(color => color.ToSkia())], SKShaderTileMode.Clamp);
}
