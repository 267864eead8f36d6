namespace Pelva.Experimental.Networking.Entities;

/// <summary>A replay as a message. Nothing uses it.</summary>
public sealed class ReplayEpisodeJson
{
    public ReplayEpisodeInfo? replayEpisodeInfo;
}
