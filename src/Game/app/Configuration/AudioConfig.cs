namespace Vexa.Core;

/// <summary>The audio service's settings. The game has no music, so only the effect settings are read.</summary>
public sealed record AudioConfig
{
    public int MaxMusicChannelsCount { get; init; } = 2;
    public int MaxSfxChannelsCount { get; init; } = 16;
    public float CrossFadeTime { get; init; } = 1;
    public MixerGroup? MusicAudioGroup { get; init; }
    public MixerGroup? SfxAudioGroup { get; init; }
}
