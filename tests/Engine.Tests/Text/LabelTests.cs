/*
 * Checks how labels measure, wrap, shrink, colour and draw their text. The simpler tests only
 * measure a Label that is in no scene; the others show it in a headless host and read either its
 * laid-out Rect or the pixels of a drawn frame. Expected sizes come from the label itself through
 * WidthOf, and from the line height in Line, so both depend on the default font and size.
 */
using SkiaSharp;

namespace Engine.Tests.Text;

public class LabelTests
{
    private const string Sentence = "I was hoping you would say that, because the evening is long.";
    /// <summary>
    /// The height of one line at the default font size, in canvas units.
    /// </summary>
    private const float Line = 52;

    /// <summary>
    /// At the width of "mm m" a second "mm" does not fit, which gives three lines, and seven m's at
    /// three a line break as 3 + 3 + 1. "\r\n" is one break, so the blank line makes three, while
    /// trailing spaces do not wrap. The full stop may not start a line, so the break falls before
    /// the third character: 2 + 3 + 1. At no width each of the three emoji takes a line of its own,
    /// and empty text is still one line high.
    /// </summary>
    [Theory]
    [InlineData("aaa bbb ccc", "aaa bbb", 2)]
    [InlineData("mm mm mm", "mm m", 3)]
    [InlineData("mmmmmmm", "mmm", 3)]
    [InlineData("well-known", "known", 2)]
    [InlineData("one\r\n\nthree", "one three", 3)]
    [InlineData("one      ", "one", 1)]
    [InlineData("日日日。日日", "日日日", 3)]
    [InlineData("👩‍👩‍👧👍🏽🇫🇷", "", 3)]
    [InlineData("", "", 1)]
    public void Lines_break_between_words_and_else_between_graphemes(string text, string asWideAs, int lines) =>
        Assert.Equal(lines * Line, new Label { Text = text }.MeasureHeight(WidthOf(asWideAs)).Preferred, 0.01);

    [Fact]
    public Task A_bubble_hugs_its_widest_line_and_follows_the_text() => HeadlessHost.Run(host =>
    {
        // The 60 spare units are too few for "tonight", so the text wraps, and the label must
        // shrink to its longest line instead of filling the wrap width.
        var label = new Label { Text = "Walk her home tonight", WrapWidth = WidthOf("Walk her home") + 60 };
        host.Show(new SceneObject("Bubble", new SceneObject().With(label))
            .With(new ColumnLayout { Padding = 33.3f }).FitContent(width: true).At(Anchor.Center));
        Assert.Equal(WidthOf("Walk her home"), label.Rect.Width, 0.5);
        Assert.Equal(2 * Line, label.Rect.Height, 0.01);

        label.WrapWidth = float.PositiveInfinity;
        // Growing the text by one character at a time tries many fractional widths; a label laid
        // out slightly too narrow would wrap and become two lines high.
        for (var length = 1; length <= Sentence.Length; length++)
        {
            label.Text = Sentence[..length];
            LayoutQueue.FlushNow();
            Assert.Equal(Line, label.Rect.Height, 0.01);
            Assert.False(label.Overflows);
        }
    });

    /// <summary>
    /// With no line limit and no minimum size the text overflows, wrapped or not. One line at most
    /// cuts it off, and shrinking helps only if it may go far enough: down to 16 is enough, down to
    /// 36 is not.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 0, true)]
    [InlineData(false, 0, 0, true)]
    [InlineData(true, 1, 0, false)]
    [InlineData(false, 1, 0, false)]
    [InlineData(false, 0, 16, false)]
    [InlineData(false, 0, 36, true)]
    public Task Long_text_overflows_unless_it_is_cut_off_or_shrunk(bool wraps, int maxLines, float minFontSize, bool overflows) =>
        HeadlessHost.Run(host =>
        {
            var label = new Label { Text = Sentence, Wraps = wraps, MaxLines = maxLines, MinFontSize = minFontSize };
            host.Show(new SceneObject().With(label).Size(600, Line).At(Anchor.Center));
            Assert.Equal(overflows, label.Overflows);
            using var screen = host.Draw();
            // The label's box in pixels, at half a pixel to the canvas unit: 600 by 52 units
            // become 300 by 26 around the centre at (270, 480).
            var inside = SKRectI.Create(120, 467, 300, 26);
            // The index runs row by row, so the remainder is the column and the quotient the row.
            // Ink outside the box must agree with what Overflows says.
            Assert.Equal(overflows, screen.Pixels.Index().Any(pixel =>
                pixel.Item != SKColors.Black && !inside.Contains(pixel.Index % screen.Width, pixel.Index / screen.Width)));
        });

