/*
 * Shows a single-line text field through a Label that hands its drawing back to this class. Show
 * and ShowCaret store the state and ask for a redraw. Draw, CaretBounds and OffsetAt all take
 * their horizontal origin from TextLeft, which also updates the kept scroll, so that the caret,
 * the selection and pointer hits agree with the glyphs.
 */
using SkiaSharp;

namespace Engine.Text;

/// <summary>Draws a text field's label: cut off at its sides, scrolled to the caret, with the selection or composition.</summary>
internal sealed class FieldView
{
    private const float CaretWidth = 4, SelectionAlpha = 0.4f;

    private readonly Label _label;
    private (int Start, int End) _marked;
    private int _caret;
    private bool _isComposing, _showsCaret;
    private float _scroll;

    /// <summary>
    /// With tags, wrapping and shrinking off, offsets and widths in the shaped text match what is
    /// drawn.
    /// </summary>
    public FieldView(Label label)
    {
        _label = label;
        (label.Wraps, label.IsRichText, label.MaxLines, label.MinFontSize) = (false, false, 0, 0);
        (label.Text, label.FieldView) = ("", this);
    }

    public Color? Accent { get; set; }

    /// <summary>In world space.</summary>
    public Box CaretBounds =>
        new Box(_label.Rect.Bounds.X + TextLeft() + XOf(_caret), _label.Rect.Bounds.Y, CaretWidth, _label.Rect.Height)
            .Transformed(_label.Rect.LocalToWorld);

    public void Show(string text, int caret, (int Start, int End) marked = default, bool isComposing = false)
    {
        (_label.Text, _caret, _marked, _isComposing) = (text, caret, marked, isComposing);
        // Needed when only the caret or the marked range moved and the text stayed the same.
        _label.Redraw();
    }

    public void ShowCaret(bool isShown)
    {
        if (_showsCaret != isShown)
            _label.Redraw();
        _showsCaret = isShown;
    }

    /// <summary>The place in the text that is nearest to a point in screen space.</summary>
    public int OffsetAt(Vector2 point)
    {
        var (text, index) = (_label.Shaped, 0);
        var x = _label.Rect.ScreenToLocal(point).X - _label.Rect.Bounds.X - TextLeft();
        // Passes a grapheme only beyond its middle. With two graphemes 10 wide, x = 14 passes the
        // first, and the remaining 4 stops before the second.
        while (index < text.Graphemes.Length && x > text.Graphemes[index].Width / 2)
            x -= text.Graphemes[index++].Width;
        return text.OffsetOf(index);
    }

    public void Draw(in DrawContext context, TextPainter painter)
    {
        var (canvas, paint, area, opacity) = context;
        var (left, height) = (TextLeft(), _label.FontSize * _label.LineHeight);
        var top = (area.Height - height) * (1 - _label.Alignment.Y);
        var accent = Accent ?? _label.Color;
        canvas.Save();
        // Clips exactly at the sides but leaves a line's height above and below for accents and
        // descenders.
        canvas.ClipRect(SKRect.Inflate(area, 0, height));

        // Drawn before the text so that it lies behind the glyphs. A composition gets only a thin
        // bar along the bottom.
        var marked = new SKRect(left + XOf(_marked.Start), top, left + XOf(_marked.End), top + height);
        paint.Color = accent.ToSkia(_isComposing ? opacity : opacity * SelectionAlpha);
        canvas.DrawRect(_isComposing ? marked with { Top = marked.Bottom - CaretWidth } : marked, paint);
        painter.Draw(context, _label.Color, left);
        if (_showsCaret && (_isComposing || _marked.Start == _marked.End))
        {
            paint.Color = accent.ToSkia(opacity);
            canvas.DrawRect(left + XOf(_caret), top, CaretWidth, height, paint);
        }
        canvas.Restore();
    }

    /// <summary>Where the text starts, from the label's left edge, after scrolling just enough to show the caret.</summary>
    private float TextLeft()
    {
        var (room, width, caret) = (Math.Max(0, _label.Rect.Width - CaretWidth), XOf(int.MaxValue), XOf(_caret));
        // The inner clamp brings the caret into view, the outer one prevents a gap after the text.
        // With room 100, width 250, caret 180 and scroll 0, the scroll becomes 80. Room must not
        // be negative, or Clamp would throw.
        _scroll = Math.Clamp(Math.Clamp(_scroll, caret - room, caret), 0, Math.Max(0, width - room));
        return Math.Max(0, room - width) * _label.Alignment.X - _scroll;
    }

    private float XOf(int offset)
    {
        var (text, count) = (_label.Shaped, 0);
        // Counts the graphemes that start before the offset, so int.MaxValue gives the full width.
        while (count < text.Graphemes.Length && text.Graphemes[count].Start < offset)
            count++;
        return text.WidthOf(0, count);
    }
}
