using SDL;
using static SDL.SDL3;

namespace Desktop.Windowing;

/// <summary>Keeps the system's text input on while a field has the focus, and the input method's list beside the caret.</summary>
internal sealed unsafe class TextInputMode(NativeWindow window, Runtime runtime)
{
    private ITextReceiver? _receiver;
    private Box _caret;

    public void FollowFocus()
    {
        var focus = runtime.Keyboard.Focus;
        if (focus != _receiver)
        {
            // Stopping also drops a composition that the last field left unfinished.
            SDL_StopTextInput(window.Handle);
            if (focus is not null)
                SDL_StartTextInput(window.Handle);
            (_receiver, _caret) = (focus, default);
        }
        if (focus is null)
            return;

        var caret = focus.CaretBounds.Transformed(runtime.Display.WorldToWindow * Matrix3x2.CreateScale(1 / window.PixelDensity));
        if (caret == _caret)
            return;
        _caret = caret;
        var area = new SDL_Rect { x = (int)caret.Min.X, y = (int)caret.Min.Y, w = (int)caret.Width + 1, h = (int)caret.Height };
        SDL_SetTextInputArea(window.Handle, &area, 0);
    }
}
