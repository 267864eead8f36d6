namespace Engine.Graphics;

/// <summary>A line along the inside of a shape's edge.</summary>
public readonly record struct Outline(Color Color, float Width);
