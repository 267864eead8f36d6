using System.Globalization;
using Pelva.LocalServer.Hosting;

namespace Pelva.LocalServer.Economy;

/// <summary>
/// A bundle that the game offers once the player's purchases add up to more than <paramref name="AfterSpending"/> or, when it
/// repeats, each time they pass a multiple of it. The game shows it only when its store knows the bundle "offer_" + id.
/// </summary>
internal sealed record Offer(
    string Id, string Name, double Price, int Discount, int Crystals, int Profiles,
    int AfterSpending, int DelayMinutes, bool Repeats = false)
{
    private const int HoursOpen = 24, ADay = 24 * 60;

    /// <summary>
    /// None opens at once: a sale straight after a purchase reads as though the purchase had been its bait. The thank-you for
    /// the first purchase comes a day later, so a player who has left finds it when they next come back.
    /// </summary>
    public static IReadOnlyList<Offer> All { get; } =
    [
        new("gift", "A little thank-you", 1.99, 60, Crystals: 600, Profiles: 0, AfterSpending: 0, DelayMinutes: ADay),
        new("hearts", "New faces", 4.99, 50, Crystals: 1200, Profiles: 10, AfterSpending: 0, DelayMinutes: 30),
        new("chest", "Treasure chest", 9.99, 70, Crystals: 4000, Profiles: 10, AfterSpending: 25, DelayMinutes: 1, Repeats: true),
    ];

    public object Describe(Call call, int order) => new
    {
        _id = Id,
        bundleId = $"offer_{Id}",
        Name,
        Price,
        Discount,
        products = new[] { new { product = "Crystals", count = Crystals }, new { product = "Characters", count = Profiles } }
            .Where(good => good.count > 0),
        conditions = new[] { new { condition = "TotalPurchases", count = AfterSpending.ToString(CultureInfo.InvariantCulture) } },
        show = Repeats ? "Repeat" : "Once",
        delay = DelayMinutes,
        duration = HoursOpen,
        showOnNextLaunch = false,
        places = new[] { "All" },
        type = "Popup",
        priority = "Middle",
        status = "Ready",
        order,
        offerArtUrl = call.MediaUrl($"offer-{Id}.jpg"),
        storeArtUrl = call.MediaUrl($"offer-{Id}.jpg"),
    };
}
