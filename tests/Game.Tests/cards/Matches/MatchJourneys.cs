/*
 * Plays whole sessions through the visible UI, from swiping cards to the match, its chat and its
 * removal. Journey.Run covers a single session, while Journey.Begin with several Play calls
 * restarts the game on the same account. Most scripts start with LikeOneOfFive, whose five swipes
 * make a match due, and then check both what the player sees and what the account has stored. A
 * match appears as a window over the deck and as a banner elsewhere.
 */
using Vexa.Cards.Controller;
using Vexa.Chat.Controller;
using Vexa.Game.State.Controller;
using Vexa.Match.Condition.Controller;
using Vexa.Match.Condition.View;
using Vexa.Match.Controller;
using Vexa.Match.View;

namespace Game.Tests.Cards;

public class MatchJourneys
{
    /// <summary>
    /// The two texts tell the forms of announcement apart: Window is the text on the full match
    /// window over the deck, Banner the one shown on other screens.
    /// </summary>
    private const string Window = "It's mutual!", Banner = "It's a match! Tap to chat with";

    private static IChatController Chat => TestGame.Controller<IChatController>();

    [Fact]
    public Task Five_swipes_make_a_match_that_leads_into_its_chat_and_can_be_ended_there() => Journey.Run(async player =>
    {
        var liked = await LikeOneOfFive(player);
        await player.WaitFor(Window);
        await player.Tap("Chat now");
        // The chat counts as open only when the liked character is current and the sole dialogue
        // offers at least one answer.
        await player.Until(() => Chat.CurrentCharacter == liked && Chat.Dialogs.Single().Answers is [_, ..]);
        Assert.Equal(liked, RecordedAnalytics.Named("match_happend").Single()["profile"]);
        Assert.Single(RecordedAnalytics.Named("match_chatnow"));

        await player.TapNamed("avatar");
        await player.WaitFor("About");
        await player.Pass(0.5);
        // Dragging upwards by 600 canvas units scrolls the profile until the Unmatch button can be
        // tapped.
        await player.Host.Pointer.Drag(HeadlessPointer.OnCanvas(0, -800), HeadlessPointer.OnCanvas(0, -200));
        await player.Tap("Unmatch");
        // The tap has already asked for the confirmation window. Asking again through the
        // controller must not stack a second one, or Single below would fail.
        TestGame.Controller<IMatchController>().UnMatchCharacter(Chat.Dialogs.Single().Character.ID, null);
        await player.Pass(0.5);
        Assert.Single(App.Scenes.FindAll<UnMatchWindow>());
        await player.Tap("No");
        // Answering No must leave the dialogue on the account; only the Yes further down removes
        // it, from the client's list and from the account.
        Assert.Single(player.Account.Get("dialogs").AsArray());

        await player.Tap("Unmatch");
        await player.WaitFor($"Are you sure you want to remove\n{liked} from contacts?");
        await player.Tap("Yes");
        await player.Host.TopCard();
        Assert.Empty(Chat.Dialogs);
        Assert.Empty(player.Account.Get("dialogs").AsArray());
        Assert.Equal("manual", RecordedAnalytics.Named("unmatch").Single()["source"]);
    });

    [Theory]
    [InlineData("Dialogs")]
    [InlineData("Store")]
    [InlineData("Likes")]
    [InlineData("person")]
    public Task Away_from_the_deck_a_match_is_a_banner_that_opens_the_chat(string place) => Journey.Run(async player =>
    {
        var liked = await LikeOneOfFive(player);

        // The player's own profile opens over the deck.
        await (place == "person" ? player.TapNamed(place) : player.Tap(place));
        // Tapping the text proves that the banner form was used. The chat must then open directly,
        // without passing through the cards screen, and the banner must be gone within a second.
        await player.Tap(Banner);

        await player.Until(() => Chat.CurrentCharacter == liked);
        Assert.False(TestGame.Controller<ICardsController>().IsCardsScreenShown);
        await player.WaitUntilGone(Banner, seconds: 1);
    });

