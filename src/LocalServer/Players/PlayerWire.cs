/*
 * Flattens a player, with the profile, wallet, relations and daily streak, into one anonymous
 * object that the account routes return. Nothing here changes the player; the daily values are
 * worked out from the time passed in.
 */
using System.Text.Json;
using Pelva.LocalServer.Economy;

namespace Pelva.LocalServer.Players;

/// <summary>The player record as the game reads it.</summary>
internal static class PlayerWire
{
    /// <summary>
    /// Members taken over by name, such as Name, go out in camel case through the options of
    /// WireJson. The config member is a string that itself holds JSON, serialized here with default
    /// options, so its names go out exactly as written.
    /// </summary>
    public static object Describe(Player player, DateTimeOffset now) => new
    {
        _id = player.Id,
        createdAt = player.RegisteredAt,
        updatedAt = now,
        lastSeen = now,
        isOnline = true,
        player.Profile.Name,
        player.Profile.Zodiac,
        player.Profile.AvatarUrl,
        player.Profile.Orientation,
        player.Profile.GenderLike,
        player.Profile.Tags,
        sex = "",
        matchCharactersIds = player.Relations.Matches,
        isAhoMoment = player.Relations.Dialogs.Count > 0,
        points = player.Wallet.Crystals,
        superLike = new { userId = player.Id, amount = player.Wallet.SuperLikes },
        statuses = Array.Empty<string>(),
        lastDateDailyReward = player.Daily.LastClaim,
        dailyDayNumber = player.Daily.NextDay(now),
        dailyIsReady = player.Daily.IsReady(now),
        dailyIsSkipped = player.Daily.IsBroken(now),
        config = JsonSerializer.Serialize(new
        {
            chatPricesConfig = new
            {
                textPrice = Tiers(Prices.Answer),
                imagePrice = Tiers(Prices.Photo),
                soundPrice = Tiers(Prices.Voice),
                reactionPrice = Tiers(Prices.Reaction),
            },
        }),
    };

    /// <summary>
    /// Yields pairs rather than a dictionary, so each price list becomes a JSON array of objects
    /// with Key and Value, one for each tier.
    /// </summary>
    private static IEnumerable<KeyValuePair<string, int>> Tiers(Func<PriceTier, int> price) =>
        Enum.GetValues<PriceTier>().Select(tier => KeyValuePair.Create(tier.ToString(), price(tier)));
}
