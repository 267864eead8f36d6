/*
 * Tests the offer engine: which statistics activate an offer, in what order, and how delays,
 * lifetimes and stored state carry over to the next run. Start builds an engine on the shopper's
 * state with a fixed balance of 250 and records the ids that its schedule activates. Statistics
 * then change, either directly through Stats.Set or through Spend, and the tests read the recorded
 * ids and the stored state. That state outlives an engine, so a second engine on it plays the part
 * of the next launch.
 */
using Desktop.StandIns;
using Pelva;
using Pelva.Experimental.Networking;
using Pelva.Experimental.Networking.Entities;
using Pelva.FirebaseServices;
using Pelva.Offers;
using Pelva.Store;
using Vexa.Store.Controller;
using static Game.Tests.Economy.OfferSamples;
using static Pelva.Experimental.Networking.Entities.OfferConditionType;
using static Pelva.Experimental.Networking.Entities.OfferShowType;

namespace Game.Tests.Economy;

public class OfferEngineTests
{
    /// <summary>
    /// Two conversations, one of them with a single message. Chats(4) holds five messages in all
    /// and still fails "MessagesDialog 5", so the longest conversation counts and not the sum.
    /// </summary>
    private static Dictionary<string, int> Chats(int longest) => new() { ["a"] = 1, ["b"] = longest };

    /// <summary>
    /// Once passes a single time, even when the value jumps over the number: 49, 51, 60 gives
    /// "-+-". Purchases must exceed their number, as 10.0 fails and 10.01 passes. Repeat passes
    /// message counts at multiples, so 50 and 100 but not 51, while purchases pass on crossing a
    /// multiple: 10.2 to 19.9 crosses none, and 19.9 to 45.0 crosses three but activates once. A
    /// repeated offer takes one statistic first and crystal gates after it; other orders and
    /// mixtures do not pass.
    /// </summary>
    private static Rule[] Rules =>
    [
        new(Once, "TotalMessages 50", TotalMessages, [49, 51, 60], "-+-"),
        new(Once, "TotalMessages 1", TotalSwipeCard, [1], "-"),
        new(Once, "TotalMessages 1, TotalSwipeCard 1", TotalMessages, [1], "-"),
        new(Once, "TotalPurchases 10", TotalPurchases, [10.0, 10.01, 30.0], "-+-"),
        new(Once, "MessagesDialog 5", MessagesDialog, [new Dictionary<string, int>(), Chats(4), Chats(5)], "--+"),
        new(Once, "RegistrationComplete x", RegistrationComplete, [0], "+"),
        new(Once, "TotalMessages 1, CrystalsLessThan 500", TotalMessages, [1], "-"),
        new(Repeat, "TotalMessages 50", TotalMessages, [0, 49, 50, 51, 100], "--+-+"),
        new(Repeat, "TotalMessages 0", TotalMessages, [0, 5], "--"),
        new(Repeat, "TotalPurchases 10", TotalPurchases, [9.5, 10.2, 19.9, 45.0], "-+-+"),
        new(Repeat, "TotalMessages 1, TotalSwipeCard 0", TotalMessages, [1], "-"),
        new(Repeat, "CrystalsLessThan 500, TotalMessages 1", TotalMessages, [1], "-"),
        new(Repeat, "TotalMessages 1, CrystalsLessThan 500, TotalSwipeCard 0", TotalMessages, [1], "-"),
        new((OfferShowType)7, "TotalMessages 1", TotalMessages, [1], "-"),

        // The balance is 250.
        new(Repeat, "TotalMessages 1, CrystalsLessThan 251", TotalMessages, [1], "+"),
        new(Repeat, "TotalMessages 1, CrystalsLessThan 250", TotalMessages, [1], "-"),
        new(Repeat, "TotalMessages 1, CrystalsMoreThan 251", TotalMessages, [1], "+"),
        new(Repeat, "TotalMessages 1, CrystalsMoreThan 250", TotalMessages, [1], "-"),
        new(Repeat, "TotalMessages 1, CrystalsLessThan 100, CrystalsMoreThan 300", TotalMessages, [1], "+"),
        new(Repeat, "TotalMessages 1, CrystalsLessThan 300, CrystalsMoreThan 100", TotalMessages, [1], "+"),
        new(Repeat, "TotalMessages 1, CrystalsLessThan 100, CrystalsMoreThan 250", TotalMessages, [1], "-"),

        new(Once, "TotalMessages 1", TotalMessages, [1], "-", info => info.status = OfferStatus.Editing),
        new(Once, "TotalMessages 1", TotalMessages, [1], "+", info => info.status = OfferStatus.ReadyButNotShow),
        new(Once, "TotalMessages 1", TotalMessages, [1], "-", info => info.bundleId = "unknown"),
        new(Once, "TotalMessages 1", TotalMessages, [1], "+", Between("2026-03-01", "2026-03-31")),
        new(Once, "TotalMessages 1", TotalMessages, [1], "-", Between("2026-03-16", "2026-03-31")),
        new(Once, "TotalMessages 1", TotalMessages, [1], "-", Between("2026-03-01", "2026-03-13")),
        new(Once, "TotalMessages 1", TotalMessages, [1], "+", Between("2030-01-01", "whenever")),
    ];

