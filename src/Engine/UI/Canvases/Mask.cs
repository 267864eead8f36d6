using SkiaSharp;

namespace Engine.UI;

/// <summary>Cuts the object's children off at its rectangle, for the eye and for the pointer.</summary>
public sealed class Mask : Component
{
    public Corners Corners { get; set => SetLook(ref field, value); }

    internal void Clip(SKCanvas target, SKRect area)
    {
        if (Corners == default)
            target.ClipRect(area);
        else
            target.ClipRoundRect(Corners.Around(area), antialias: true);
    }
}
