/*
 * Checks how the deck asks the server for cards, deals them and keeps them while its screen is
 * closed. Open prepares a FakeServer with a series of answers, signs in and opens the match
 * screen; the tests then swipe, leave and reopen, and compare the cards with the requests that the
 * server recorded. Leave and Reopen switch screens for real, so whatever survives them is held
 * outside the screen.
 */
using System.Text.Json;
using Vexa.Cards.View;
using Vexa.Game.State.Controller;
using Vexa.Screen.Controller;
using Vexa.Screen.View;
using Vexa.Ui.Controller;
using Vexa.Ui.View;
using Vexa.Utils.View;

namespace Game.Tests.Cards;

public class DealingTests
{
    private const string Cards = "characters/new";

    [Fact]
    public Task Decks_of_ten_follow_each_other_and_survive_leaving_the_screen() => Isolated.Run(async host =>
    {
        using var server = await Open(Answer(1, 25), Answer(26, 1), Answer());
        List<string?> seen = [];

        while (seen.Count < 26)
        {
            seen.Add((await host.SwipeLeft())._id);
            // Leaves in the middle of the second deck, so the cards from c14 on must carry on
            // where they stopped.
            if (seen.Count == 13)
                await Reopen(host);
        }

        Assert.Equal(Enumerable.Range(1, 26).Select(number => $"c{number}"), seen);

        // The request that follows the last card may still be on its way to the server.
        await host.Until(() => server.RequestsTo("GET", Cards).Count >= 4);
        // The offset is the number of cards still in hand and lastId the last one swiped: after
        // c20, c21 to c25 are left, which gives offset=5. With none left the offset is omitted.
        // Take(4) ignores the repeats that follow an empty answer.
        Assert.Equal(
            [Cards, $"{Cards}?offset=5&lastId=c20", $"{Cards}?offset=1&lastId=c25", $"{Cards}?lastId=c26"],
            server.RequestsTo("GET", Cards).Take(4).Select(request => request.Target));
    });

    [Fact]
    public Task The_match_tab_counts_the_cards_left_and_shows_no_zero_for_a_used_up_deck() => Isolated.Run(async host =>
    {
        using var server = await Open(Answer(1, 3), Answer());
        TestGame.Controller<IUiController>().ShowUi();
        await host.SwipeLeft();
        await LeaveByTab(host);
        Assert.Equal("2", MatchBadge());

        await Reopen(host);
        // The badge is hidden while its own tab is selected, even though two cards are left.
        Assert.Null(MatchBadge());
        await host.SwipeLeft();
        await host.SwipeLeft();
        await LeaveByTab(host);
        Assert.Null(MatchBadge());

        // The tab shows its badge or not as the selection changes, before the deck's screen closes.
        static async Task LeaveByTab(HeadlessHost host)
        {
            App.Scenes.Find<UiView>()!.SelectButton(UiBottomButtonType.Dialogs);
            Leave();
            await host.Frames(2);
        }

        // The tab's other label always reads "Match", so a label with different text is the badge,
        // and null means that none exists.
        static string? MatchBadge() => App.Scenes.FindAll<UiBottomButton>().Single(tab => tab.Type == UiBottomButtonType.Match)
            .SceneObject.FindAllBelow<Label>().Find(label => label.Text != "Match")?.Text;
    });

    [Fact]
    public Task A_deck_that_is_dealt_on_opening_is_not_replaced_by_the_next_answer() => Isolated.Run(async host =>
    {
        using var server = await Open(Answer(1, 2), Answer(), Answer(3, 2), Answer());
        Leave();
        await host.Until(() => server.RequestsTo("GET", Cards).Count == 2);
        await Reopen(host);
        await host.Until(() => server.RequestsTo("GET", Cards).Count == 3);

        // The third answer brings c3 and c4 while c1 and c2 are still unseen. They must queue
        // behind the dealt cards and not push them out.
        foreach (var expected in new[] { "c1", "c2", "c3" })
            Assert.Equal(expected, (await host.SwipeLeft())._id);
    });

