/*
 * Plays the daily bonus through the whole game, from the calendar at launch to the deck behind it.
 * A Journey keeps one account and one clock over several Play calls, so a test can claim, advance
 * the clock by days and play again to see what the calendar makes of it. ExpectCalendar checks an
 * open, unclaimed calendar; CloseWith closes it after a claim and compares the balances. Gifts
 * seen here are 25 on day one, 30 on day two and 200 on day seven.
 */
using Pelva.Enums.DailyBonus;
using Vexa.Cards.Controller;
using Vexa.DailyBonus;
using Vexa.DailyBonus.View;
using Vexa.Ui.Controller;
using Vexa.Wallet;
using Vexa.Wallet.Controller;

namespace Game.Tests.Economy;

public class DailyBonusJourneys
{
    /// <summary>
    /// The balance that an account starts with; the expected totals are built on it.
    /// </summary>
    private const int StartCrystals = 350;
    private const string WatchAd = "Watch ad ×2", AdCard = "Stand-in for a rewarded ad", Tomorrow = "GET IT TOMORROW";

    private static JourneySetup Unclaimed => new() { HasClaimedBonus = false };
    /// <summary>
    /// Looked up on every use, so that no controller is carried over from one Play to the next.
    /// </summary>
    private static IDailyBonusController Bonus => TestGame.Controller<IDailyBonusController>();
    private static bool IsDeckShown => TestGame.Controller<ICardsController>().IsCardsScreenShown;

    [Fact]
    public async Task A_day_is_claimed_once_the_next_day_follows_and_a_skipped_day_starts_the_calendar_again()
    {
        await using var journey = await Journey.Begin(Unclaimed);
        await journey.Play(async player =>
        {
            await ExpectCalendar(player, DailyBonusStatus.Ready, today: 1, reward: 25);
            await player.Tap("Claim");
            await player.Pass(0.5);
            player.Host.Screenshot("journeys/daily-claim");
            await player.WaitFor(Tomorrow);
            await CloseWith(player, StartCrystals + 25);
        });
        await journey.Play(async player =>
        {
            // The gift was claimed in the previous Play, so the game goes to the deck without
            // opening the calendar.
            await player.Until(() => IsDeckShown);
            Assert.False(Bonus.IsScreenActive);

            // The store's tile tells of the next gift, and opens the calendar as it stands.
            var tile = App.Assets.Instantiate(nameof(DailyBonusStoreButton), TestGame.Controller<IUiController>().WindowsRootObject)!;
            tile.Get<DailyBonusStoreButton>().Initialize(Bonus);
            // Once today's gift is claimed, the reward amount already tells of the next day's
            // gift.
            Assert.Equal((DailyBonusStatus.Claimed, 30), (Bonus.DailyBonusStatus, Bonus.RewardAmount));
            Assert.Contains(tile.FindAllBelow<Label>(), label => label.Text == "30");
            await player.Tap(tile);
            tile.Destroy();
            await player.Pass(5);
            Assert.Equal(("Day 1", 1, false), (Today(player), Stamps(player), player.Sees("Claim")));
        });

        // One day later the row of claims is unbroken, so day two is ready with one stamp before
        // it.
        journey.Clock.Advance(TimeSpan.FromDays(1));
        await journey.Play(async player =>
        {
            await ExpectCalendar(player, DailyBonusStatus.Ready, today: 2, reward: 30);
            await player.Tap("Claim");
            await CloseWith(player, StartCrystals + 25 + 30);
        });

        // Two days later a whole day has passed without a claim: the calendar is back at day one,
        // with no stamps and the gift of 25.
        journey.Clock.Advance(TimeSpan.FromDays(2));
        await journey.Play(async player =>
        {
            await ExpectCalendar(player, DailyBonusStatus.Skipped, today: 1, reward: 25);
            await player.Tap("Claim");
            await CloseWith(player, StartCrystals + 25 + 30 + 25);
        });
    }

