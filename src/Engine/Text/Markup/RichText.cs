/*
 * Splits marked-up text into plain text and a list of styles, each with the plain offset where it
 * starts. Read scans once and offers each possible tag to TryApply, which opens or closes an entry
 * in the list of open tags. The new style is then worked out afresh from the base style and the
 * tags still open. A refused tag is copied as ordinary text.
 */
using System.Globalization;
using System.Text;

namespace Engine.Text;

/// <summary>Reads the tags b, i, u, s, color, size and br. Anything else, also a stray closing tag, stays as text.</summary>
internal sealed class RichText
{
    private const int LongestTag = 24, DeepestNesting = 16, Bold = 700, Boldest = 800;
    private const float LargestSize = 1000;

    private readonly TextStyle _base;
    private readonly StringBuilder _plain = new();
    private readonly List<(int Start, TextStyle Style)> _styles;
    private readonly List<(string Name, Func<TextStyle, TextStyle> Change)> _open = [];

    /// <summary>
    /// The entry at 0 gives the text before the first tag a style.
    /// </summary>
    private RichText(TextStyle style) => (_base, _styles) = (style, [(0, style)]);

    public static StyledText Parse(string text, TextStyle style) =>
        text.Contains('<') ? new RichText(style).Read(text) : new StyledText(text, style);

    private StyledText Read(string text)
    {
        for (var i = 0; i < text.Length; i++)
        {
            // Looks at no more than 24 characters, and never past the text's end, where IndexOf
            // would throw.
            var end = text[i] == '<' ? text.IndexOf('>', i, Math.Min(LongestTag, text.Length - i)) : -1;
            // On refusal only the "<" is copied and reading goes on after it, so in "a < b <b>"
            // the real tag is still found.
            if (end > 0 && TryApply(text[(i + 1)..end].ToLowerInvariant()))
                i = end;
            else
                _plain.Append(text[i]);
        }
        return new StyledText(_plain.ToString(), _styles);
    }

    private bool TryApply(string tag)
    {
        if (tag is "br" or "br/" or "br /")
        {
            _plain.Append('\n');
            return true;
        }
        if (!(tag.StartsWith('/') ? TryClose(tag[1..]) : TryOpen(tag.Split('=', 2))))
            return false;
        // Folding over all open tags lets them close out of order: after "<b><i></b>" the text is
        // italic but no longer bold.
        _styles.Add((_plain.Length, _open.Aggregate(_base, (style, open) => open.Change(style))));
        return true;
    }

    private bool TryOpen(string[] tag)
    {
        if (_open.Count == DeepestNesting || ChangeFor(tag) is not { } change)
            return false;
        _open.Add((tag[0], change));
        return true;
    }

    private bool TryClose(string name)
    {
        // Closes the innermost tag of that name, so an outer size applies again after an inner one
        // ends.
        var index = _open.FindLastIndex(open => open.Name == name);
        if (index >= 0)
            _open.RemoveAt(index);
        return index >= 0;
    }

    /// <summary>
    /// Bold within bold turns weight 500 into 700, then 800, whereas "+8" within "+8" on a base of
    /// 40 stays 48. An unreadable size becomes 0, which the range check refuses.
    /// </summary>
    private Func<TextStyle, TextStyle>? ChangeFor(string[] tag) => tag switch
    {
        ["b"] => style => style with { Weight = style.Weight < Bold ? Bold : Boldest },
        ["i"] => style => style with { IsItalic = true },
        ["u"] => style => style with { IsUnderlined = true },
        ["s"] => style => style with { IsStruck = true },
        ["color", var value] when Color.TryParse(value.Trim('"'), out var color) => style => style with { Color = color },
        ["size", var value] when SizeFrom(value.Trim('"')) is > 0 and <= LargestSize and var size =>
            style => style with { Size = size },
        _ => null,
    };

    /// <summary>"48" is a size; "120%", "+8" and "-8" start from the label's.</summary>
    private float SizeFrom(string value) =>
        !float.TryParse(value.TrimEnd('%'), NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? 0
        : value.EndsWith('%') ? _base.Size * number / 100
        : value[0] is '+' or '-' ? _base.Size + number
        : number;
}
