/*
 * Pays two kinds of gift, calendar days and compensations, into the player's wallet. DailyStreak
 * decides whether a day is due, while the player's set of claimed ids does so for compensations.
 * Both claims answer with the player's state as it stands afterwards.
 */
using Pelva.LocalServer.Hosting;
using Pelva.LocalServer.Players;

namespace Pelva.LocalServer.Economy;

/// <summary>The daily bonus and compensations.</summary>
internal static class GiftRoutes
{
    private const int AdMultiplier = 2;

    public static void Map(Router router)
    {
        router.Get("daily", _ => Rewards.Calendar.Select(DescribeDay));
        router.Post("daily", ClaimDay);
        router.Get("compensations", PendingCompensation);
        router.Post("compensations/{id}", ClaimCompensation);
    }

    private static string DayId(int day) => $"day-{day + 1}";

    /// <summary>
    /// Select passes the index second, so 25 at index 0 becomes "day-1" and 200 at index 6 becomes
    /// "day-7", the "Big" one.
    /// </summary>
    private static object DescribeDay(int count, int day) => new
    {
        _id = DayId(day),
        type = day == Rewards.Calendar.Count - 1 ? "Big" : "Regular",
        rewards = new[] { new { reward = "Crystal", count } },
    };

    private static object ClaimDay(Call call)
    {
        var day = Enumerable.Range(0, Rewards.Calendar.Count).Select(DayId).ToList().IndexOf(call.Field("dailyId"));
        if (day < 0)
            throw Refusal.Unknown("day");
        // Parsed before Claim, which moves the streak on, so a bad field cannot use up the day.
        if (!bool.TryParse(call.Field("adReward"), out var watchedAd))
            throw Refusal.Invalid("adReward must be True or False.");

        // "day-3" is index 2 and gives 40 crystals, or 80 after an ad; repeating today's claim
        // gives 0 either way.
        call.Player.Wallet.Earn(call.Player.Daily.Claim(day, call.Now) * (watchedAd ? AdMultiplier : 1));
        return Reply.With(PlayerWire.Describe(call.Player, call.Now));
    }

    // "Nothing pending" is a count of 0, since any error status would raise the game's network alert.
    private static object PendingCompensation(Call call)
    {
        var pending = call.Content.Compensations.FirstOrDefault(gift => !call.Player.ClaimedCompensations.Contains(gift.Id));
        return new { _id = pending?.Id, userId = call.Player.Id, count = pending?.Crystals ?? 0, message = pending?.Message };
    }

    private static object ClaimCompensation(Call call)
    {
        var gift = call.Content.Compensations.FirstOrDefault(gift => gift.Id == call.Route("id"))
            ?? throw Refusal.Unknown("compensation");
        // Add returns false for an id already in the set, so a repeated request earns nothing
        // more.
        if (call.Player.ClaimedCompensations.Add(gift.Id))
            call.Player.Wallet.Earn(gift.Crystals);
        return Reply.With(PlayerWire.Describe(call.Player, call.Now));
    }
}
