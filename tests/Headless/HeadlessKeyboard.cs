using System.Globalization;

namespace Headless;

/// <summary>Keys and typed text, for whatever has the focus.</summary>
public sealed class HeadlessKeyboard
{
    /// <summary>One grapheme at a time, as a player types.</summary>
    public void Type(string text)
    {
        for (var graphemes = StringInfo.GetTextElementEnumerator(text); graphemes.MoveNext();)
            App.Keyboard.Type(graphemes.GetTextElement());
    }

    public void Press(Key key, bool selects = false, bool byWord = false) =>
        App.Keyboard.Press(new KeyPress(key, selects, byWord));

    /// <summary>Types over all that the field holds.</summary>
    public void Replace(string text)
    {
        Press(Key.SelectAll);
        Press(Key.Backspace);
        Type(text);
    }
}
