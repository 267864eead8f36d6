namespace Engine.Graphics;

/// <summary>A component that draws in its object's rectangle, under the object's children.</summary>
public abstract class Graphic : Component
{
    /// <summary>Multiplies everything that is drawn.</summary>
    public Color Color { get; set => SetLook(ref field, value); } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>Whether the pointer stops here instead of reaching what lies underneath.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>How far the drawing may reach beyond the rectangle.</summary>
    internal virtual float Overhang => 0;

    /// <summary>
    /// Whether it draws a curved shape or a gradient, whose pixels come out a little differently where a frame's area
    /// cuts it than where it is drawn whole. Upright rectangles, pictures and text come out the same either way.
    /// </summary>
    internal virtual bool HasCurvedEdges => false;

    /// <summary>How far beyond the rectangle the curved shapes reach, with what the drawing library works out around them.</summary>
    internal virtual float CurvesOverhang => Overhang;

    /// <summary>Whether it has been drawn at least once, seen or not.</summary>
    internal bool WasDrawn { get; set; }

    internal abstract void Draw(in DrawContext context);
}
