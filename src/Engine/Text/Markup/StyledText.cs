namespace Engine.Text;

/// <summary>Text without tags, and its styles in order: each holds from its start to the next one's. The first starts at 0.</summary>
internal readonly record struct StyledText(string Plain, IReadOnlyList<(int Start, TextStyle Style)> Styles)
{
    public StyledText(string plain, TextStyle style) : this(plain, [(0, style)]) { }
}
