using Newtonsoft.Json;

namespace Pelva.Experimental.Networking.Entities;

/// <summary>One statistic or profile specification, with its level progress.</summary>
[JsonConverter(typeof(JsonStatusesInfoConverter))]
public sealed class StatusesInfo : NetworkClientResponse
{
    public string? name;
    public int count;
    public int level;
    public int levelUpCount;
    public int percent;
}
