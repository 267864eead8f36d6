/*
 * Edits one line of text through two offsets, the mark and the caret, which are equal when nothing
 * is selected. Edits go through Set, which rebuilds the grapheme stops and collapses the
 * selection. Moves go through MoveTo, which snaps an offset to a stop, and Step and SelectWord
 * count in stops rather than characters.
 */
using System.Globalization;

namespace Engine.Text;

/// <summary>A line being edited, and its selection from the mark to the caret. Both always lie between graphemes.</summary>
internal sealed class EditBuffer
{
    /// <summary>
    /// Ascending offsets of the grapheme starts, then the text's length. An "e" with a combining
    /// accent followed by "x" gives 0, 2, 3.
    /// </summary>
    private int[] _stops = [0];
    private int _mark;

    public string Text { get; private set; } = "";
    public int Caret { get; private set; }
    public int Start => Math.Min(_mark, Caret);
    public int End => Math.Max(_mark, Caret);
    public string Before => Text[..Start];
    public string Selected => Text[Start..End];
    public string After => Text[End..];

    /// <summary>The caret keeps its distance from the end, so it stays put when a listener takes a character back.</summary>
    public void Reset(string text)
    {
        if (text != Text)
            Set(text, text.Length - (Text.Length - Caret));
    }

    public void ReplaceSelection(string text) => Set(Before + text + After, Start + text.Length);

    public void MoveTo(int offset, bool selects = false)
    {
        Caret = _stops[StopAt(offset)];
        if (!selects)
            _mark = Caret;
    }

    /// <summary>One grapheme or word back (-1) or forward (1).</summary>
    public void Step(int direction, bool selects, bool byWord)
    {
        if (Start != End && !selects && !byWord)
        {
            MoveTo(direction < 0 ? Start : End);
            return;
        }
        var stop = StopAt(Caret);
        stop = byWord
            ? Skip(Skip(stop, direction, inWord: false), direction, inWord: true)
            : Math.Clamp(stop + direction, 0, _stops.Length - 1);
        MoveTo(_stops[stop], selects);
    }

    public void Erase(int direction, bool byWord)
    {
        // With a selection, only that is removed. Otherwise Step selects what to remove, which is
        // nothing at the text's edge.
        if (Start == End)
            Step(direction, selects: true, byWord);
        ReplaceSelection("");
    }

    public void SelectAll() => (_mark, Caret) = (0, Text.Length);

    public void SelectWord()
    {
        var stop = StopAt(Caret);
        (_mark, Caret) = (_stops[Skip(stop, -1, inWord: true)], _stops[Skip(stop, 1, inWord: true)]);
    }

    private void Set(string text, int caret)
    {
        Text = text;
        _stops = [.. StringInfo.ParseCombiningCharacters(text), text.Length];
        // Comes last because it looks the caret up in the new text and stops.
        MoveTo(caret);
    }

    private int StopAt(int offset)
    {
        var found = Array.BinarySearch(_stops, Math.Min(offset, Text.Length));
        // A missing offset yields the complement of the next stop's index, so an offset inside a
        // grapheme moves to its end.
        return found < 0 ? ~found : found;
    }

    private int Skip(int stop, int direction, bool inWord)
    {
        // Going back, the grapheme to test lies before the stop. From the end of "ab cd ", a word
        // step back skips the space to 5, then the word to 3.
        var ahead = Math.Min(direction, 0);
        while (stop + ahead >= 0 && stop + ahead < _stops.Length - 1 && char.IsWhiteSpace(Text[_stops[stop + ahead]]) != inWord)
            stop += direction;
        return stop;
    }
}
