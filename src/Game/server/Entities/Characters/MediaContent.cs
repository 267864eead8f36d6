/*
 * Carries one gallery item and derives its cooldown from the stored text.
 */
using Newtonsoft.Json;

namespace Pelva.Experimental.Networking.Entities;

/// <summary>One item of a character's gallery.</summary>
public sealed class MediaContent
{
    public string? _id;
    public string? url;
    public int price;
    public bool isPaid;
    public string? coolDownDate;
    public string? messageId;

    [JsonIgnore] public bool HasCooldown => !string.IsNullOrEmpty(coolDownDate);
    /// <summary>
    /// Parsed again on each read; JsonIgnore keeps it out of the JSON.
    /// </summary>
    [JsonIgnore] public DateTime CoolDownDate => ServerDate.ParseOrNow(coolDownDate);
}
