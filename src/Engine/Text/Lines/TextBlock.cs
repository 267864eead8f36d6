namespace Engine.Text;

/// <summary>Shaped text broken into lines for one width, and shrunk by <see cref="Scale"/>.</summary>
internal sealed class TextBlock
{
    public TextBlock(ShapedText text, float room, bool wraps, int maxLines, float lineHeight, float scale = 1)
    {
        var breaker = new LineBreaker(text, room / scale, wraps, maxLines).Run();
        (Text, Room, LineHeight, Scale, Lines, IsCramped) = (text, room, lineHeight, scale, breaker.Lines, breaker.IsCramped);
        foreach (var line in Lines)
            Size = new Vector2(Math.Max(Size.X, line.Width * scale), Size.Y + line.FontSize * lineHeight * scale);
    }

    public ShapedText Text { get; }
    public float Room { get; }
    public float LineHeight { get; }
    public float Scale { get; }
    public List<TextLine> Lines { get; }
    public Vector2 Size { get; }

    /// <inheritdoc cref="LineBreaker.IsCramped"/>
    public bool IsCramped { get; }

    /// <summary>The air above the first line and below the last need not fit.</summary>
    public bool FitsIn(Vector2 area) => Size.X <= area.X + LineBreaker.Tolerance
        && Size.Y - Math.Max(0, LineHeight - 1) * Lines[0].FontSize * Scale <= area.Y + LineBreaker.Tolerance;
}
