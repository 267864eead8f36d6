/*
 * Reports the wallet's balances, lists what is on sale and credits what the player obtains. Super
 * likes are bought with crystals, so that route takes from the wallet before it gives, while an
 * offer's pack only adds crystals and profiles. Both answer with the player's state after the
 * change.
 */
using Pelva.LocalServer.Hosting;
using Pelva.LocalServer.Players;

namespace Pelva.LocalServer.Economy;

/// <summary>The balances, super-like packs and offers.</summary>
internal static class StoreRoutes
{
    /// <summary>
    /// The most that one request may credit; the limits themselves are still accepted.
    /// </summary>
    private const int MaxCrystalsInPack = 1_000_000, MaxProfilesInPack = 100;

    public static void Map(Router router)
    {
        router.Get("wallet/{type}", Balance);
        router.Get("super-like", _ => Prices.SuperLikePacks.Select((pack, order) =>
            new { _id = pack.Id, name = $"Super likes x{pack.Count}", order, pack.Price, pack.Count, status = "Ready" }));
        router.Post("super-like/{pack}", BuySuperLikes);
        router.Get("offers", call => Offer.All.Select((offer, order) => offer.Describe(call, order)));
        router.Post("store/offers", CreditPack);
    }

    /// <summary>
    /// The game's "gems" are the wallet's crystals; a type other than the two below is refused.
    /// </summary>
    private static object Balance(Call call) => new
    {
        userId = call.Player.Id,
        type = call.Route("type"),
        amount = call.Route("type") switch
        {
            "gems" => call.Player.Wallet.Crystals,
            "superlike" => call.Player.Wallet.SuperLikes,
            _ => throw Refusal.Unknown("balance"),
        },
    };

    private static object BuySuperLikes(Call call)
    {
        var pack = Prices.SuperLikePacks.FirstOrDefault(pack => pack.Id == call.Route("pack"));
        // A pack is a tuple, a value type, so no match gives a null id and zeros, not null.
        if (pack == default)
            throw Refusal.Unknown("pack");

        // Paying comes first, so when Pay throws, no super likes are given.
        call.Player.Wallet.Pay(pack.Price);
        call.Player.Wallet.Earn(crystals: 0, superLikes: pack.Count);
        return Reply.With(PlayerWire.Describe(call.Player, call.Now));
    }

    // No money is involved, so there is no receipt to check: the game is taken at its word.
    private static object CreditPack(Call call)
    {
        var pack = call.Body<ObtainedPack>();
        // Both counts are checked before either is credited, so a refused pack changes nothing; a
        // negative count would otherwise lower ExtraCards.
        if (pack.Points is < 0 or > MaxCrystalsInPack || pack.CharactersCount is < 0 or > MaxProfilesInPack)
            throw Refusal.Invalid($"A pack holds 0 to {MaxCrystalsInPack} crystals and 0 to {MaxProfilesInPack} profiles.");

        call.Player.Wallet.Earn(pack.Points);
        call.Player.Deck.ExtraCards += pack.CharactersCount;
        return Reply.With(PlayerWire.Describe(call.Player, call.Now));
    }

    private sealed record ObtainedPack(string OfferId, int CharactersCount, int Points);
}
