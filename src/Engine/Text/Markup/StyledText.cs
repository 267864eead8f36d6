namespace Engine.Text;

/// <summary>Text without tags, and its styles in order: from 0 on, each holds until the next one starts.</summary>
internal readonly record struct StyledText(string Plain, IReadOnlyList<(int Start, TextStyle Style)> Styles)
{
    public StyledText(string plain, TextStyle style) : this(plain, [(0, style)]) { }
}
