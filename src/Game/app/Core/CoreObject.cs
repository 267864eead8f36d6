/*
 * Turns the engine's overridable calls into events that Core subscribes to in Attach; focus and
 * pause each split into two events by their flag, and an event without subscribers is skipped.
 */
namespace Vexa.Core.Internal;

/// <summary>The bridge from the engine's life-cycle calls to <see cref="Core"/>.</summary>
public sealed class CoreObject : Component
{
    public event Action? OnUpdate, OnQuit, OnGainFocus, OnLostFocus, OnPause, OnPauseRelease;

    protected override void OnFrame() => OnUpdate?.Invoke();

    protected override void OnAppQuit() => OnQuit?.Invoke();

    protected override void OnAppFocus(bool hasFocus) => (hasFocus ? OnGainFocus : OnLostFocus)?.Invoke();

    protected override void OnAppPause(bool isPaused) => (isPaused ? OnPause : OnPauseRelease)?.Invoke();
}
