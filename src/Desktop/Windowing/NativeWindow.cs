using Desktop.Launch;
using Desktop.Windowing.Surfaces;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Desktop.Windowing;

/// <summary>The system's window and the surface that draws into it. It starts and stops SDL, so there is one at a time.</summary>
internal sealed unsafe class NativeWindow : IDisposable
{
    private const int UsualHeight = 960, LeastWidth = 180, LeastHeight = 320, IconSide = 128;

    /// <summary>Leaves room for the title bar, whose height is not known before the window shows.</summary>
    private const float ShareOfDisplay = 0.92f;

    public NativeWindow(WindowOptions options)
    {
        StartVideo(options.Title);
        var size = options.Size ?? SizeThatFits();
        if (options.PrefersOpenGl)
        {
            OpenGlSurface.AskForPixelFormat();
            Handle = Create(options.Title, size, SDL_WindowFlags.SDL_WINDOW_OPENGL);
            if (Handle is not null && OpenGlSurface.TryCreate(Handle, options.WaitsForRefresh) is { } surface)
            {
                Surface = surface;
                return;
            }
            SDL_DestroyWindow(Handle);
        }

        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        Handle = Create(options.Title, size, 0);
        if (Handle is null || SDL_GetWindowSurface(Handle) is null)
            throw new LaunchException($"no window could be opened. {SDL_GetError()}");
        Surface = new SoftwareSurface(Handle);
    }

    public SDL_Window* Handle { get; }
    public IWindowSurface Surface { get; }

    /// <summary>Pixels to one of the window's own units, in which the system reports the pointer.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    public (int Width, int Height) SizeInPixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return (width, height);
        }
    }

    public void Show() => SDL_ShowWindow(Handle);

    public void SetIcon(string path)
    {
        using var picture = SKBitmap.Decode(path);
        using var icon = picture?.Resize(
            new SKImageInfo(IconSide, IconSide, SKColorType.Bgra8888, SKAlphaType.Unpremul),
            new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        if (icon is null)
            return;
        var surface = SDL_CreateSurfaceFrom(
            icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
    }

    public void Dispose()
    {
        Surface.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private static void StartVideo(string appName)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, appName);
        SDL_SetHint(SDL_HINT_APP_ID, appName);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");

        // Under a window manager that replays clicks, a quick one arrives twice: through XInput2 and as a core event.
        // The price is that the wheel and touchpads report whole notches, which scroll views smooth out.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // Left to itself, SDL ends its search at a driver that draws to nowhere.
        var hasWayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is not null;
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, hasWayland ? "wayland,x11" : "x11");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new LaunchException($"there is no display to open a window on ({SDL_GetError()}).");
    }

    private static (int, int) SizeThatFits()
    {
        var display = SDL_GetPrimaryDisplay();
        var aspect = Display.CanvasSize.X / Display.CanvasSize.Y;
        var height = UsualHeight * Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
            height = Math.Min(height, Math.Min(room.h, room.w / aspect) * ShareOfDisplay);
        return ((int)MathF.Round((int)height * aspect), (int)height);
    }

    // Hidden, so that a window on which OpenGL fails is never seen.
    private static SDL_Window* Create(string title, (int Width, int Height) size, SDL_WindowFlags flags)
    {
        flags |= SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        var window = SDL_CreateWindow(title, size.Width, size.Height, flags);
        if (window is not null)
            SDL_SetWindowMinimumSize(window, Math.Min(LeastWidth, size.Width), Math.Min(LeastHeight, size.Height));
        return window;
    }
}