    /// <summary>Each earlier day has its stamp already; the big gift of the last day comes in the red skin.</summary>
    [Theory]
    [InlineData(1, "connector, day, blue drop, blue opening, Clamed, blue drop, Get_it_tomorrow")]
    [InlineData(6, "connector, day, red drop, red opening, Clamed")]
    public async Task The_calendar_leads_up_to_the_gift_unwraps_it_and_after_the_claim_promises_the_next(
        int claimedDays, string sequence)
    {
        await using var journey = await Journey.Begin(Unclaimed);
        // Advancing one day after each claim keeps the row unbroken, so six claims lead to day
        // seven.
        for (var day = 0; day < claimedDays; day++)
        {
            journey.Account.ClaimBonus();
            journey.Clock.Advance(TimeSpan.FromDays(1));
        }
        await journey.Play(async player =>
        {
            // Holds the objects themselves and not their names, so each is noted once while a
            // later track of the same name still counts: "blue drop" comes twice in the first
            // sequence.
            var (seen, steps) = (new HashSet<object>(), new List<string>());
            // The stamps of earlier days come first. One claimed day gives 1 + 7 = 8 steps, six
            // give 6 + 5 = 11. "Clamed" is spelled as the track is named.
            string[] expected = [.. Enumerable.Repeat("Clamed", claimedDays), .. sequence.Split(", ")];
            // NoteSteps returns true and stands first, so it runs at every check and the steps are
            // collected while waiting. The claim is made once the gift has begun to open.
            await player.Until(() => NoteSteps() && steps.Any(step => step.EndsWith(" opening")));
            await player.Tap("Claim");
            await player.Until(() => NoteSteps() && steps.Count >= expected.Length);
            // Leaves time for steps beyond the expected ones, which would make the comparison
            // fail.
            await player.Pass(2);
            NoteSteps();

            Assert.Equal(expected, steps);

            bool NoteSteps()
            {
                foreach (var day in App.Scenes.FindAll<DailyBonusItemView>())
                {
                    // An image counts while it is partly filled, which is when it is being
                    // animated; empty and full ones are passed over.
                    steps.AddRange(day.SceneObject.FindAllBelow<Image>()
                        .Where(image => image.FillAmount is > 0 and < 1 && seen.Add(image))
                        .Select(image => image.FillMethod == FillMethod.Clockwise ? "day" : "connector"));
                    // Trim removes the leading space left by a figure that has no skin.
                    steps.AddRange(day.SceneObject.FindAllBelow<Skeleton>().SelectMany(figure =>
                        figure.Tracks.Where(seen.Add).Select(track => $"{figure.Skin} {track.Name}".Trim())));
                }
                return true;
            }
        });
    }

