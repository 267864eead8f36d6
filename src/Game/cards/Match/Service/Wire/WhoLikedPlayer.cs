using Pelva.Experimental.Networking.Entities;

namespace Vexa.Match.Service;

/// <summary>A character that has liked the player, as the server sends it.</summary>
public sealed class WhoLikedPlayer : NpcInfo
{
    public bool isBlur;
    public string? characterId;
    public string? deleteDate;
}
