/*
 * Checks that crystals are spent and paid out exactly once: super-like packs, offers, the daily
 * calendar and compensations. The expected balances are worked out from the 350 crystals a new
 * player has and from the prices and rewards the server announces. The calendar tests move the
 * clock and read the streak back through Streak.
 */
using static System.Net.HttpStatusCode;

namespace Pelva.LocalServer.Tests;

public class EconomyTests : ServerTest
{
    [Fact]
    public async Task Concurrent_purchases_cannot_overdraw()
    {
        var pack = (await Player.Get("super-like")).List()[0];
        // Integer division gives the number of packs that 350 crystals can pay for. At a price of
        // 100, for instance, 3 of the 40 requests would succeed, 37 would be refused and 50
        // crystals would remain.
        var affordable = 350 / pack.Number("price");

        var replies = await Task.WhenAll(
            Enumerable.Range(0, 40).Select(_ => Player.Send("POST", $"super-like/{pack.Text("_id")}")));

        Assert.Equal(affordable, replies.Count(reply => reply.Status == 201));
        Assert.Equal(40 - affordable, replies.Count(reply => reply.Status == 402));
        Assert.Equal(350 % pack.Number("price"), await Player.Crystals());
        Assert.Equal(1 + affordable * pack.Number("count"), await Player.SuperLikes());
    }

    [Fact]
    public async Task No_offer_opens_straight_after_a_purchase_and_the_thank_you_comes_a_day_after_the_first()
    {
        var offers = (await Player.Get("offers")).List();

        Assert.All(offers, offer => Assert.True(offer.Number("delay") > 0, offer.Text("_id")));
        var gift = offers.Single(offer => offer.Text("_id") == "gift");
        var condition = Assert.Single(gift.List("conditions"));
        Assert.Equal(
            ("Once", "TotalPurchases", "0", 24 * 60),
            (gift.Text("show"), condition.Text("condition"), condition.Text("count"), gift.Number("delay")));
    }

    [Fact]
    public async Task The_calendar_pays_each_day_once_doubles_for_an_ad_and_starts_again_after_its_big_day()
    {
        var days = (await Player.Get("daily")).List();
        Assert.Equal([.. Enumerable.Repeat("Regular", 6), "Big"], days.Select(day => day.Text("type")));
        var balance = 350;

        foreach (var (index, day) in days.Index())
        {
            Assert.Equal((index, true, false), await Streak());
            var withAd = index % 2 == 1;
            await Player.Post("daily", $"dailyId={day.Text("_id")}&adReward={withAd}");
            // Repeats the claim with an ad, which must not add the doubling to a day already
            // claimed without one. The other day's id is refused, and the modulo wraps it to the
            // first day on the seventh turn.
            var repeated = await Player.Post("daily", $"dailyId={day.Text("_id")}&adReward=True");
            await Player.Expect(Conflict, "POST", "daily", $"dailyId={days[(index + 1) % 7].Text("_id")}&adReward=False");

            balance += day.List("rewards")[0].Number("count") * (withAd ? 2 : 1);
            Assert.Equal(balance, repeated.Number("data.points"));
            Assert.Equal((index + 1, false, false), await Streak());
            Clock.Advance(TimeSpan.FromDays(1));
        }
        Assert.Equal((0, true, false), await Streak());
    }

    [Fact]
    public async Task A_day_ends_at_local_midnight_and_a_missed_one_breaks_the_streak()
    {
        // At eleven hours ahead, noon UTC is 23:00 local time, so a single hour reaches the next
        // calendar day. The full day after that passes without a claim, which sets the streak back
        // to 0 and raises the skipped flag until the next claim.
        Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("east", TimeSpan.FromHours(11), null, null));
        await Player.Post("daily", "dailyId=day-1&adReward=False");

        Clock.Advance(TimeSpan.FromHours(1));
        Assert.Equal((1, true, false), await Streak());

        Clock.Advance(TimeSpan.FromDays(1));
        Assert.Equal((0, true, true), await Streak());
        await Player.Post("daily", "dailyId=day-1&adReward=False");
        Assert.Equal((1, false, false), await Streak());
    }

    [Fact]
    public async Task A_compensation_is_paid_once()
    {
        var id = (await Player.Get("compensations")).Text("_id");
        await Player.Post($"compensations/{id}");

        // The fixture's compensation is 40 crystals, so 350 becomes 390 and the second claim
        // leaves it there.
        Assert.Equal(390, (await Player.Post($"compensations/{id}")).Number("data.points"));
        Assert.Equal(0, (await Player.Get("compensations")).Number("count"));
    }

    private async Task<(int Day, bool IsReady, bool IsSkipped)> Streak()
    {
        var me = await Player.Get("auth/me");
        return (me.Number("dailyDayNumber"), me.Flag("dailyIsReady"), me.Flag("dailyIsSkipped"));
    }
}
