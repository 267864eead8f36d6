/*
 * Carries the state and callbacks of one effect. The audio service drives it through SetPlaying,
 * SetProgress and SetStopped, and each stores the new state before it calls back, so a listener
 * reads current values.
 */
namespace Vexa.Core.Audio;

/// <summary>The caller owns this; the audio service holds it only while it plays.</summary>
public sealed class AudioData(string path) : IAudioData
{
    /// <summary>
    /// Identifies this object, not its path, so two objects with one URL play independently.
    /// </summary>
    public Guid Guid { get; } = Guid.NewGuid();
    public string Path => path;
    public bool IsPlaying { get; private set; }
    public float Progress { get; private set; }
    public float Time { get; internal set; }
    public Action<float>? OnUpdate { get; set; }
    public Action? OnPlay { get; set; }
    public Action? OnPause { get; set; }
    public Action? OnStop { get; set; }
    public Action? OnLoaded { get; set; }

    public void SetPlaying(float time)
    {
        (IsPlaying, Time) = (true, time);
        OnPlay?.Invoke();
    }

    public void SetStopped()
    {
        // Progress and Time keep their last values.
        IsPlaying = false;
        OnStop?.Invoke();
    }

    public void SetProgress(float value)
    {
        Progress = value;
        OnUpdate?.Invoke(value);
    }
}
