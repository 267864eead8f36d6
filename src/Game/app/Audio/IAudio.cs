namespace Vexa.Core.Audio;

/// <summary>Plays sound clips by URL. Volumes run from 0 to 1.</summary>
public interface IAudio
{
    float Volume { get; set; }
    float MusicVolume { get; set; }
    float EffectsVolume { get; set; }

    /// <summary>Ends when the clip has started, and fails when it cannot be had.</summary>
    Task<IAudioData> PlayEffectFromUrl(AudioData data);

    /// <summary>Raises the data's <see cref="IAudioData.OnStop"/> even when nothing was playing.</summary>
    void StopEffect(AudioData data);

    void PauseEffect(AudioData data);

    void ResumeEffect(AudioData data);

    /// <summary>Brings the clip into the file cache and tells the data its length.</summary>
    Task<IAudioData> PreloadAudio(AudioData data, Action? onComplete = null);
}
