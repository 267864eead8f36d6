namespace Engine.Text;

/// <summary>How a stretch of text looks. Without a colour of its own it takes its label's.</summary>
internal sealed record TextStyle(float Size, int Weight)
{
    public bool IsItalic { get; init; }
    public bool IsUnderlined { get; init; }
    public bool IsStruck { get; init; }
    public Color? Color { get; init; }
}
