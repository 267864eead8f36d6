/*
 * Checks that the events for message totals and for the first scope go out at most once. One test
 * plays a chat over three runs with one account, where the saved game state must carry what was
 * already sent. The others call a checker directly, to reach exact totals and times. All of them
 * judge by Sent, whose count spans the runs of a journey.
 */
using Pelva.AnalyticsSpace;
using Pelva.Experimental.Networking.Entities;
using Vexa.Chat.View;
using Vexa.Game.State.Controller;

namespace Game.Tests.Services;

public class MilestoneTests
{
    private const string Twenty = "msg020", Fifty = "msg050", FirstScope = "scope1";

    /// <summary>
    /// Looked up at each use, because a journey starts the game more than once.
    /// </summary>
    private static IGameStateController State => TestGame.Controller<IGameStateController>();
    private static int Total => State.TotalAmountOfPlayerTextMessages + State.TotalAmountOfServerTextMessages;

    [Fact]
    public async Task Each_milestone_is_sent_once_although_the_game_is_restarted_on_the_way_and_after()
    {
        await using var journey = await Journey.Begin();
        journey.Account.Match("marisol");
        journey.Account.AddCrystals(1000);
        await journey.Play(async player =>
        {
            await SpendUntilSheLeaves(player);
            Assert.InRange(Total, 20, 49);
            Assert.Equal((1, 0, 0), (Sent(Twenty), Sent(Fifty), Sent(FirstScope)));
        });

        // Her second photo comes in the second visit, so the goal needs the first run's purchases.
        journey.Clock.Advance(TimeSpan.FromMinutes(3));
        await journey.Play(async player =>
        {
            await SpendUntilSheLeaves(player, mostPhotos: 1);
            Assert.Equal(1, Sent(FirstScope));
        });

        // A visit ends with her offline, so without this pause the next one could end before it
        // reaches 50 messages.
        journey.Clock.Advance(TimeSpan.FromMinutes(5));
        await journey.Play(async player =>
        {
            await SpendUntilSheLeaves(player);
            Assert.True(Total > 50);
            Assert.Equal((1, 1, 1), (Sent(Twenty), Sent(Fifty), Sent(FirstScope)));
            Assert.Equal(
                ["UserSent_20msg", "UserSent_50msg"],
                RecordedAnalytics.Social.Select(entry => entry.Name).Where(name => name.StartsWith("UserSent")));
            Assert.Single(RecordedAnalytics.Application, entry => entry.Parameters.ContainsValue("50mess"));
        });

        // These saved flags tell a later run that the event has already gone out.
        var document = journey.Account.GameState!;
        Assert.True((bool)document["TwentyMessagesCheckerState"]!["facebookSent"]!);
        Assert.True((bool)document["FiftyMessagesCheckerState"]!["firebaseSent"]!);
    }

    [Fact]
    public Task A_total_that_passes_the_goal_without_meeting_it_sends_nothing() => Journey.Run(_ =>
    {
        var checker = App.Scenes.Find<FiftyMessagesChecker>()!;
        // The checker is told at 49 and then at 51, because the loop below adds the messages
        // between without a word to it. It never sees exactly 50, so it must send nothing and stay
        // alive.
        foreach (var total in (int[])[49, 51])
        {
            while (Total < total)
                State.IncreaseAmountOfServerTextMessages();
            checker.OnTextMessageAdded();
        }
        Assert.Equal((0, true), (Sent(Fifty), checker.IsAlive));
        return Task.CompletedTask;
    });

    /// <summary>
    /// Init is told that it is 10:00 UTC on 14 March. A registration at 11:00 UTC the day before
    /// leaves 60 minutes, so 59 still count and 61 do not. With +02:00 the registration was at
    /// 09:00 UTC, 25 hours ago, and has expired at once. A date that is unreadable or null ends the
    /// checker without a send and without the expired mark.
    /// </summary>
    [Theory]
    [InlineData("2026-03-13T11:00:00Z", 59, 1, false)]
    [InlineData("2026-03-13T11:00:00Z", 61, 0, true)]
    [InlineData("2026-03-13T11:00:00+02:00", 0, 0, true)]
    [InlineData("last spring", 0, 0, false)]
    [InlineData(null, 0, 0, false)]
    public Task The_first_scope_ends_a_day_after_registration(string? registered, int minutesPlayed, int sent, bool expired) =>
        Isolated.Run(host =>
        {
            TestGame.Install();
            var record = new FirstScopeEventsChecker.FirstScopeEventsCheckerData();
            host.Show(new SceneObject().With(new FirstScopeEventsChecker(), out var checker));
            checker.Init(new() { createdAt = registered }, new SettingsInfo { timeNowUTC = "2026-03-14T10:00:00Z" }, [], record);

            host.Clock.Advance(TimeSpan.FromMinutes(minutesPlayed));
            var paid = ChatRecords.Answer("Yes", price: 5).Read();
            for (var i = 0; i < 3; i++)
            {
                // Searched for anew before each call, since the checker goes away once it has sent
                // or expired. The rounds left over then show that nothing is sent twice.
                App.Scenes.Find<FirstScopeEventsChecker>()?.OnTextMessageAdded(paid);
                App.Scenes.Find<FirstScopeEventsChecker>()?.OnImageUnblur();
            }
            Assert.Equal((sent, expired, false), (Sent(FirstScope), record.expired, checker.IsAlive));
        });

    [Fact]
    public Task A_first_scope_that_was_reached_but_not_reported_is_reported_at_the_next_start() => Isolated.Run(host =>
    {
        TestGame.Install();
        var record = new FirstScopeEventsChecker.FirstScopeEventsCheckerData { achieved = true };
        // Both starts share one record. The first sends and sets appsFlyerSent, so the second must
        // leave the count at 1. Init gets null for the registration and the time, which a goal
        // already achieved does not need.
        for (var start = 0; start < 2; start++)
        {
            host.Show(new SceneObject().With(new FirstScopeEventsChecker(), out var checker));
            checker.Init(null, null, [], record);
            Assert.Equal((1, true, false), (Sent(FirstScope), record.appsFlyerSent, checker.IsAlive));
        }
    });

    private static int Sent(string token) => RecordedAnalytics.Attribution.Count(entry => entry.Name == token);

    /// <summary>
    /// Taps whatever the chat offers until she is offline. Once mostPhotos is used up, a visible
    /// "Unlock" is passed over and the answers go on.
    /// </summary>
    private static async Task SpendUntilSheLeaves(Player player, int mostPhotos = int.MaxValue)
    {
        await player.Tap("Dialogs");
        await player.Tap("Marisol");
        await player.WaitFor<ChatWindow>();
        while (!player.Sees("Marisol is offline"))
        {
            if (App.Scenes.Find<RelationUpWindow>() is { } levelUp)
            {
                await player.Tap("Collect");
                // Without this wait the next round could find the closing window again and look
                // for a "Collect" that is gone.
                await player.Until(() => !levelUp.IsAlive);
            }
            else if (player.Sees("Unlock") && mostPhotos-- > 0)
            {
                await player.Tap("Unlock");
                await player.WaitUntilGone("Unlock");
            }
            else if ((App.Scenes.Find<PaidAnswer>() ?? (Component?)App.Scenes.Find<FreeAnswer>()) is { } answer)
            {
                await player.Tap(answer.SceneObject);
            }
            await player.Pass(0.25);
        }
    }
}
