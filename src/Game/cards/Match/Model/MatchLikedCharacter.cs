using Pelva.Experimental.Networking.Entities;
using Vexa.Match.Service;

namespace Vexa.Match.Model;

/// <summary>A character that the player has liked.</summary>
public sealed class MatchLikedCharacter(ServerLikedCharacter data)
{
    public NpcInfo Character { get; } = data.character ?? throw new FormatException("A like names no character.");
    public DateTime DeleteDate { get; } = ServerDate.Parse(data.deleteDate!);
    public string? UserId { get; } = data.userId;

    /// <summary>Not zero when the like was a super like.</summary>
    public int Superliked { get; } = data.superliked;
}
