/*
 * Turns styled text into graphemes with a face, a direction and a width, and into the glyphs that
 * draw them. The constructor does all the work, and the order of its steps matters: Split makes
 * the graphemes, MarkDirections sets their direction, and ShapeRun then shapes each stretch that
 * shares face, style and direction. Glyphs of all runs lie in one list, into which each grapheme
 * points with FirstGlyph and GlyphCount. Offsets count UTF-16 units of Plain throughout.
 */
using System.Globalization;
using System.Text;
using HarfBuzzSharp;
using Buffer = HarfBuzzSharp.Buffer;

namespace Engine.Text;

/// <summary>Text turned into measured graphemes and their glyphs, in reading order and not yet broken into lines.</summary>
internal sealed class ShapedText
{
    // Ligatures would turn a typed "->" into an arrow, and leave no place for the caret inside.
    private static readonly Feature[] Features = [Feature.Parse("-liga"), Feature.Parse("-calt")];
    private static readonly Feature[] TabularFeatures = [.. Features, Feature.Parse("tnum")];

    /// <summary>
    /// Created on first use in ShapeRun, because an initializer on a thread-static field would run
    /// for one thread only.
    /// </summary>
    [ThreadStatic] private static Buffer? _buffer;

    /// <summary>
    /// Needs at least one style, since the first is read without a check; empty text is fine and
    /// gives no graphemes.
    /// </summary>
    public ShapedText(StyledText text, bool hasTabularDigits = false)
    {
        Plain = text.Plain;
        BaseStyle = text.Styles[0].Style;
        Graphemes = Split(text);
        Glyphs = new List<Glyph>(Graphemes.Length);
        MarkDirections();
        // One character replaces one character, so offsets into this copy and into Plain stay the
        // same.
        var shown = Plain.Replace('\t', ' ');
        for (int start = 0, end; start < Graphemes.Length; start = end)
        {
            for (end = start + 1; end < Graphemes.Length && ShapeTogether(Graphemes[start], Graphemes[end]);)
                end++;
            ShapeRun(shown, start, end, hasTabularDigits ? TabularFeatures : Features);
        }
    }

    public string Plain { get; }
    public TextStyle BaseStyle { get; }
    public Grapheme[] Graphemes { get; }
    public List<Glyph> Glyphs { get; }

    /// <summary>The first UTF-16 unit of a grapheme, which is enough to tell spaces, punctuation and scripts apart.</summary>
    public char Lead(int index) => Plain[Graphemes[index].Start];

    /// <summary>A grapheme's place in the plain text; the text's length for the one after the last.</summary>
    public int OffsetOf(int index) => index < Graphemes.Length ? Graphemes[index].Start : Plain.Length;

    /// <summary>
    /// The end is exclusive, so an empty range has width 0.
    /// </summary>
    public float WidthOf(int start, int end)
    {
        var width = 0f;
        for (var i = start; i < end; i++)
            width += Graphemes[i].Width;
        return width;
    }

    private static Grapheme[] Split(StyledText text)
    {
        // No text has more graphemes than UTF-16 units, so this is large enough and is cut to size
        // at the end.
        var graphemes = new Grapheme[text.Plain.Length];
        var (count, nextStyle, style) = (0, 1, text.Styles[0].Style);
        var main = SystemFonts.Main(style);
        for (int start = 0, length; start < text.Plain.Length; start += length)
        {
            // A style that starts inside a grapheme takes effect at the next one, and of several
            // passed at once the last wins.
            while (nextStyle < text.Styles.Count && text.Styles[nextStyle].Start <= start)
                main = SystemFonts.Main(style = text.Styles[nextStyle++].Style);
            var rest = text.Plain.AsSpan(start);
            length = rest is [>= ' ' and <= '~', <= '~', ..] ? 1 : StringInfo.GetNextTextElementLength(rest);
            var face = char.IsControl(rest[0]) && rest[0] != '\t' ? null : SystemFonts.For(rest[..length], main);
            graphemes[count++] = new Grapheme { Start = start, Style = style, Face = face };
        }
        Array.Resize(ref graphemes, count);
        return graphemes;
    }

    /// <summary>Right-to-left letters, with the spaces and punctuation between them, form runs in a left-to-right line.</summary>
    private void MarkDirections()
    {
        if (Ascii.IsValid(Plain))
            return;
        // runEnd is the last right-to-left grapheme of the open run, or -1. With Hebrew letters at
        // 0, 1 and 4 and a comma and space at 2 and 3, reaching 4 marks 1 to 4. Trailing
        // punctuation stays left-to-right, as no later letter reaches back over it.
        for (int i = 0, runEnd = -1; i < Graphemes.Length; i++)
        {
            var lead = Lead(i);
            if (IsRightToLeft(lead))
            {
                for (var inRun = runEnd < 0 ? i : runEnd; inRun <= i; inRun++)
                    Graphemes[inRun].IsRightToLeft = true;
                runEnd = i;
            }
            else if (char.IsLetterOrDigit(lead) || lead == '\n')
                runEnd = -1;
        }
    }

    /// <summary>
    /// The ranges form a single pattern, so the letter test applies to all three; digits and
    /// punctuation inside them do not open a run.
    /// </summary>
    private static bool IsRightToLeft(char lead) => char.IsLetter(lead)
        && lead is >= '\u0590' and <= '\u08FF' or >= '\uFB1D' and <= '\uFDFF' or >= '\uFE70' and <= '\uFEFC';

    /// <summary>
    /// Styles are compared by reference, as a record's own equality would compare every property;
    /// equal but separate styles are shaped apart.
    /// </summary>
    private static bool ShapeTogether(in Grapheme a, in Grapheme b) =>
        a.Face == b.Face && ReferenceEquals(a.Style, b.Style) && a.IsRightToLeft == b.IsRightToLeft;

    private void ShapeRun(string text, int start, int end, Feature[] features)
    {
        var first = Graphemes[start];
        if (first.Face is null)
            return;
        var buffer = _buffer ??= new Buffer();
        buffer.ClearContents();
        // Passing the whole text with a range makes clusters count from the start of the text,
        // which lets them be compared with Grapheme.Start below.
        buffer.AddUtf16(text, first.Start, OffsetOf(end) - first.Start);
        buffer.Direction = first.IsRightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        first.Face.Shaping.Shape(buffer, features);
        // Right-to-left glyphs come out in visual order, with falling clusters. The walk below
        // only moves owner forward, so they must rise.
        if (first.IsRightToLeft)
            buffer.ReverseClusters();

        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        var scale = first.Style.Size / FontFace.UnitsPerEm;
        for (int i = 0, owner = start; i < infos.Length; i++)
        {
            // With graphemes at 0, 1 and 3, a glyph of cluster 2 belongs to the one at 1. A
            // grapheme whose cluster was merged into an earlier one keeps no glyphs and width 0.
            while (owner + 1 < end && Graphemes[owner + 1].Start <= infos[i].Cluster)
                owner++;
            ref var grapheme = ref Graphemes[owner];
            if (grapheme.GlyphCount++ == 0)
                grapheme.FirstGlyph = Glyphs.Count;
            var place = positions[i];
            // The width so far is the pen position within the grapheme, so it is read before the
            // advance is added. The font's y points up, hence the minus.
            Glyphs.Add(new Glyph((ushort)infos[i].Codepoint, grapheme.Width + place.XOffset * scale, -place.YOffset * scale));
            grapheme.Width += place.XAdvance * scale;
        }
    }
}