    /// <summary>
    /// An error, an empty list and a wait that is already over all count as fruitless, and none of
    /// them may open the popup or leave a spinner.
    /// </summary>
    [Theory]
    [InlineData(500, "")]
    [InlineData(200, """{"items":[]}""")]
    [InlineData(200, """{"items":[],"outOffProfile":{"expired":"2020-01-01T00:00:00Z"}}""")]
    public Task Fruitless_requests_are_repeated_ever_more_slowly(int status, string body) => Isolated.Run(async host =>
    {
        using var server = await Open(new FakeReply(status, body));
        await Wait.Seconds(10);
        // One request a second would make about ten or eleven by now, so six shows that the pauses
        // grow.
        Assert.Equal(6, server.RequestsTo("GET", Cards).Count);
        Assert.Null(App.Scenes.Find<OutOfProfiles>());
        Assert.Null(App.Scenes.Find<WaitWindow>());

        // The screen is not touched again: the next repeat has to fetch the new card by itself.
        server.On("GET", Cards, Answer(1, 1), Answer());
        await host.TopCard();
    });

    [Fact]
    public Task During_a_wait_cards_are_asked_for_only_on_reopening() => Isolated.Run(async host =>
    {
        using var server = await Open(new FakeReply(200, """{"items":[],"outOffProfile":{"expired":"2026-03-14T13:00:00Z"}}"""));
        await Wait.Seconds(12);
        // Twelve seconds would be enough for several repeats of a fruitless request, but a wait
        // that is still running stops them.
        Assert.Single(server.RequestsTo("GET", Cards));
        Assert.False(host.Text.Shows("Swipe right"));

        await Reopen(host);
        Assert.NotNull(App.Scenes.Find<OutOfProfiles>());
        await Wait.Seconds(3);
        Assert.Equal(2, server.RequestsTo("GET", Cards).Count);
    });

    [Fact]
    public Task A_resting_deck_is_redrawn_only_for_the_hint_which_a_drag_puts_away() => Isolated.Run(async host =>
    {
        using var server = await Open(Answer(1, 2), Answer());
        await host.SwipeLeft();
        await Wait.Seconds(1);

        var redraws = 0;
        for (var frame = 0; frame < 10 * 60; frame++)
        {
            // Clears the flag before each frame, so that it is set afterwards only if something in
            // that frame asked for a redraw.
            App.Display.NeedsRedraw = false;
            await Wait.NextFrame();
            redraws += App.Display.NeedsRedraw ? 1 : 0;
        }
        // Of 600 frames, only the few that move the hint may redraw. The lower bound proves that
        // the hint did play.
        Assert.InRange(redraws, 20, 30);

        Assert.False(host.Text.Shows("Swipe right"));
        await host.Text.WaitFor("Swipe right", seconds: 5);
        await host.Pointer.Drag(HeadlessPointer.OnCanvas(0, -196), HeadlessPointer.OnCanvas(50, -196));
        Assert.False(host.Text.Shows("Swipe right"));
    });

    /// <summary>
    /// Answer(26, 1) holds just c26, and Answer() is an empty list.
    /// </summary>
    private static FakeReply Answer(int first = 0, int count = 0) => new(200, JsonSerializer.Serialize(
        new { items = Enumerable.Range(first, count).Select(number => new { _id = $"c{number}", name = $"No. {number}" }) }));

    /// <summary>
    /// The replies must be in place before the sign-in, and the remote state must be ready before
    /// the match screen opens. The caller owns the server and disposes of it.
    /// </summary>
    private static async Task<FakeServer> Open(params FakeReply[] answers)
    {
        var server = (await TestServerAccess.Connect()).On("GET", Cards, answers);
        // Each swipe to the left posts to a path with the card's id, and c26 is the highest that a
        // test uses.
        foreach (var number in Enumerable.Range(1, 26))
            server.On("POST", $"characters/dislike/c{number}", 201);
        server.On("GET", "game-state", 200, """{"state":"{}"}""").On("POST", "game-state", 201);
        TestGame.CreateShell();
        var state = TestGame.Controller<IGameStateController>();
        state.OnAuthComplete();
        await Wait.Until(() => state.IsRemoteStateReady);
        TestGame.Controller<IUiController>().OpenMatchScreen();
        return server;
    }

    private static void Leave()
    {
        App.Assets.AddTemplate("Screen_Other", () => new SceneObject().With(new OtherScreen()));
        TestGame.Controller<IScreenController>().Switch<OtherScreen, ScreenSettings>("Other", new());
    }

    private static async Task Reopen(HeadlessHost host)
    {
        Leave();
        // Gives the old screen time to close before the next one opens.
        await host.Frames(2);
        TestGame.Controller<IUiController>().OpenMatchScreen();
    }

    private sealed class OtherScreen : ScreenView<ScreenSettings>;
}