    /// <summary>
    /// In the rows for the gates, either kind lets the offer through when the balance of 250 is
    /// below its number: 251 passes and 250 does not. With two gates one is enough, so 100 with 300
    /// passes and 100 with 250 does not.
    /// </summary>
    [Fact]
    public Task An_offer_passes_as_its_conditions_dates_and_gate_say() => Shopper.OnFakeServer((shopper, _) =>
    {
        // Statistics and offer state are emptied for each rule, or an offer completed under the
        // same id by an earlier rule would count against the next.
        Assert.All(Rules, rule =>
        {
            (shopper.State.UserStats, shopper.State.Offers) = ([], new());
            var info = Info("offer", rule.Conditions, rule.Change);
            info.show = rule.Show;
            var (engine, activated) = Start(shopper, info);

            Assert.Equal(rule.Passes, string.Concat(rule.Values.Select(value =>
            {
                // Cleared before each value, so a sign tells of that value alone and not of
                // anything activated as the offers were added.
                activated.Clear();
                engine.Stats!.Set(rule.Stat, value);
                // Exactly one activation earns a plus; two at once would show as a minus.
                return activated.Count == 1 ? '+' : '-';
            })));
        });
        // Conditions that cannot pass, an unknown bundle and an unreadable date must not be logged
        // as errors.
        Assert.DoesNotContain(shopper.Host.Log, line => line.Level == LogLevel.Error);
        return Task.CompletedTask;
    });

    [Fact]
    public Task Offers_come_in_order_and_a_malformed_one_is_only_skipped() => Shopper.OnFakeServer((shopper, _) =>
    {
        var (engine, activated) = Start(
            shopper,
            Info("late", change: info => info.order = 2),
            Info("no number", "TotalPurchases many"),
            Info("no whole number", "AveragePurchases 1"),
            Info("bad gate", "TotalPurchases 1, CrystalsLessThan few", info => info.show = Repeat),
            Info("gated", "TotalPurchases 0, CrystalsLessThan 0"),
            Info("early", change: info => info.order = 1));

        Spend(6);
        Spend(3);

        // Both activate by their order number, not by their place in the list, and the second
        // purchase does not bring them back.
        Assert.Equal(["early", "late"], activated);
        // The gated offer is completed although its gate kept it from activating. The ids stand in
        // the order in which the offers were added.
        Assert.Equal(["late", "gated", "early"], shopper.State.Offers.CompletedOfferIds);
        Assert.Equal((9, 4.5), (engine.Stats!.GetAs<double>(TotalPurchases), engine.Stats.GetAs<double>(AveragePurchases)));
        // Three malformed offers at two purchases make 3 * 2 = 6 messages.
        Assert.Equal(6, shopper.Host.Log.Count(line => line.Message.Contains("malformed condition")));
        return Task.CompletedTask;
    });

