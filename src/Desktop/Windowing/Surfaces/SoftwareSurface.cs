using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Desktop.Windowing.Surfaces;

/// <summary>
/// Draws on the processor into a picture of its own that it keeps from frame to frame, so that a frame paints only what
/// changed, and copies that into the window's own pixels.
/// </summary>
internal sealed unsafe class SoftwareSurface(SDL_Window* window) : IWindowSurface
{
    private SKBitmap? _frame;
    private SKCanvas? _canvas;
    private SDL_Surface* _shown;

    public string Name => "software";

    // Nothing is compiled or uploaded here: a first drawing costs what any later one does.
    public TimeSpan RehearsalBudget => TimeSpan.Zero;

    public void Present(Runtime runtime)
    {
        // Asked for every time, because a resize replaces it.
        var pixels = SDL_GetWindowSurface(window);
        if (pixels is null)
            return;

        var isNew = _frame is null || _frame.Width != pixels->w || _frame.Height != pixels->h;
        if (isNew)
        {
            _canvas?.Dispose();
            _frame?.Dispose();
            _frame = new SKBitmap(new SKImageInfo(pixels->w, pixels->h, SKColorType.Bgra8888, SKAlphaType.Premul));
            _canvas = new SKCanvas(_frame);
        }
        var areas = runtime.Draw(_canvas!, keepsLastFrame: !isNew);
        if (areas is { Count: 0 })
            return;

        // The window's pixels keep what was copied before, unless they were replaced.
        if (pixels != _shown || areas is null || !IsCopyable(pixels))
            Copy(pixels, [new SKRectI(0, 0, pixels->w, pixels->h)]);
        else
            Copy(pixels, areas);
        _shown = pixels;
    }

    // Drawing on the processor keeps no scratch layers from one frame to the next.
    public void ReleaseUnusedMemory() { }

    public void LetGoOfUnused(TimeSpan unusedFor) { }

    public void Dispose()
    {
        _canvas?.Dispose();
        _frame?.Dispose();
        SDL_DestroyWindowSurface(window);
    }

    private static bool IsCopyable(SDL_Surface* pixels) =>
        pixels->format is SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;

    private void Copy(SDL_Surface* pixels, IReadOnlyList<SKRectI> areas)
    {
        if (IsCopyable(pixels))
        {
            CopyInto(pixels, areas);
        }
        else
        {
            var copy = SDL_CreateSurface(pixels->w, pixels->h, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            CopyInto(copy, areas);
            SDL_BlitSurface(copy, null, pixels, null);
            SDL_DestroySurface(copy);
        }

        var rects = stackalloc SDL_Rect[areas.Count];
        for (var i = 0; i < areas.Count; i++)
            rects[i] = new SDL_Rect { x = areas[i].Left, y = areas[i].Top, w = areas[i].Width, h = areas[i].Height };
        SDL_UpdateWindowSurfaceRects(window, rects, areas.Count);
    }

    private void CopyInto(SDL_Surface* pixels, IReadOnlyList<SKRectI> areas)
    {
        var from = (byte*)_frame!.GetPixels();
        var (fromPitch, toPitch) = (_frame.RowBytes, pixels->pitch);
        foreach (var area in areas)
        {
            var clipped = SKRectI.Intersect(area, new SKRectI(0, 0, Math.Min(_frame.Width, pixels->w), Math.Min(_frame.Height, pixels->h)));
            var bytes = clipped.Width * 4;
            for (var y = clipped.Top; y < clipped.Bottom; y++)
                Buffer.MemoryCopy(from + y * fromPitch + clipped.Left * 4, (byte*)pixels->pixels + y * toPitch + clipped.Left * 4, bytes, bytes);
        }
    }
}
