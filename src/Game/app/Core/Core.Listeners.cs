/*
 * Keeps the callbacks that game code registers for frames, quitting, pausing and regained focus.
 * The static methods work on the current core's lists, so they throw while there is no core, and a
 * newly created core starts with empty lists.
 */
using Vexa.Core.Internal;

namespace Vexa.Core;

public sealed partial class Core
{
    private readonly ListenerList<Action<float>> _updateListeners = new();
    private readonly ListenerList<Action> _quitListeners = new(), _pauseListeners = new(), _gainFocusListeners = new();

    /// <summary>The listener gets each frame's time in game seconds, after that frame's HTTP answers were delivered.</summary>
    public static void AddUpdateListener(Action<float> listener) => Instance._updateListeners.Add(listener);

    /// <summary>
    /// Removal goes by delegate equality: pass the same method on the same object, since a lambda
    /// written anew does not match.
    /// </summary>
    public static void RemoveUpdateListener(Action<float> listener) => Instance._updateListeners.Remove(listener);

    /// <summary>The listener runs after the live HTTP jobs were abandoned.</summary>
    public static void AddBeforeQuitListener(Action listener) => Instance._quitListeners.Add(listener);

    public static void RemoveBeforeQuitListener(Action listener) => Instance._quitListeners.Remove(listener);

    public static void AddPauseListener(Action listener) => Instance._pauseListeners.Add(listener);

    public static void RemovePauseListener(Action listener) => Instance._pauseListeners.Remove(listener);

    public static void AddGainFocusListener(Action listener) => Instance._gainFocusListeners.Add(listener);

    public static void RemoveGainFocusListener(Action listener) => Instance._gainFocusListeners.Remove(listener);

    /// <summary>
    /// A listener that throws ends the pass, so those added after it are not called.
    /// </summary>
    private static void Raise(ListenerList<Action> listeners)
    {
        foreach (var listener in listeners.Current)
            listener();
    }
}
