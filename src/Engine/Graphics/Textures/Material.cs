using SkiaSharp;

namespace Engine.Graphics;

/// <summary>A treatment that a texture can be rendered through.</summary>
public sealed class Material(string name)
{
    public string Name => name;

    /// <summary>Blurs as strongly as averaging each pixel with those up to this far around it.</summary>
    public int BoxBlurRadius { get; init; }

    internal SKImageFilter CreateFilter(SKRect area)
    {
        // Skia's blur with the same spread, because its general convolution is many times slower in software.
        var sigma = MathF.Sqrt(BoxBlurRadius * (BoxBlurRadius + 1) / 3f);
        return SKImageFilter.CreateBlur(sigma, sigma, SKShaderTileMode.Clamp, input: null, area);
    }
}
