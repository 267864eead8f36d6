using Newtonsoft.Json;

namespace Pelva.Experimental.Networking.Entities;

/// <summary>One statistic of a player or trait of a character, with its level progress.</summary>
[JsonConverter(typeof(JsonStatusesInfoConverter))]
public sealed class StatusesInfo : NetworkClientResponse
{
    public string? name;
    public int count;
    public int level;
    public int levelUpCount;
    public int percent;
}
