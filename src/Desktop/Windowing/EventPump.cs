/*
 * Takes the waiting SDL events off the queue and passes them on to the runtime's pointer,
 * keyboard, display and lifecycle. Drain offers each event to three handlers, whose cases do not
 * overlap, so at most one acts on it. Pointer positions go through OnScreen on their way. The one
 * state kept between events is whether an input method is composing, which pointer and text events
 * change and key presses consult.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Desktop.Windowing;

/// <summary>Hands the system's events to the engine.</summary>
internal sealed unsafe class EventPump(NativeWindow window, Runtime runtime, Action quit)
{
    /// <summary>
    /// True from a non-empty draft until an empty draft, finished text or a left press. While it
    /// holds and a field has the focus, key presses are withheld from the engine.
    /// </summary>
    private bool _isComposing;

    public void Drain()
    {
        // One call empties the queue, so several events can reach the engine before its next
        // frame.
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            HandlePointer(next);
            HandleKeyboard(next);
            HandleWindow(next.Type);
        }
    }

    /// <summary>
    /// Works in pixels, not in the window's own units, which differ on displays of high density.
    /// </summary>
    public void FitDisplayToWindow()
    {
        var (width, height) = window.SizeInPixels;
        runtime.Display.Resize(width, height);
    }

    private void HandlePointer(in SDL_Event news)
    {
        switch (news.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                runtime.Pointer.Move(OnScreen(news.motion.x, news.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when news.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // A press makes the field drop its composition, of which the input method may never say another word.
                _isComposing = false;
                runtime.Pointer.Press(OnScreen(news.button.x, news.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when news.button.Button == SDLButton.SDL_BUTTON_LEFT:
                runtime.Pointer.Release(OnScreen(news.button.x, news.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                runtime.Pointer.Wheel(OnScreen(news.wheel.mouse_x, news.wheel.mouse_y), new Vector2(news.wheel.x, news.wheel.y));
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                runtime.Pointer.LeaveWindow();
                break;
        }
    }

    private void HandleKeyboard(in SDL_Event news)
    {
        switch (news.Type)
        {
            // While an input method composes, Enter, Backspace and the arrows are its own.
            case SDL_EVENT_KEY_DOWN when !(_isComposing && runtime.Keyboard.Focus is not null):
                // Null means that the engine has no use for the key; characters arrive separately,
                // as text input.
                if (KeyMap.Translate(news.key) is { } press)
                    runtime.Keyboard.Press(press);
                break;
            case SDL_EVENT_TEXT_EDITING:
                var draft = news.edit.GetText() ?? "";
                // An empty draft means that the composition is over, so Enter and the arrows reach
                // the engine again.
                _isComposing = draft != "";
                runtime.Keyboard.Compose(draft);
                break;
            case SDL_EVENT_TEXT_INPUT:
                _isComposing = false;
                runtime.Keyboard.Type(news.text.GetText() ?? "");
                break;
        }
    }

    private void HandleWindow(SDL_EventType news)
    {
        switch (news)
        {
            case SDL_EVENT_QUIT:
                quit();
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                FitDisplayToWindow();
                break;
            case SDL_EVENT_WINDOW_EXPOSED:
                // The picture itself has not changed, but the system may need it painted again.
                runtime.Display.NeedsRedraw = true;
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                runtime.Lifecycle.SetPaused(true);
                break;
            // Maximizing counts as well, since a minimized window may come back that way;
            // unpausing one that was not paused asks for the same state.
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                runtime.Lifecycle.SetPaused(false);
                runtime.Display.NeedsRedraw = true;
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED:
                runtime.Lifecycle.SetFocus(true);
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                // Once the focus is gone, the button's release may not arrive here, so a press
                // under way is called off.
                runtime.Pointer.Cancel();
                runtime.Lifecycle.SetFocus(false);
                break;
        }
    }

    /// <summary>
    /// The system reports positions in window units, so they become pixels first: at a density of
    /// 2, (100, 50) becomes (200, 100) before the display maps it to the screen.
    /// </summary>
    private Vector2 OnScreen(float x, float y) => runtime.Display.WindowToScreen(new Vector2(x, y) * window.PixelDensity);
}
