/*
 * Creates a system cursor whenever the requested shape changes, and owns the one in use until the
 * next change or disposal.
 */
using SDL;
using static SDL.SDL3;

namespace Desktop.Windowing;

/// <summary>Shows the system's cursor of the shape that the engine asks for.</summary>
internal sealed unsafe class CursorShapes : IDisposable
{
    private Cursor _shape = Cursor.Arrow;
    private SDL_Cursor* _cursor;

    public void Show(Cursor shape)
    {
        if (shape == _shape)
            return;
        var previous = _cursor;
        _shape = shape;
        _cursor = SDL_CreateSystemCursor(shape switch
        {
            Cursor.Hand => SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER,
            Cursor.Text => SDL_SystemCursor.SDL_SYSTEM_CURSOR_TEXT,
            _ => SDL_SystemCursor.SDL_SYSTEM_CURSOR_DEFAULT,
        });
        // The new cursor is set before the old one is destroyed, so the cursor on show is not
        // freed while in use.
        SDL_SetCursor(_cursor);
        SDL_DestroyCursor(previous);
    }

    public void Dispose() => SDL_DestroyCursor(_cursor);
}
