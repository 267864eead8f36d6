namespace Pelva.Experimental.Networking.Entities;

/// <summary>What replaying an episode takes. Nothing uses it.</summary>
public sealed class ReplayEpisodeInfo
{
    public string? status;
    public int needStatusCount;
    public int receivedStatusCount;
}