    /// <summary>
    /// Tags are read in either case, may close out of order or stay open, and &lt;br&gt; becomes a
    /// line break. A null means that the text must come out unchanged, as with unknown tags, bad
    /// values and a closing tag that nothing opened.
    /// </summary>
    [Theory]
    [InlineData("<b>a<I>b</b>c</i><br><u><s>d", "abc\nd")]
    [InlineData("<color=#FF0000>a</color><size=120%>b</size>", "ab")]
    [InlineData("I <3 <you></b> <color=plaid> <size=1e9> <size=> <", null)]
    public void Only_known_tags_are_read_and_only_on_request(string text, string? plain)
    {
        Assert.Equal(plain ?? text, new Label { Text = text, IsRichText = true }.PlainText);
        Assert.Equal(text, new Label { Text = text }.PlainText);
    }

    [Fact]
    public Task Tags_change_colour_and_size_until_they_are_closed() => HeadlessHost.Run(host =>
    {
        var label = new Label { Text = "<color=#00FF00><size=200%>H</size></color>\nH", IsRichText = true, Color = new(1, 0, 0) };
        host.Show(new SceneObject().With(label));
        // The line at 200% counts as two and the plain one after it as one.
        Assert.Equal(3 * Line, label.MeasureHeight(500).Preferred, 0.01);
        Assert.Superset(new HashSet<SKColor> { SKColors.Lime, SKColors.Red }, ColorsOn(host));
    });

    [Fact]
    public Task Emoji_fade_but_are_not_tinted() => HeadlessHost.Run(host =>
    {
        host.Show(new SceneObject().With(new Label { Text = "💚", FontSize = 200, Color = new(1, 0, 0) }, out var label));
        var green = ColorsOn(host).Max(color => color.Green);
        // Tinting with pure red would leave no green at all.
        Assert.InRange(green, 120, 255);
        label.Alpha = 0.5f;
        // The background is black, so half the alpha must halve the green.
        Assert.Equal(green / 2f, ColorsOn(host).Max(color => color.Green), 3f);
    });

    [Fact]
    public void Tabular_digits_are_equally_wide() => Assert.Equal(
        new Label { Text = "00:00", HasTabularDigits = true }.MeasureWidth().Preferred,
        new Label { Text = "11:17", HasTabularDigits = true }.MeasureWidth().Preferred,
        0.1);

    [Fact]
    public Task Odd_text_is_drawn_on_several_threads_at_once() => Task.WhenAll(Enumerable.Range(0, 4).Select(_ =>
        HeadlessHost.Run(host =>
        {
            // Mixed writing directions, halves of surrogate pairs, control characters, a combining
            // mark without a base, and scripts that need other glyphs than Latin does.
            string[] texts = ["שלום 12 مرحبا لا abc", "\uD83D x \uDC4D", "\0\t\u0301\u200D\U0010FFFF", "नमस्ते 你好", "\n"];
            foreach (var text in texts)
            {
                host.Show(new SceneObject().With(new Label { Text = text, IsRichText = true }));
                // A box of one unit forces both shrinking and cutting off.
                host.Show(new SceneObject().With(new Label { Text = text, MaxLines = 2, MinFontSize = 9 }).Size(1));
            }
            Assert.Contains(SKColors.White, ColorsOn(host));
        })));

    private static float WidthOf(string text) => new Label { Text = text }.MeasureWidth().Preferred;

    private static HashSet<SKColor> ColorsOn(HeadlessHost host)
    {
        // The colours are copied into the set before the bitmap is disposed.
        using var screen = host.Draw();
        return [.. screen.Pixels];
    }
}
