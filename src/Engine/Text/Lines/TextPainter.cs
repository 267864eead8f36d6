/*
 * Turns the lines of a TextBlock into positioned glyph blobs and rule rectangles. The constructor
 * walks the lines with a pen: AddLine puts graphemes into visual order and splits them into runs,
 * and AddRun records each run's blob and rules. Positions are relative to the block's top left
 * corner, and Draw only adds the block's place in the area. The painter owns its blobs, so it must
 * not draw after Dispose.
 */
using SkiaSharp;

namespace Engine.Text;

/// <summary>A block's glyphs and rules, placed once and then drawn any number of times without allocating.</summary>
internal sealed class TextPainter : IDisposable
{
    // As fractions of the font size. Centring capitals in the line keeps text level with icons beside it.
    private const float CapitalHeight = 0.727f, RuleThickness = 0.07f, UnderlineDrop = 0.11f, StrikeRise = 0.36f;

    private readonly List<(SKTextBlob Blob, Color? Color)> _runs = [];
    private readonly List<(SKRect Area, Color? Color)> _rules = [];
    private readonly TextBlock _block;
    private readonly Vector2 _alignment;

    public TextPainter(TextBlock block, Vector2 alignment)
    {
        (_block, _alignment) = (block, alignment);
        using var builder = new SKTextBlobBuilder();
        var top = 0f;
        foreach (var line in block.Lines)
        {
            var height = line.FontSize * block.LineHeight * block.Scale;
            // At size 40, line height 1.3 and scale 1, the line is 52 high and the baseline lies
            // at 40.54, which leaves 11.46 above the capitals and below the baseline.
            var baseline = top + (height + line.FontSize * block.Scale * CapitalHeight) / 2;
            // The line's width already includes its ellipsis, so a cut line is aligned as a whole.
            var pen = new SKPoint((block.Size.X - line.Width * block.Scale) * alignment.X, baseline);
            AddLine(builder, block.Text, line.Start, line.End, ref pen);
            if (line.Ellipsis is { } ellipsis)
                AddLine(builder, ellipsis, 0, 1, ref pen);
            top += height;
        }
    }

    /// <summary>Colour glyphs take only the alpha of a paint, so emoji fade with the text but are never tinted.</summary>
    public void Draw(in DrawContext context, Color tint, float? left = null)
    {
        var (canvas, paint, area, opacity) = context;
        var x = left ?? (area.Width - _block.Size.X) * _alignment.X;
        var y = (area.Height - _block.Size.Y) * (1 - _alignment.Y);
        foreach (var (blob, color) in _runs)
        {
            // A run's own colour replaces the tint but still takes its alpha, so coloured words
            // fade with the label.
            paint.Color = color?.ToSkia(tint.A * opacity) ?? tint.ToSkia(opacity);
            canvas.DrawText(blob, x, y, paint);
        }
        foreach (var (rule, color) in _rules)
        {
            paint.Color = color?.ToSkia(tint.A * opacity) ?? tint.ToSkia(opacity);
            canvas.DrawRect(rule.Left + x, rule.Top + y, rule.Width, rule.Height, paint);
        }
    }

    public void Dispose() => _runs.ForEach(run => run.Blob.Dispose());

    private void AddLine(SKTextBlobBuilder builder, ShapedText text, int start, int end, ref SKPoint pen)
    {
        // The range copies the graphemes, so reversing them leaves the shared shaped text in
        // logical order.
        var inView = text.Graphemes[start..end].AsSpan();
        for (int from = 0, to; from < inView.Length; from = to)
        {
            // Reverses each stretch of right-to-left graphemes: with C, D and E right-to-left,
            // "abCDEf" is placed as a b E D C f.
            for (to = from + 1; to < inView.Length && inView[from].IsRightToLeft && inView[to].IsRightToLeft;)
                to++;
            inView[from..to].Reverse();
        }
        for (int from = 0, to; from < inView.Length; from = to)
        {
            var first = inView[from];
            // A run has one font and one colour, so it ends where the face or style changes.
            for (to = from + 1; to < inView.Length && inView[to].Face == first.Face && inView[to].Style == first.Style;)
                to++;
            AddRun(builder, text, inView[from..to], ref pen);
        }
    }

    private void AddRun(SKTextBlobBuilder builder, ShapedText text, ReadOnlySpan<Grapheme> run, ref SKPoint pen)
    {
        var (style, left, scale) = (run[0].Style, pen.X, _block.Scale);
        List<ushort> ids = [];
        List<SKPoint> places = [];
        foreach (var grapheme in run)
        {
            for (var i = 0; i < grapheme.GlyphCount; i++)
            {
                var glyph = text.Glyphs[grapheme.FirstGlyph + i];
                ids.Add(glyph.Id);
                places.Add(pen + new SKPoint(glyph.X * scale, glyph.Y * scale));
            }
            pen.X += grapheme.Width * scale;
        }
        // The pen has already moved by the graphemes' widths, so what follows keeps its place.
        if (ids.Count == 0)
            return;

        var size = style.Size * scale;
        using var font = run[0].Face!.AtSize(size);
        builder.AddPositionedRun([.. ids], font, [.. places]);
        // Build also empties the builder, so one builder serves all runs.
        _runs.Add((builder.Build()!, style.Color));
        // Y grows downwards: at size 40 the underline starts 4.4 below the baseline and the strike
        // 14.4 above it.
        if (style.IsUnderlined)
            _rules.Add((SKRect.Create(left, pen.Y + size * UnderlineDrop, pen.X - left, size * RuleThickness), style.Color));
        if (style.IsStruck)
            _rules.Add((SKRect.Create(left, pen.Y - size * StrikeRise, pen.X - left, size * RuleThickness), style.Color));
    }
}