    [Fact]
    public Task Delays_and_lifetimes_run_on_timers_and_the_next_run_takes_them_up() => Shopper.OnFakeServer(async (shopper, _) =>
    {
        // Durations are in hours and delays in minutes: 0.01 is 36 seconds, 0.5 is 30 seconds, and
        // 24 * 365 is a year.
        OfferInfo[] offers =
        [
            Info("brief", "TotalPurchases 1", info => (info.show, info.duration) = (Repeat, 0.01)),
            Info("delayed", "TotalPurchases 1", info => (info.show, info.delay) = (Repeat, 0.5)),
            Info("next launch", change: info => info.showOnNextLaunch = true),
            Info("for a year", change: info => info.duration = 24 * 365),
        ];
        var (engine, activated) = Start(shopper, offers);
        var (active, scheduled) =
            (shopper.State.Offers.ActiveOffersExpirationDates, shopper.State.Offers.ScheduledOffersFireDates);
        Spend(1);
        var firstExpiry = active["brief"];
        await Pass(20);
        Spend(1);
        // 29 seconds after the first purchase the delayed offer is still waiting, while the brief
        // one has activated at both purchases.
        await Pass(9);
        Assert.Equal(["brief", "for a year", "brief"], activated);

        await Pass(21);
        Assert.Equal(["brief", "for a year", "brief", "delayed"], activated);
        // At 50 seconds the brief offer is still active under its first expiry date, although 36
        // seconds have passed since it first activated. The second purchase at 20 moved its end to
        // 56, which the next step passes by reaching 57.
        Assert.Equal(firstExpiry, active["brief"]);
        await Pass(7);
        Assert.Equal(["for a year"], active.Keys);

        Spend(1);
        // From here no timer may act, so the two scheduled offers are still waiting after 40
        // seconds, though the 30 of the delayed one are over.
        engine.Stop();
        engine.ReleaseStats();
        // An id that is not among the offers, to show that the next run drops it whatever its
        // date.
        active["withdrawn"] = DateTime.MaxValue;
        await Pass(40);
        Assert.Equal(2, scheduled.Count);

        (engine, activated) = Start(shopper, offers);
        // The brief offer ran out while no engine was running, so only the one for a year is left
        // to restore.
        Assert.Equal("for a year", Assert.Single(engine.Schedule.Restore(engine.FetchedOffers)).Key.Id);
        // What came due between the runs and what waited for the next launch both activate now.
        Assert.Equal(["delayed", "next launch"], activated);
        Assert.Equal(["for a year"], active.Keys);
        Assert.Empty(scheduled);

        // The clock jumps first, then two frames run so that timers that have come due can act
        // before the checks.
        Task Pass(int seconds)
        {
            shopper.Host.Clock.Advance(TimeSpan.FromSeconds(seconds));
            return shopper.Host.Frames(2);
        }
    });

    /// <summary>
    /// The server gives 500 crystals and the remote configuration 77 for the same product; the flag
    /// decides which number the bundle holds.
    /// </summary>
    [Theory]
    [InlineData("true", 77)]
    [InlineData("false", 500)]
    public Task A_bundle_holds_the_servers_goods_unless_the_remote_configuration_overrides_them(string overrides, int crystals) =>
        Isolated.Run(async _ =>
        {
            var file = Path.Combine(App.DataFolder, "remote.json");
            // With two dollar signs a pair of braces marks an inserted value, so the closing
            // braces of the JSON itself are kept apart by spaces.
            File.WriteAllText(file, $$"""
                {"ProdGlobalSettings": {"overrideServerOffersCrystals": {{overrides}} },
                 "ProdStoreContents": {"contents": [{"productId": "offer_gift", "crystalCount": 77}] } }
                """);
            TestGame.Install(services: all => all with { RemoteConfig = new RemoteConfigFile(file, new Uri(TestGame.NoServer)) });
            await RemoteConfig.Init();
            var engine = new OfferEngine(TestServerAccess.StartGameState(), new StoreControllerNew(), () => 0);

            engine.AddOffers([Info("gift", change: info => info.products = [new() { count = 500 }])]);

            Assert.Equal(crystals, engine.FetchedOffers.Single().StoreContent.CrystalCount);
        });

