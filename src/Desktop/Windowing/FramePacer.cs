using static SDL.SDL3;

namespace Desktop.Windowing;

/// <summary>Sleeps away what is left of each frame. Time that a slow frame lost is not made up for.</summary>
internal sealed class FramePacer
{
    private const ulong NanosecondsPerSecond = 1_000_000_000;

    private ulong _due = SDL_GetTicksNS();

    public void WaitForNextFrame(int framesPerSecond)
    {
        var now = SDL_GetTicksNS();
        _due = Math.Max(now, _due + NanosecondsPerSecond / (ulong)framesPerSecond);
        if (_due > now)
            SDL_DelayNS(_due - now);
    }
}