    [Fact]
    public async Task The_last_day_gives_the_big_gift_and_promises_no_tomorrow()
    {
        await using var journey = await Journey.Begin(Unclaimed);
        // Six claims, one for each day before the last.
        for (var day = 1; day < 7; day++)
        {
            journey.Account.ClaimBonus();
            journey.Clock.Advance(TimeSpan.FromDays(1));
        }
        // Taken from the account, so that the test need not know the gifts of the days between.
        var before = journey.Account.Crystals;

        await journey.Play(async player =>
        {
            await ExpectCalendar(player, DailyBonusStatus.Ready, today: 7, reward: 200);
            // OfType drops the figures without a skin; the one that remains must be red.
            Assert.Equal(["red"], App.Scenes.FindAll<Skeleton>().Select(skeleton => skeleton.Skin).OfType<string>());
            await player.Tap("Claim");
            await player.Until(() => Stamps(player) == 7);
            await player.Pass(3);
            Assert.False(player.Sees(Tomorrow));
            await CloseWith(player, before + 200);
        });
        await journey.Play(async player =>
        {
            await player.Until(() => IsDeckShown);
            // After the last day the amount stays at 200, with no next gift to announce.
            Assert.Equal((200, false), (Bonus.RewardAmount, Bonus.IsScreenActive));
        });
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public Task An_ad_doubles_the_gift_once_whether_it_is_watched_or_closed(bool isWatched) => Journey.Run(async player =>
    {
        await player.Tap(WatchAd);
        await player.WaitFor(AdCard);
        await player.Pass(4);
        // While the ad is up nothing has been added to the account.
        Assert.Equal(StartCrystals, player.Account.Crystals);
        if (!isWatched)
            await player.TapNamed("CloseAd");

        // The highest number seen at any check is kept, so a counter that ran past the doubled
        // gift and came back would be noticed. Twice 25 makes 350 + 50 = 400.
        var highest = 0;
        await player.Until(() => (highest = Math.Max(highest, player.ShownCrystals)) > 0 && player.Sees(Tomorrow));
        Assert.Equal(StartCrystals + 50, highest);
        await CloseWith(player, StartCrystals + 50);
    }, Unclaimed);

    [Theory]
    [InlineData("Load")]
    [InlineData("Show")]
    public Task An_ad_that_fails_claims_nothing_and_gives_the_buttons_back(string failingStep) => Journey.Run(async player =>
    {
        await player.Tap(WatchAd);
        // The second tap shows that the button works again after the first failure. A plain claim
        // then brings 25, and a total of 375 proves that neither failed ad gave anything.
        await player.Tap(WatchAd);
        await player.Tap("Claim");
        await CloseWith(player, StartCrystals + 25);
    }, Unclaimed with { Services = services => services with { Ads = new ScriptedAds(failingStep) } });

    [Fact]
    public Task A_claim_that_fails_can_be_made_again() => Journey.Run(async player =>
    {
        await ExpectCalendar(player, DailyBonusStatus.Ready, today: 1, reward: 25);
        await player.Server.Stop();
        await player.Tap("Claim");
        await player.WaitFor<Vexa.Utils.View.AlertWindow>();
        // The failed claim leaves both the status and the number on screen as they were, so the
        // same button can be used again.
        Assert.Equal((DailyBonusStatus.Ready, StartCrystals), (Bonus.DailyBonusStatus, player.ShownCrystals));

        await player.Server.Start();
        await player.Tap("Claim");
        await CloseWith(player, StartCrystals + 25);
    }, Unclaimed);

    [Fact]
    public Task Closing_the_calendar_unclaimed_opens_the_deck_and_leaves_the_gift_waiting() => Journey.Run(async player =>
    {
        await player.ReachDeck();
        // Time for a late claim or a reopened calendar to show itself before the checks.
        await player.Pass(5);
        Assert.True(IsDeckShown);
        Assert.Equal((DailyBonusStatus.Ready, StartCrystals), (Bonus.DailyBonusStatus, player.Account.Crystals));
    }, Unclaimed);

    /// <summary>
    /// Waits for the claim button and the reward text before it reads any state. The days before
    /// today must bear stamps, hence today - 1, and the deck must not be shown yet.
    /// </summary>
    private static async Task ExpectCalendar(Player player, DailyBonusStatus status, int today, int reward)
    {
        await player.WaitFor("Claim");
        await player.WaitFor($"{reward}");
        Assert.Equal((status, reward, true), (Bonus.DailyBonusStatus, Bonus.RewardAmount, Bonus.IsScreenActive));
        Assert.Equal(($"Day {today}", today - 1, false), (Today(player), Stamps(player), IsDeckShown));
    }

    /// <summary>
    /// Call it after a successful claim, as it insists on the Claimed status. The account on the
    /// server, the wallet in the game and the number on screen must agree on the balance.
    /// </summary>
    private static async Task CloseWith(Player player, int crystals)
    {
        await player.TapNamed("CloseCalendar");
        await player.Until(() => IsDeckShown && !player.Sees("Daily bonus"));
        Assert.Equal((DailyBonusStatus.Claimed, false), (Bonus.DailyBonusStatus, Bonus.IsScreenActive));
        var balance = TestGame.Controller<IWalletController>().GetItemCount(WalletItemType.gems);
        Assert.Equal((crystals, crystals, crystals), (player.Account.Crystals, balance, player.ShownCrystals));
    }

    /// <summary>
    /// Climbs from the "Today" label to the day that holds it and takes that day's first label,
    /// such as "Day 2". It needs an open calendar and relies on the day's name being the first
    /// label.
    /// </summary>
    private static string Today(Player player) =>
        player.Host.Text.Find("Today")!.SceneObject.FindAbove<DailyBonusItemView>()!.SceneObject.FindAllBelow<Label>()[0].Text;

    /// <summary>
    /// Counts the days by the text on their stamps, so the calendar has to be on screen.
    /// </summary>
    private static int Stamps(Player player) => player.Host.Text.Labels.Count(label => label.Text == "CLAIMED");
}
