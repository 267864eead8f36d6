using SkiaSharp;

namespace Engine.Graphics;

/// <summary>A texture of a fixed size whose content changes, as a <see cref="Camera"/>'s target does. It starts clear.</summary>
public sealed class RenderTexture(int width, int height) : Texture(PaintImage(width, height, static _ => { }))
{
    internal void Render(Action<SKCanvas> paint)
    {
        if (IsAlive)
            Replace(PaintImage(Width, Height, paint));
    }
}
