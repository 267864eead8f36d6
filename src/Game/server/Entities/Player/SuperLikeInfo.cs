/*
 * Adds the owner, the balance and a reward date to the stored-entity fields.
 */
namespace Pelva.Experimental.Networking.Entities;

/// <summary>The player's super-like balance.</summary>
public sealed class SuperLikeInfo : ServerEntity
{
    public string? userId;
    public int amount;
    public string? lastDateFreeReward;
}
