/*
 * Joins an edit buffer, which holds the text, caret and selection, to a view that shows them in
 * the label. Presses, drags, keys and assignments change the buffer or the composition, and
 * Refresh then brings the view up to date. Edit wraps this for changes that may have to raise
 * Changed. Focus arrives through OnFocus, which alone sets HasFocus and starts or ends the
 * editing.
 */
using System.Diagnostics.CodeAnalysis;

namespace Engine.Text;

/// <summary>One editable line. It takes over the label, and shows the placeholder while there is no text.</summary>
public sealed partial class TextField(Label label, Label? placeholder = null) : Control, ITextReceiver, IDragHandler
{
    /// <summary>
    /// The caret is shown for BlinkSeconds and then hidden for as long, so a full blink takes 1.06
    /// seconds.
    /// </summary>
    private const double BlinkSeconds = 0.53, DoubleClickSeconds = 0.4;

    private readonly EditBuffer _buffer = new();
    private readonly FieldView _view = new(label);
    /// <summary>
    /// What an input method is still composing: shown at the caret but not part of Text.
    /// </summary>
    private string _composition = "";
    private double _blinkStart;
    /// <summary>
    /// Infinitely long ago, so that a first press at offset 0 is no double click.
    /// </summary>
    private (double Time, int Offset) _lastPress = (double.NegativeInfinity, 0);

    public event Action<string>? Changed;

    /// <summary>Enter was pressed; the editing then ends.</summary>
    public event Action<string>? Submitted;

    public event Action? Focused;

    /// <summary>The field lost the focus, for whatever reason.</summary>
    public event Action<string>? EditingEnded;

    /// <summary>Setting another text raises <see cref="Changed"/>.</summary>
    [AllowNull]
    public string Text { get => _buffer.Text; set => Edit(() => _buffer.Reset(OnOneLine(value))); }

    /// <summary>Of the caret and the selection; the label's colour unless set.</summary>
    public Color? Accent { get => _view.Accent; set => _view.Accent = value; }

    public bool HasFocus { get; private set; }

    public override Cursor? Cursor => IsOperable ? Input.Cursor.Text : Input.Cursor.Arrow;

    Box ITextReceiver.CaretBounds => _view.CaretBounds;

    /// <summary>Sets the text without raising <see cref="Changed"/>.</summary>
    public void SetSilently(string? text)
    {
        _buffer.Reset(OnOneLine(text));
        Refresh();
    }

    public void Focus() => App.Keyboard.Focus = this;

    public void EndEditing()
    {
        // Without this check, a field that is not being edited would take the focus from whatever
        // has it.
        if (HasFocus)
            SceneObject.Runtime.Keyboard.Focus = null;
    }

    public override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        if (!IsOperable)
            return;
        var (now, offset) = (App.Time.RealElapsed, _view.OffsetAt(pointer.Position));
        // The caret moves first, because SelectWord works from where it stands. This also drops
        // any earlier selection and sets the point from which a drag selects.
        _buffer.MoveTo(offset);
        if (offset == _lastPress.Offset && now - _lastPress.Time < DoubleClickSeconds)
            _buffer.SelectWord();
        (_lastPress, _composition) = ((now, offset), "");
        Focus();
        Refresh();
    }

    /// <summary>
    /// Only a sideways drag in a focused field selects text; any other is declined.
    /// </summary>
    bool IDragHandler.AcceptsDrag(PointerEvent pointer) => HasFocus && pointer.MainAxis == Axis.Horizontal;

    void IDragHandler.OnDragStart(PointerEvent pointer) { }

    void IDragHandler.OnDrag(PointerEvent pointer) => Edit(() => _buffer.MoveTo(_view.OffsetAt(pointer.Position), selects: true));

    void IDragHandler.OnDragEnd(PointerEvent pointer) { }

    /// <summary>
    /// State and view are updated before the events, so that handlers find HasFocus already right.
    /// </summary>
    void ITextReceiver.OnFocus(bool hasFocus)
    {
        (HasFocus, _composition) = (hasFocus, "");
        Refresh();
        if (hasFocus)
            Focused?.Invoke();
        else
            EditingEnded?.Invoke(Text);
    }

    /// <summary>
    /// Counted from the last refresh: 0.6 seconds after it the caret is hidden, and at 1.1, which
    /// is 0.04 into the next blink, it is shown again.
    /// </summary>
    protected override void OnFrame() =>
        _view.ShowCaret(HasFocus && (App.Time.RealElapsed - _blinkStart) % (2 * BlinkSeconds) < BlinkSeconds);

    protected override void OnDisabled()
    {
        base.OnDisabled();
        EndEditing();
    }

    /// <summary>
    /// Null becomes empty, and "\r\n" counts as one break and gives one space.
    /// </summary>
    private static string OnOneLine(string? text) => text?.ReplaceLineEndings(" ") ?? "";

    /// <summary>
    /// Compares the text before and after, so that moving the caret, selecting or composing redraws
    /// without raising Changed. Handlers run last, when the view already shows the new text.
    /// </summary>
    private void Edit(Action change)
    {
        var before = Text;
        change();
        Refresh();
        if (Text != before)
            Changed?.Invoke(Text);
    }

    private void Refresh()
    {
        // A composition is shown in place of the selection, with the caret at its end. Composing
        // "xy" between "ab" and "cd" shows "abxycd", marked from 2 to 4, while Text is still
        // "abcd".
        var (start, composedEnd) = (_buffer.Start, _buffer.Start + _composition.Length);
        if (!HasFocus)
            _view.Show(Text, caret: 0);
        else if (_composition == "")
            _view.Show(Text, _buffer.Caret, (start, _buffer.End));
        else
            _view.Show(_buffer.Before + _composition + _buffer.After, composedEnd, (start, composedEnd), isComposing: true);
        _view.ShowCaret(HasFocus);
        // Goes by the label and not by Text, so the placeholder also gives way to a composition in
        // an empty field; the view must therefore be updated first.
        placeholder?.Enabled = label.Text == "";
        // Restarting the blink keeps the caret visible while the player types or moves it.
        if (HasFocus)
            _blinkStart = App.Time.RealElapsed;
    }
}
