/*
 * Translates a key press from SDL into the engine's key with its selection and word flags, or into
 * null when the engine has no use for it.
 */
using SDL;
using static SDL.SDL_Keycode;
using static SDL.SDL_Keymod;

namespace Desktop.Windowing;

/// <summary>Turns the system's keys and editing shortcuts into the engine's.</summary>
internal static class KeyMap
{
    /// <summary>
    /// On macOS, shortcuts and word steps have separate modifiers. Elsewhere Ctrl serves for both,
    /// so Ctrl+A selects all and Ctrl+Left moves by a word.
    /// </summary>
    private static readonly SDL_Keymod Command = OperatingSystem.IsMacOS() ? SDL_KMOD_GUI : SDL_KMOD_CTRL;
    private static readonly SDL_Keymod Word = OperatingSystem.IsMacOS() ? SDL_KMOD_ALT : SDL_KMOD_CTRL;

    public static KeyPress? Translate(in SDL_KeyboardEvent press)
    {
        var isShifted = (press.mod & SDL_KMOD_SHIFT) != 0;

        // AltGr arrives as Ctrl with Alt on some systems, and types a character.
        var isCommand = (press.mod & Command) != 0 && (press.mod & SDL_KMOD_ALT) == 0;
        // Enter, Escape and F1 act once however long they are held, while deletion, movement and
        // shortcuts repeat. A letter without its modifier gives null.
        Key? key = press.key switch
        {
            SDLK_RETURN or SDLK_KP_ENTER when !press.repeat => Key.Enter,
            SDLK_ESCAPE when !press.repeat => Key.Escape,
            SDLK_F1 when !press.repeat => Key.F1,
            SDLK_BACKSPACE => Key.Backspace,
            SDLK_DELETE => Key.Delete,
            SDLK_LEFT => Key.Left,
            SDLK_RIGHT => Key.Right,
            SDLK_HOME => Key.Home,
            SDLK_END => Key.End,
            SDLK_A when isCommand => Key.SelectAll,
            SDLK_C when isCommand => Key.Copy,
            SDLK_X when isCommand => Key.Cut,
            SDLK_V when isCommand => Key.Paste,
            SDLK_INSERT when isShifted => Key.Paste,
            _ => null,
        };
        // Both flags are set whatever the key: Ctrl+Shift+Left on Windows gives Left with both,
        // and Shift+Insert gives Paste with Selects.
        return key is null ? null : new KeyPress(key.Value, Selects: isShifted, ByWord: (press.mod & Word) != 0);
    }
}
