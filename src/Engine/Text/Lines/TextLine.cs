namespace Engine.Text;

/// <summary>A range of graphemes, its width with any ellipsis that ends it, and the largest font size in it.</summary>
internal readonly record struct TextLine(int Start, int End, float Width, float FontSize, ShapedText? Ellipsis = null);
