/*
 * Lets random players loose on seeded journeys and fails if any of them recorded a finding. Each
 * seed begins one journey, on which the game is launched once per run, with a WatchedRun at the
 * controls. The runs fill two shared concurrent collections, findings and tally, which are read
 * only after all seeds have ended.
 */
using System.Collections.Concurrent;
using Pelva.Outside;
using Xunit.Abstractions;

namespace Game.Tests.Endurance.RandomPlay;

public class RandomPlayTests(ITestOutputHelper output)
{
    /// <summary>
    /// These must match the type names that WatchedRun.Places counts, so renaming one of the
    /// classes means changing it here too.
    /// </summary>
    private static readonly string[] MainPlaces =
    [
        "OnboardingWindowName", "CardsScreen", "MatchWindow", "RelationScreen", "DialogsScreen", "ChatWindow", "CharacterWindow",
        "StoreWindow", "RegularOfferWindow", "SpecialOfferWindow", "UserProfileWindowProfile", "SettingsWindow",
        "DailyBonusWindow",
    ];

    [Fact]
    public async Task A_random_player_breaks_nothing_is_never_stuck_and_ends_with_the_balance_that_the_server_has()
    {
        var (seeds, runs, actions) = LongRun.IsAsked ? (12, 4, 2_500) : (2, 1, 250);
        ConcurrentQueue<string> findings = [];
        ConcurrentDictionary<string, int> tally = [];

        await LongRun.ForEachSeed(seeds, async seed =>
        {
            await using var journey = await Journey.Begin(SetupFor(seed));
            for (var run = 0; run < runs; run++)
                await journey.Launch(player => new WatchedRun(player, seed, run, findings, tally).Play(actions));
        });

        foreach (var (what, count) in tally.OrderByDescending(entry => entry.Value))
            output.WriteLine($"{count,7} {what}");
        Assert.True(findings.IsEmpty, string.Join("\n\n", findings));
        // The short run makes at most 2 × 1 × 250 = 500 actions and may miss a window, so only the
        // long one has to have met each place.
        if (LongRun.IsAsked)
            Assert.Empty(MainPlaces.Except(tally.Keys));
    }

    /// <summary>
    /// Different divisors mix the settings: seed 7 is unregistered, likes men, is no development
    /// build and never pays, as 7 % 4 = 3.
    /// </summary>
    private static JourneySetup SetupFor(int seed) => new()
    {
        IsRegistered = seed % 2 == 0,
        HasClaimedBonus = false,
        LikedGender = (seed % 3) switch { 0 => "Women", 1 => "Men", _ => "Everyone" },
        IsDevelopment = seed % 5 == 0,
        DeclinesSpecialOffers = false,
        Services = services => services with
        {
            Billing = seed % 4 < 2 ? services.Billing : new NeverPays(),
            ShareSheet = new OpensNoFolder(),
        },
    };

    /// <summary>Free packs make a player rich, and only a poor one meets the windows that ask for more crystals.</summary>
    private sealed class NeverPays : IBillingClient
    {
        public Task<bool> Purchase(PurchaseOrder order) => Task.FromResult(false);
    }

    private sealed class OpensNoFolder : IShareSheet
    {
        public void Share(string filePath) { }
    }
}
