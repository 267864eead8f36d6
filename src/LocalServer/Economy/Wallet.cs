/*
 * Keeps earning and spending behind methods, so that a payment the balance cannot cover throws
 * before anything is assigned.
 */
using System.Text.Json.Serialization;
using Pelva.LocalServer.Hosting;

namespace Pelva.LocalServer.Economy;

/// <summary>The player's two balances, which never go below zero.</summary>
internal sealed class Wallet
{
    /// <summary>
    /// The attribute lets the serializer use the private setter; without it a stored balance would
    /// load as zero.
    /// </summary>
    [JsonInclude]
    public int Crystals { get; private set; }

    [JsonInclude]
    public int SuperLikes { get; private set; }

    public void Earn(int crystals, int superLikes = 0)
    {
        // Adding as long and clamping avoids a wrap: 2,147,483,000 plus 1,000 gives 2,147,483,647,
        // not a negative balance.
        Crystals = int.CreateSaturating((long)Crystals + crystals);
        SuperLikes = int.CreateSaturating((long)SuperLikes + superLikes);
    }

    public void Pay(int crystals) =>
        Crystals = Crystals >= crystals ? Crystals - crystals : throw Refusal.Unaffordable("crystals");

    public void UseSuperLike() => SuperLikes = SuperLikes > 0 ? SuperLikes - 1 : throw Refusal.Unaffordable("super likes");
}
