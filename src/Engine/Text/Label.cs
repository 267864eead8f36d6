using System.Diagnostics.CodeAnalysis;

namespace Engine.Text;

/// <summary>Text in its object's rectangle. Shaping, line breaks and glyph runs are kept until their inputs change.</summary>
public sealed class Label : Graphic, IMeasurable
{
    private const float ShrinkStep = 0.96f;

    private ShapedText? _shaped;
    private TextBlock? _measured, _shown;
    private TextPainter? _painter;

    [AllowNull]
    public string Text { get; set => SetShape(ref field, value ?? ""); } = "";

    public float FontSize { get; set => SetShape(ref field, value); } = 40;

    /// <summary>400 is regular, 700 bold.</summary>
    public int Weight { get; set => SetShape(ref field, value); } = 500;

    /// <summary>Whether the tags b, i, u, s, color, size and br are read. Off, any text shows as it was written.</summary>
    public bool IsRichText { get; set => SetShape(ref field, value); }

    /// <summary>Gives all digits one width, so that a countdown stands still.</summary>
    public bool HasTabularDigits { get; set => SetShape(ref field, value); }

    /// <summary>From one baseline to the next, as a multiple of the font size.</summary>
    public float LineHeight { get; set => SetLines(ref field, value); } = 1.3f;

    /// <summary>An <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set => SetLines(ref field, value); } = Anchor.Left;

    public bool Wraps { get; set => SetLines(ref field, value); } = true;

    /// <summary>Above zero, what does not fit into this many lines is cut off with an ellipsis.</summary>
    public int MaxLines { get; set => SetLines(ref field, value); }

    /// <summary>Above zero, text that does not fit shrinks, down to this size, before it is cut off or overflows.</summary>
    public float MinFontSize { get; set => SetLines(ref field, value); }

    /// <summary>The label asks for the width of its widest line when wrapped at this, so that a bubble hugs its text.</summary>
    public float WrapWidth { get; set => SetLines(ref field, value); } = float.PositiveInfinity;

    /// <summary>The text without its tags.</summary>
    public string PlainText => Shaped.Plain;

    /// <summary>Whether text reaches out of the rectangle, as last laid out. Text that ends in an ellipsis does not.</summary>
    public bool Overflows => Text != "" && FieldView is null && !Shown.FitsIn(Rect.Size);

    /// <summary>Set on the label of a text field, which scrolls and has a caret.</summary>
    internal FieldView? FieldView { get; set; }

    internal ShapedText Shaped => _shaped ??= Shape();

    // Overflowing text is a fault of the layout, so only accents and slanted letters are allowed for.
    internal override float Overhang => FontSize;

    private TextBlock Shown => _shown ??= Fit();

    public SizeHint MeasureWidth() => new(0, Broken(WrapWidth).Size.X);

    public SizeHint MeasureHeight(float width) => SizeHint.Fixed(Broken(width).Size.Y);

    internal override void Draw(in DrawContext context)
    {
        _painter ??= new TextPainter(Shown, Alignment);
        if (FieldView is null)
            _painter.Draw(context, Color);
        else
            FieldView.Draw(context, _painter);
    }

    internal void Redraw()
    {
        if (IsAttached)
            Rect.InvalidateLook();
    }

    protected internal override void OnResized() => ForgetShown();

    protected override void OnDestroyed() => ForgetShown();

    private ShapedText Shape()
    {
        var style = new TextStyle(FontSize, Weight);
        return new ShapedText(IsRichText ? RichText.Parse(Text, style) : new StyledText(Text, style), HasTabularDigits);
    }

    private TextBlock Broken(float room)
    {
        // Lines stay as they are while the room narrows down to the widest of them.
        if (_measured is null || room > _measured.Room || room < Math.Min(_measured.Size.X, _measured.Room))
            _measured = new TextBlock(Shaped, room, Wraps, MaxLines, LineHeight);
        return _measured;
    }

    private TextBlock Fit()
    {
        var block = Broken(Rect.Width);
        var smallest = MinFontSize > 0 ? MinFontSize / FontSize : 1;
        while (block.Scale > smallest && (block.IsCramped || !block.FitsIn(Rect.Size)))
            block = new TextBlock(Shaped, Rect.Width, Wraps, MaxLines, LineHeight, Math.Max(smallest, block.Scale * ShrinkStep));
        return block;
    }

    private void SetShape<T>(ref T field, T value)
    {
        if (SetLines(ref field, value))
            _shaped = null;
    }

    private bool SetLines<T>(ref T field, T value)
    {
        if (!SetLayout(ref field, value))
            return false;
        _measured = null;
        ForgetShown();
        return true;
    }

    private void ForgetShown()
    {
        _painter?.Dispose();
        (_shown, _painter) = (null, null);
    }
}
