using Pelva.Experimental.Networking.Entities;

namespace Vexa.Match.Service;

/// <summary>One of the player's likes, as the server sends it.</summary>
public sealed class ServerLikedCharacter
{
    public NpcInfo? character;
    public string? deleteDate;
    public string? userId;
    public int superliked;
}
