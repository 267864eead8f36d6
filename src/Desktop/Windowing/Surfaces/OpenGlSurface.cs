using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Desktop.Windowing.Surfaces;

/// <summary>Draws through OpenGL, straight into the window's back buffer.</summary>
internal sealed unsafe class OpenGlSurface : IWindowSurface
{
    private const int StencilBits = 8;
    private const SKColorType ColorType = SKColorType.Rgba8888;

    /// <summary>
    /// Once drawn, a shipped picture lives on as a texture, so its decoded copy is wanted only until then. This still
    /// holds the largest of them, the splash, or the pictures of a window being decoded ahead of its first drawing.
    /// </summary>
    private const long DecodedPicturesBudget = 16 << 20;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _gl;
    private readonly GRContext _context;
    private SKSurface? _surface, _frame;
    private bool? _keepsBackBuffer;
    private bool _isNew = true;
    private (int Width, int Height) _size;

    private OpenGlSurface(SDL_Window* window, SDL_GLContextState* gl, GRContext context)
    {
        _window = window;
        _gl = gl;
        _context = context;
    }

    public string Name => "OpenGL";

    /// <summary>
    /// Each new kind of drawing has its program compiled, and each picture is uploaded, as it is first drawn. Half a
    /// frame at 60 a second leaves room for the screen's own drawing.
    /// </summary>
    public TimeSpan RehearsalBudget => TimeSpan.FromMilliseconds(8);

    /// <summary>Must come before the window is created.</summary>
    public static void AskForPixelFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
    }

    /// <summary>Null when the system has no OpenGL that Skia can use.</summary>
    public static OpenGlSurface? TryCreate(SDL_Window* window, bool waitsForRefresh)
    {
        var gl = SDL_GL_CreateContext(window);
        if (gl is null)
            return null;

        // Some loaders answer any name with a stub, and Skia would crash calling the EGL ones in a context that is not EGL's.
        using var functions = GRGlInterface.Create(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is null || GRContext.CreateGl(functions) is not { } context)
        {
            SDL_GL_DestroyContext(gl);
            return null;
        }
        SDL_GL_SetSwapInterval(waitsForRefresh ? 1 : 0);
        SKGraphics.SetResourceCacheTotalByteLimit(DecodedPicturesBudget);
        return new OpenGlSurface(window, gl, context);
    }

    /// <summary>
    /// A frame paints only what changed, over the last one. Where a swap leaves the back buffer as it was, as drawing on
    /// the processor does, that happens in the back buffer itself. Elsewhere the back buffer may hold anything after a
    /// swap, so the frame is kept in a picture of its own, all of which then goes to the back buffer: a copy of the whole
    /// window, which through the processor costs as much as a few small changes.
    /// </summary>
    public void Present(Runtime runtime)
    {
        if (SurfaceOfWindowSize() is not { } surface)
            return;
        var isNew = _isNew;
        _isNew = false;
        _keepsBackBuffer ??= DrawsOnTheProcessor() && KeepsBackBuffer(surface);
        if (_keepsBackBuffer == true)
        {
            if (runtime.Draw(surface.Canvas, keepsLastFrame: !isNew) is { Count: 0 })
                return;
        }
        else
        {
            _frame ??= SKSurface.Create(_context, budgeted: false, new SKImageInfo(_size.Width, _size.Height, ColorType, SKAlphaType.Premul));
            if (_frame is null)
            {
                runtime.Draw(surface.Canvas);
            }
            else
            {
                if (runtime.Draw(_frame.Canvas, keepsLastFrame: !isNew) is { Count: 0 })
                    return;
                // Let go of at once, so that the next frame draws into the kept picture without its being copied first.
                using var picture = _frame.Snapshot();
                using var paint = new SKPaint { BlendMode = SKBlendMode.Src };
                surface.Canvas.DrawImage(picture, 0, 0, new SKSamplingOptions(SKFilterMode.Nearest), paint);
            }
        }
        _context.Flush();
        SDL_GL_SwapWindow(_window);
    }

    /// <summary>
    /// A driver that draws on the processor swaps by copying, and goes on doing so; one on a graphics card may swap by
    /// flipping now or later (full screen, a compositor that lets go of the window), and then a back buffer kept on trust
    /// would show frames out of date. There the frame is kept in a picture of its own, whose copy such a card makes in
    /// next to no time.
    /// </summary>
    private static bool DrawsOnTheProcessor()
    {
        const uint Renderer = 0x1F01;
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        var name = getString is null ? null : Marshal.PtrToStringUTF8((nint)getString(Renderer));
        var isOnTheProcessor =
            name is not null && (name.Contains("llvmpipe") || name.Contains("softpipe") || name.Contains("SwiftShader"));
        var keptIn = isOnTheProcessor ? "the back buffer, if it keeps them" : "a picture of their own";
        Log.Info($"OpenGL renderer: {name}. Frames are kept in {keptIn}.");
        return isOnTheProcessor;
    }

    /// <summary>
    /// Whether the back buffer still holds what was drawn into it after each swap, tried with three shades of black in turn.
    /// A driver that swaps by copying, as one that draws on the processor does, passes.
    /// </summary>
    private bool KeepsBackBuffer(SKSurface surface)
    {
        var pixel = new SKImageInfo(1, 1, SKColorType.Rgba8888, SKAlphaType.Premul);
        var read = stackalloc byte[4];
        for (byte shade = 1; shade <= 3; shade++)
        {
            surface.Canvas.Clear(new SKColor(0, 0, shade));
            _context.Flush();
            SDL_GL_SwapWindow(_window);
            if (!surface.ReadPixels(pixel, (nint)read, 4, 0, 0) || read[2] != shade)
                return false;
        }
        return true;
    }
    // Textures of pictures that are still alive stay, and so do the decoded pictures that wait for their first drawing:
    // dropping either would mean decoding again on this thread. Layers and other scratch textures are only allocations,
    // made again when a drawing needs them.
    public void ReleaseUnusedMemory() => _context.PurgeUnlockedResources(scratchResourcesOnly: true);

    // A picture that comes back after this is uploaded again from its decoded copy, which its owner keeps while alive.
    public void LetGoOfUnused(TimeSpan unusedFor) => _context.PurgeUnusedResources((long)unusedFor.TotalMilliseconds);

    public void Dispose()
    {
        _frame?.Dispose();
        _surface?.Dispose();
        _context.AbandonContext(releaseResources: true);
        _context.Dispose();
        SDL_GL_DestroyContext(_gl);
    }

    private SKSurface? SurfaceOfWindowSize()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(_window, &width, &height);
        if (_size == (width, height))
            return _surface;

        _size = (width, height);
        _surface?.Dispose();
        _frame?.Dispose();
        (_frame, _isNew) = (null, true);
        var backBuffer = new GRGlFramebufferInfo(0, ColorType.ToGlSizedFormat());
        using var target = new GRBackendRenderTarget(width, height, sampleCount: 0, StencilBits, backBuffer);
        return _surface = SKSurface.Create(_context, target, GRSurfaceOrigin.BottomLeft, ColorType);
    }
}
