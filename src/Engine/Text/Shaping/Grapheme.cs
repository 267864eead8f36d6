namespace Engine.Text;

/// <summary>What a reader takes for one character: the unit of font choice, line breaking and editing.</summary>
internal struct Grapheme
{
    /// <summary>Its place in the plain text.</summary>
    public int Start;

    public TextStyle Style;

    /// <summary>Null for a control character, which draws nothing.</summary>
    public FontFace? Face;

    public bool IsRightToLeft;
    public float Width;
    public int FirstGlyph, GlyphCount;
}
