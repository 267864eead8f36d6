namespace Engine.Text;

/// <summary>Breaks text into lines between words or East Asian characters, and inside a word only if it must.</summary>
internal sealed class LineBreaker(ShapedText text, float room, bool wraps, int maxLines)
{
    /// <summary>Layout arithmetic may hand back a hair less than the width that was asked for.</summary>
    public const float Tolerance = 0.05f;

    private const string NeverFirst = "、。，．！？：；）」』】〉》ー々…ゃゅょっャュョッ.,!?:;)";
    private const string NeverLast = "（「『【〈《(";

    private readonly int _count = text.Graphemes.Length;

    public List<TextLine> Lines { get; } = [];

    /// <summary>Whether a word was split or text was cut off: what a smaller font would avoid.</summary>
    public bool IsCramped { get; private set; }

    public LineBreaker Run()
    {
        for (var start = 0; ;)
        {
            var (end, next) = FindEnd(start);
            var isLastAllowed = Lines.Count + 1 == maxLines;
            var line = Line(start, end);
            var isCut = isLastAllowed && next < _count || maxLines > 0 && line.Width > room + Tolerance;
            Lines.Add(isCut ? Ellipsised(start) : line);
            IsCramped |= isCut;
            if (isLastAllowed || next > _count)
                return this;
            start = next;
        }
    }

    /// <summary>Where the line ends and the next begins, which is past the text's end if there is none.</summary>
    private (int End, int Next) FindEnd(int start)
    {
        var (width, lastChance) = (0f, start);
        for (var i = start; i < _count; i++)
        {
            var lead = text.Lead(i);
            if (IsLineFeed(lead))
                return (i, i + 1);
            width += text.Graphemes[i].Width;
            if (!wraps || i == start || IsSpace(lead))
                continue;
            if (CanBreakBetween(text.Lead(i - 1), lead))
                lastChance = i;
            if (width <= room + Tolerance)
                continue;
            IsCramped |= lastChance == start;
            var next = lastChance == start ? i : lastChance;
            return (WithoutTrailingSpaces(start, next), next);
        }
        return (_count, _count + 1);
    }

    private TextLine Line(int start, int end)
    {
        // Spaces may hang over the edge, but never make a line too wide.
        if (wraps && text.WidthOf(start, end) > room + Tolerance)
            end = WithoutTrailingSpaces(start, end);
        var fontSize = start == end ? text.BaseStyle.Size : 0;
        for (var i = start; i < end; i++)
            fontSize = Math.Max(fontSize, text.Graphemes[i].Style.Size);
        return new TextLine(start, end, text.WidthOf(start, end), fontSize);
    }

    private TextLine Ellipsised(int start)
    {
        var ellipsis = new ShapedText(new StyledText("…", text.BaseStyle));
        var (end, ellipsisWidth) = (start, ellipsis.WidthOf(0, 1));
        var left = room + Tolerance - ellipsisWidth;
        while (end < _count && !IsLineFeed(text.Lead(end)) && (left -= text.Graphemes[end].Width) >= 0)
            end++;
        var line = Line(start, WithoutTrailingSpaces(start, end));
        return line with { Width = line.Width + ellipsisWidth, Ellipsis = ellipsis };
    }

    private int WithoutTrailingSpaces(int start, int end)
    {
        while (end > start && IsSpace(text.Lead(end - 1)))
            end--;
        return end;
    }

    private static bool CanBreakBetween(char before, char after) =>
        IsSpace(before)
        || before is '-' or '–' or '—' && char.IsLetter(after)
        || (IsEastAsian(before) || IsEastAsian(after)) && !NeverFirst.Contains(after) && !NeverLast.Contains(before);

    private static bool IsLineFeed(char lead) => lead is '\n' or '\r';

    private static bool IsSpace(char lead) => lead is ' ' or '\t' or '\u200B' or '\u3000';

    private static bool IsEastAsian(char lead) =>
        lead is >= '\u2E80' and <= '\u9FFF' or >= '\uF900' and <= '\uFAFF' or >= '\uFF00' and <= '\uFFEF';
}
