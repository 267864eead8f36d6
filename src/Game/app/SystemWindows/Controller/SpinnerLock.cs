/*
 * Counts holds per object, compared by reference, so equal but distinct holders stay separate.
 * Take opens the window, and it closes when the last holder leaves the dictionary.
 */
using Vexa.Utils.View;
using Vexa.Window;

namespace Vexa.Utils.Controller;

/// <summary>Keeps one spinner window open for as long as any object holds a count on it.</summary>
internal sealed class SpinnerLock(IWindowController windows, string windowName)
{
    private readonly Dictionary<object, int> _counts = new(ReferenceEqualityComparer.Instance);
    private WaitWindow? _window;

    public void Take(object holder)
    {
        _counts[holder] = _counts.GetValueOrDefault(holder) + 1;
        // A window that died while counts remained is opened again by the next Take.
        if (_window is not { IsAlive: true })
            _window = windows.Show<WaitWindow, WaitWindowSettings>(windowName, new());
    }

    public void Release(object holder)
    {
        if (_counts.ContainsKey(holder) && --_counts[holder] <= 0)
            ReleaseAll(holder);
    }

    public void ReleaseAll(object holder)
    {
        // A holder without counts changes nothing.
        if (!_counts.Remove(holder) || _counts.Count > 0)
            return;
        _window?.Hide();
        _window = null;
    }
}
