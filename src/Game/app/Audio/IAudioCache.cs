namespace Vexa.Core.Audio;

/// <summary>Where the audio service gets its clips from.</summary>
public interface IAudioCache
{
    /// <summary>Null when no clip can be had.</summary>
    Task<AudioClip?> LoadClip(string url);
}
