namespace Engine.Audio;

/// <summary>A host's sound device. It is called on the main thread, and mixes whatever plays at the same time.</summary>
public interface IAudioOutput
{
    /// <summary>
    /// Starts playing interleaved samples at a volume from 0 to 1. Disposing the result silences them, and is done also
    /// after they have ended. Null when the device cannot play them.
    /// </summary>
    IDisposable? Play(ReadOnlyMemory<float> samples, int channels, int sampleRate, float volume);
}
