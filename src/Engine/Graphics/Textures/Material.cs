using SkiaSharp;

namespace Engine.Graphics;

/// <summary>A treatment that a texture can be rendered through.</summary>
public sealed class Material(string name)
{
    public string Name => name;

    /// <summary>Each pixel becomes the mean of the square that reaches this far around it.</summary>
    public int BoxBlurRadius { get; init; }

    internal SKImageFilter CreateFilter(SKRect area)
    {
        var side = 2 * BoxBlurRadius + 1;
        var weights = new float[side * side];
        Array.Fill(weights, 1f / weights.Length);
        return SKImageFilter.CreateMatrixConvolution(
            new SKSizeI(side, side), weights, gain: 1, bias: 0, new SKPointI(BoxBlurRadius, BoxBlurRadius),
            SKShaderTileMode.Clamp, convolveAlpha: true, input: null, area);
    }
}
