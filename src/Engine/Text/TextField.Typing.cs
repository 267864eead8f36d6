/*
 * Handles what the player types, composes and presses while the field has the keyboard. Each
 * change to the buffer or the composition goes through Edit, which redraws and raises Changed if
 * the text differs. Typed and pasted text both pass through Insert, which asks Filter about each
 * character; text set from code does not.
 */
using System.Globalization;
using System.Text;

namespace Engine.Text;

public sealed partial class TextField
{
    /// <summary>
    /// Asked about each character that the player enters, with the text so far and the character's place in it. It answers
    /// with the character to take, or NUL to refuse it.
    /// </summary>
    public event Func<string, int, char, char>? Validating;

    /// <summary>Above zero, the most graphemes that the player can enter.</summary>
    public int CharacterLimit { get; set; }

    public FieldContent Content { get; set; }

    void ITextReceiver.OnText(string text)
    {
        // Cleared before Edit, whose refresh would otherwise still show the composition beside the
        // text that replaces it.
        _composition = "";
        if (IsOperable)
            Edit(() => Insert(text));
    }

    /// <summary>
    /// The composition stays out of the buffer, so Edit only redraws and Changed is not raised.
    /// </summary>
    void ITextReceiver.OnComposition(string text) => Edit(() => _composition = IsOperable ? text : "");

    void ITextReceiver.OnKey(KeyPress press)
    {
        // While an input method composes, the keys are its own.
        if (!IsOperable || _composition != "")
            return;
        // Submitted is raised while the field still has the focus, before the editing ends.
        if (press.Key == Key.Enter)
            Submitted?.Invoke(Text);
        if (press.Key is Key.Enter or Key.Escape)
            EndEditing();
        else
            Edit(() => Apply(press));
    }

    private void Apply(KeyPress press)
    {
        switch (press.Key)
        {
            case Key.Left or Key.Right:
                _buffer.Step(press.Key == Key.Left ? -1 : 1, press.Selects, press.ByWord);
                break;
            case Key.Home or Key.End:
                _buffer.MoveTo(press.Key == Key.Home ? 0 : Text.Length, press.Selects);
                break;
            case Key.Backspace or Key.Delete:
                _buffer.Erase(press.Key == Key.Backspace ? -1 : 1, press.ByWord);
                break;
            case Key.SelectAll:
                _buffer.SelectAll();
                break;
            // The condition covers both keys: with nothing selected, the clipboard keeps its
            // content.
            case Key.Copy or Key.Cut when _buffer.Selected != "":
                App.Device.Clipboard = _buffer.Selected;
                if (press.Key == Key.Cut)
                    _buffer.ReplaceSelection("");
                break;
            case Key.Paste:
                // Line breaks at the ends are dropped, while those inside become spaces in Insert:
                // "ab\ncd\n" gives "ab cd".
                Insert(App.Device.Clipboard.Trim('\r', '\n'));
                break;
        }
    }

    private void Insert(string text)
    {
        var (before, after) = (new StringBuilder(_buffer.Before), _buffer.After);
        // The selection is about to be replaced and does not count. With a limit of 5 and "bc"
        // selected in "abcde", 3 graphemes remain and 2 fit. Text set from code may exceed the
        // limit; room is then negative and nothing is taken.
        var room = CharacterLimit > 0 ? CharacterLimit - new StringInfo(before + after).LengthInTextElements : int.MaxValue;
        for (var graphemes = StringInfo.GetTextElementEnumerator(OnOneLine(text)); room > 0 && graphemes.MoveNext();)
        {
            // Half a grapheme is never taken.
            var taken = string.Concat(graphemes.GetTextElement().Select(typed => Filter(typed, before, after)));
            if (taken.Contains('\0'))
                continue;
            before.Append(taken);
            room--;
        }
        // When every character was refused, the selection is left as it is instead of being
        // deleted.
        if (before.Length > _buffer.Start)
            _buffer.ReplaceSelection(before.ToString(_buffer.Start, before.Length - _buffer.Start));
    }

    /// <summary>
    /// Handlers run in turn, each given the answer of the one before; after a NUL the rest are not
    /// asked. All characters of one grapheme are checked against the same text before it, since
    /// Insert appends it only when whole.
    /// </summary>
    private char Filter(char typed, StringBuilder before, string after)
    {
        if (char.IsControl(typed) || Content != FieldContent.Any && !IsStartOfNumber($"{before}{typed}{after}"))
            return '\0';
        foreach (var validate in Delegate.EnumerateInvocationList(Validating))
        {
            if (typed != '\0')
                typed = validate(before + after, before.Length, typed);
        }
        return typed;
    }

    /// <summary>
    /// Accepts unfinished numbers, or none could be typed: "", "-" and, for Decimal, "." all pass.
    /// "-1.5" leaves only the point and passes as Decimal; "1-2" leaves a minus and "1.2,3" two
    /// separators, so both fail.
    /// </summary>
    private bool IsStartOfNumber(string text)
    {
        var others = text.Skip(text.StartsWith('-') ? 1 : 0).Where(symbol => !char.IsAsciiDigit(symbol)).ToArray();
        return others is [] || Content == FieldContent.Decimal && others is ['.' or ','];
    }
}
