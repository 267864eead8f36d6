/*
 * Turns the server's record of an admirer into an NpcInfo with its blur state and delete date.
 */
using Pelva.Experimental.Networking.Entities;
using Vexa.Match.Service;

namespace Vexa.Match.Model;

/// <summary>A character that has liked the player.</summary>
public sealed class MatchNpcLikedPlayer : NpcInfo
{
    public MatchNpcLikedPlayer(WhoLikedPlayer data)
    {
        // Copies the public fields by reflection, so a new field of NpcInfo comes along by itself,
        // but a property would not. Objects held in fields are shared with the source.
        foreach (var field in typeof(NpcInfo).GetFields())
            field.SetValue(this, field.GetValue(data));
        (IsBlur, CharacterId, DeleteDate) = (data.isBlur, data.characterId, ServerDate.Parse(data.deleteDate!));
    }

    public bool IsBlur { get; }
    public string? CharacterId { get; }
    public DateTime DeleteDate { get; }
}
