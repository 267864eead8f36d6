/*
 * Checks how the game copes when one route gives answers of an unexpected shape, or keeps failing.
 * Each test begins a journey, puts a FaultyProxy in front of its server and launches the game
 * against the address of the proxy. The proxy must be started before that, as its address is not
 * known earlier. Other routes pass through untouched, and two of the tests call Heal to see the
 * game recover.
 */
using Vexa.Chat.Controller;
using Vexa.Chat.View;
using Vexa.Utils.View;

namespace Game.Tests.Endurance;

/// <summary>Answers that another server gives in good faith, and that ours never does.</summary>
public class ForeignServerTests
{
    [Theory]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("""{"userId":"u","state":""}""")]
    [InlineData("""{"userId":"u","state":null}""")]
    public async Task A_player_without_a_saved_document_gets_a_fresh_one(string body)
    {
        await using var journey = await Journey.Begin();
        // Because Body is set, the route answers 200 with it, and the status 500 is never sent.
        await using var proxy = new FaultyProxy(journey.Server.Address, "GET game-state", Fault.Status500, seed: 1) { Body = body };
        await proxy.Start();
        await journey.Launch(
            async player =>
            {
                await player.ReachDeck();
                Assert.Equal(1, player.Logged("Couldn't load state. Creating new..."));
                // A few repeats are allowed, but an absent document must not be asked for
                // endlessly.
                Assert.InRange(proxy.Requests.Count(request => request == "GET game-state"), 1, 5);
                // Only GET is spoilt, so the fresh document does reach the real server.
                await player.Until(() => proxy.Requests.Contains("POST game-state"));
            },
            proxy.Address);
    }

    [Fact]
    public async Task A_document_that_keeps_coming_in_a_form_nobody_knows_is_explained_until_it_comes()
    {
        await using var journey = await Journey.Begin();
        await using var proxy =
            new FaultyProxy(journey.Server.Address, "GET game-state", Fault.Status500, seed: 1) { Body = """{"ok":true}""" };
        await proxy.Start();
        await journey.Launch(
            async player =>
            {
                await player.WaitFor("We can't reach Pelva");
                await player.Tap("Try again");
                await player.WaitFor("We can't reach Pelva");

                proxy.Heal();
                // Nothing is tapped after healing, so the alert has to go away through the game's
                // own next attempt.
                await player.WaitUntilGone("We can't reach Pelva");
                await player.ReachDeck();
            },
            proxy.Address);
    }

    [Fact]
    public async Task A_route_that_keeps_failing_raises_the_alert_once_and_is_asked_again_sparingly()
    {
        await using var journey = await Journey.Begin();
        // Without a Body, the route really does answer 500 here.
        await using var proxy = new FaultyProxy(journey.Server.Address, "GET offers", Fault.Status500, seed: 1);
        await proxy.Start();
        await journey.Launch(
            async player =>
            {
                await player.ReachDeck();
                await player.Pass(75);

                Assert.InRange(RecordedAnalytics.Named("no_connection").Count, 1, 2);
                // At least two requests show that the game tries again, and the upper bound that
                // it does not flood the server.
                Assert.InRange(proxy.Requests.Count(request => request == "GET offers"), 2, 12);
            },
            proxy.Address);
    }

    /// <summary>
    /// The last body is well formed but belongs to another character, so being able to parse the
    /// answer is not enough.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("null")]
    [InlineData("<html><body>Sign in to use this network.</body></html>")]
    [InlineData("""{"dialog":{"_id":"someone-else","isOnline":true,"messages":[]}}""")]
    public async Task A_chat_whose_dialogue_does_not_come_can_be_opened_again(string body)
    {
        await using var journey = await Journey.Begin();
        // Made on the server before the launch, so that there is a dialogue to tap.
        journey.Account.Match("marisol");
        await using var proxy = new FaultyProxy(journey.Server.Address, "GET chat/*", Fault.Status500, seed: 1) { Body = body };
        await proxy.Start();
        await journey.Launch(
            async player =>
            {
                await player.ReachDeck();
                var chat = TestGame.Controller<IChatController>();
                await player.Tap("Dialogs");
                await player.Tap("Marisol");
                // Waits for three failed attempts. The pause that follows leaves room for a
                // fourth, which the count at the end would show.
                await player.Until(() => proxy.Spoilt >= 3);
                await player.Pass(5);
                Assert.Equal("", chat.CurrentCharacter);
                Assert.Null(App.Scenes.Find<WaitWindow>());

                proxy.Heal();
                await player.Tap("Marisol");
                await player.WaitFor<ChatWindow>();
                // Requests after healing are not counted as spoilt, so exactly three means that
                // the game had stopped asking by itself.
                Assert.Equal(3, proxy.Spoilt);
            },
            proxy.Address);
    }
}
