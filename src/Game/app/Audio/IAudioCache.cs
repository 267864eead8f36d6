namespace Vexa.Core.Audio;

public interface IAudioCache
{
    /// <summary>Null when no clip can be had.</summary>
    Task<AudioClip?> LoadClip(string url);
}
