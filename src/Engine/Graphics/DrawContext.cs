using SkiaSharp;

namespace Engine.Graphics;

/// <summary>
/// What a graphic draws with. The canvas is in canvas units from the rectangle's top left with y down, and the graphic
/// leaves it as it found it. The paint is borrowed, and arrives reset and anti-aliased.
/// </summary>
internal readonly record struct DrawContext(SKCanvas Canvas, SKPaint Paint, SKRect Area, float Opacity);
