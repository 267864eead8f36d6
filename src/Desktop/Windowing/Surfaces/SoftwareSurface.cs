using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Desktop.Windowing.Surfaces;

/// <summary>Draws on the processor, straight into the window's own pixels.</summary>
internal sealed unsafe class SoftwareSurface(SDL_Window* window) : IWindowSurface
{
    public string Name => "software";

    // Nothing is compiled or uploaded here: a first drawing costs what any later one does.
    public TimeSpan RehearsalBudget => TimeSpan.Zero;

    public void Present(Runtime runtime)
    {
        // Asked for every time, because a resize replaces it.
        var pixels = SDL_GetWindowSurface(window);
        if (pixels is null)
            return;

        if (pixels->format is SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888)
        {
            Draw(runtime, pixels);
        }
        else
        {
            var copy = SDL_CreateSurface(pixels->w, pixels->h, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            Draw(runtime, copy);
            SDL_BlitSurface(copy, null, pixels, null);
            SDL_DestroySurface(copy);
        }
        SDL_UpdateWindowSurface(window);
    }

    // Drawing on the processor keeps no scratch layers from one frame to the next.
    public void ReleaseUnusedMemory() { }

    public void Dispose() => SDL_DestroyWindowSurface(window);

    private static void Draw(Runtime runtime, SDL_Surface* pixels)
    {
        var layout = new SKImageInfo(pixels->w, pixels->h, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(layout, pixels->pixels, pixels->pitch);
        runtime.Draw(surface.Canvas);
    }
}