    [Fact]
    public async Task A_match_that_was_due_at_quit_comes_after_the_restart_and_only_once()
    {
        await using var journey = await Journey.Begin();
        List<string?> liked = [];
        // The session ends right after the fifth swipe, before the match is delivered, so the
        // account still has no dialogue.
        await journey.Play(async player => liked.Add(await LikeOneOfFive(player)));
        Assert.Empty(journey.Account.Get("dialogs").AsArray());

        await journey.Play(async player =>
        {
            await player.WaitFor<MatchWindow>();
            // The list holds one name, so equality with the names of all dialogues shows both that
            // the match is the liked character and that it came only once.
            Assert.Equal(liked, Chat.Dialogs.Select(dialog => dialog.Character.Name));
            await player.TapNamed("close");
            await player.Host.TopCard();
        });

        // The saved state must have no firing pending and no liked cards left, or the next start
        // would deliver the match again. The swipe timestamp has to remain, because rests are
        // counted from it.
        var saved = journey.Account.GameState!["MatchConditionState"]!;
        Assert.False((bool)saved["IsTriggered"]!);
        Assert.Empty(saved["MatchedCards"]!.AsArray());
        Assert.NotNull(saved["PreviousTriggeredTimeStamps"]!["SwipeTrigger"]);
    }

    [Theory]
    [InlineData("calendar")]
    [InlineData("chat")]
    public Task An_open_window_drops_a_due_match_but_only_delays_a_paid_super_like(string window) => Journey.Run(
        async player =>
        {
            // The chat case needs a match to open a chat with, so it first likes someone back and
            // follows the banner. That dialogue is why known is not empty in this case.
            if (window == "chat")
            {
                await player.Tap("Likes");
                await player.Tap("Who liked me");
                await player.Tap(App.Scenes.Find<LikesViewItem>()!.SceneObject);
                await player.Tap("Like");
                await player.Tap(Banner);
            }
            await player.Until(() => Chat.IsChatWindowOpened || player.Sees("Daily bonus"));
            var conditions = TestGame.Controller<IMatchConditionsController>();
            var known = Matched();
            // Characters who already have a dialogue are left out, so a new id in the account can
            // only come from the swipes below.
            var singles = player.Account.Get("characters/new")["items"]!.AsArray()
                .Select(card => (string)card!["_id"]!).Except(known).ToList();

            // One like and five swipes make an ordinary match due, and the super like joins it
            // behind the open window. After three seconds neither may have reached the account,
            // although the condition has fired.
            conditions.CardSwipedRight(singles[0]);
            for (var i = 0; i < 5; i++)
                conditions.CardSwiped();
            conditions.CardSwipedSuperLike(singles[1]);
            await player.Pass(3);
            Assert.Equal(known, Matched());
            Assert.True(TestGame.Controller<IGameStateController>().MatchConditionState.IsTriggered);

            await player.TapNamed(window == "chat" ? "back" : "CloseCalendar");
            await player.Until(() => Chat.Dialogs.Count > known.Count);
            // Two more seconds give the ordinary match a chance to turn up late. Only singles[1],
            // the super like, may have been added.
            await player.Pass(2);
            Assert.Equal([singles[1]], Matched().Except(known));

            List<string> Matched() =>
                [.. player.Account.Get("dialogs").AsArray().Select(dialog => (string)dialog!["character"]!["_id"]!)];
        },
        new() { HasClaimedBonus = window == "chat" });

    /// <summary>
    /// Swipes right once and left four times, five in all, and returns the name on the first card.
    /// As it is the only like, a match that follows has to be with that character.
    /// </summary>
    private static async Task<string?> LikeOneOfFive(Player player)
    {
        var liked = await player.Host.SwipeRight();
        for (var i = 0; i < 4; i++)
            await player.Host.SwipeLeft();
        return liked.name;
    }
}
