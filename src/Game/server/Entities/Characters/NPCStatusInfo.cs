using Newtonsoft.Json;

namespace Pelva.Experimental.Networking.Entities;

/// <summary>A character's state between episodes. Nothing uses it.</summary>
public sealed class NPCStatusInfo
{
    public bool episodeIsChange;
    public bool isOnline;
    public string? nextEpisodeId;

    /// <summary>In milliseconds.</summary>
    public double timeGate;

    public bool isEnd;

    [JsonIgnore] public double TimeGateInMinutes => TimeSpan.FromMilliseconds(timeGate).TotalMinutes;
}