    [Fact]
    public Task A_new_player_gets_the_first_values_once_and_a_returning_one_keeps_their_totals() =>
        Shopper.OnFakeServer((shopper, _) =>
        {
            shopper.State.UserStats = [];
            var first = new OfferEventsAggregator();
            // An empty store is filled at once with one entry for each of the 18 statistics, each
            // with a first value of its type: zero or an empty dictionary.
            Assert.Equal(18, shopper.State.UserStats.Length);
            Assert.True(first.Stats.FirstTimeCreated);
            Assert.Equal(
                (0.0, 0, 0, 0),
                (first.Stats.GetAs<double>(TotalPurchases), first.Stats.GetAs<int>(TotalMessages),
                    first.Stats.GetAs<int>(CrystalsMoreThan), first.Stats.GetAs<Dictionary<string, int>>(MessagesDialog)!.Count));

            Spend(4.5);
            first.Stats.Set(MessagesDialog, new Dictionary<string, int> { ["a"] = 3 });
            // Stops the first aggregator from listening before the second is made from the same
            // stored values.
            first.Unsub();
            var next = new OfferEventsAggregator();
            next.Unsub();

            Assert.False(next.Stats.FirstTimeCreated);
            Assert.Equal(
                (4.5, 3), (next.Stats.GetAs<double>(TotalPurchases), next.Stats.GetAs<Dictionary<string, int>>(MessagesDialog)!["a"]));
            return Task.CompletedTask;
        });

    [Fact]
    public Task Stored_statistics_are_kept_when_their_number_changes() => Shopper.OnFakeServer((shopper, _) =>
    {
        // Thirteen stored entries, five fewer than the 18 kept now. The stored ones must hold
        // their 2.5 and the added ones start from their first values.
        shopper.State.UserStats = [.. Enumerable.Range(0, 13).Select(_ => new UserStat { value = 2.5 })];
        var aggregator = new OfferEventsAggregator();
        var (stats, changes) = (aggregator.Stats, new List<string>());
        // The event passes the new value before the old one; the text turns them round. Invariant
        // formatting keeps the decimal point whatever the culture.
        stats.Updated += (stat, value, old) => changes.Add(FormattableString.Invariant($"{stat} {old} {value}"));

        aggregator.OnProfilesPaid(Server.PaidProfilesType.One);
        aggregator.OnProfilesPaid(Server.PaidProfilesType.Ten);
        aggregator.Unsub();
        // Comes after Unsub, so the total of purchases must stay at 2.5.
        Spend(1);

        // The first count was stored as 2.5 and goes to 3, not 3.5, as it is counted in whole
        // numbers. The second is among the added entries and starts at 0.
        Assert.Equal(["CountPaidCharacterOne 2.5 3", "CountPaidCharacterTen 0 1"], changes);
        Assert.Equal((18, 2.5), (shopper.State.UserStats.Length, stats.Get(TotalPurchases)));
        // Valid statistics run from 0 to 17, and one past the end gives null instead of an
        // exception.
        Assert.Null(stats.Get((OfferConditionType)18));
        Assert.StartsWith(
            "Couldn't convert TotalPurchases stat value to Int32. ",
            Assert.Throws<InvalidCastException>(() => stats.GetAs<int>(TotalPurchases)).Message);
        return Task.CompletedTask;
    });

    /// <summary>
    /// Limits an offer to a span of dates. If the end cannot be read as a date the span sets no
    /// limit: the last rule passes although its start lies in the future.
    /// </summary>
    private static Action<OfferInfo> Between(string start, string end) =>
        info => info.effectiveDates = new() { start = start, end = end };

    private static (OfferEngine Engine, List<string> Activated) Start(Shopper shopper, params OfferInfo[] offers)
    {
        var (engine, activated) = (new OfferEngine(shopper.State, shopper.Store, () => 250), new List<string>());
        // Subscribed before the engine starts and receives its offers, so that activations left
        // over from an earlier run are recorded too.
        engine.Schedule.Activated += (offer, _) => activated.Add(offer.Id);
        engine.Start();
        engine.AddOffers(offers);
        return (engine, activated);
    }

    /// <summary>A statistic takes each of the values in turn; a plus stands for one that activates the offer.</summary>
    private sealed record Rule(
        OfferShowType Show, string Conditions, OfferConditionType Stat, object[] Values, string Passes,
        Action<OfferInfo>? Change = null);
}
