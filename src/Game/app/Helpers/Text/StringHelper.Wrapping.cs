/*
 * Breaks text into lines joined by line feeds, either by counting characters or by measuring words
 * in a label's font. Both go through the text once and fill each line as far as the limit allows.
 */
namespace Pelva.Helper;

// Nothing calls these: labels wrap their own text.
public static partial class StringHelper
{
    private static readonly char[] BreakCharacters = [' ', ',', '.', '?', '!', ':', ';', '-', '\n', '\r', '\t'];
    private static readonly char[] TrimCharacters = [' ', '\r', '\n', '\t'];

    public static string WrapTextByLineSymbolsLength(string text, int maxLineLength)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(maxLineLength);
        List<string> lines = [];
        for (int start = 0, end; start < text.Length; start = end)
        {
            end = text.Length;
            if (text.Length - start >= maxLineLength)
            {
                var limit = start + maxLineLength;
                // The search runs backwards from the character just past a full line, so a blank
                // there can end it: "hello world" at 5 breaks after index 5, giving "hello" and
                // "world".
                var afterBreak = text.LastIndexOfAny(BreakCharacters, Math.Min(text.Length - 1, limit)) + 1;
                // A break at or before the start belongs to an earlier line; the piece is then cut
                // at the limit, so every round moves forward.
                end = afterBreak > start ? afterBreak : limit;
            }
            lines.Add(text[start..end].Trim(TrimCharacters));
        }
        return string.Join('\n', lines);
    }

    /// <summary>Wraps at blanks, measuring in the label's font. Every word keeps a blank after it.</summary>
    public static string WrapTextByLinePixelsLength(string text, Label textComponent, float pixels)
    {
        // A separate label does the measuring, so the caller's label keeps its text.
        var ruler = new Label
        {
            FontSize = textComponent.FontSize,
            Weight = textComponent.Weight,
            IsRichText = textComponent.IsRichText,
            HasTabularDigits = textComponent.HasTabularDigits,
        };
        var words = text.Split(' ');
        List<string> lines = [""];
        var lineWidth = 0f;
        for (var i = 0; i < words.Length; i++)
        {
            // A trailing blank is not measured, so an underscore takes its place.
            ruler.Text = i < words.Length - 1 ? words[i] + "_" : words[i];
            var width = ruler.MeasureWidth().Preferred;
            lineWidth += width;
            // The first word stays on the first line however wide it is, which avoids an empty
            // line above it. With words 40 wide and a limit of 100, the third brings the sum to
            // 120 and opens a new line.
            if (lineWidth > pixels && i > 0)
            {
                lines.Add("");
                lineWidth = width;
            }
            lines[^1] += words[i] + " ";
        }
        return string.Join('\n', lines);
    }
}
