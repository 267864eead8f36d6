/*
 * Checks when match conditions fire, what they ask of the server and how the answer is announced.
 * The first test calls Check directly; the others run through Matchmaker, where a script queues
 * server replies, installs triggers with Load, reports player actions through game.Conditions and
 * then reads the posted requests, the saved state and the banner. Replies have to be scripted
 * before the action that asks for them, and the answer needs time to arrive, through Settle or
 * Until, before anything is asserted.
 */
using Newtonsoft.Json;
using Pelva.Enums;
using Vexa.Chat.Controller;
using Vexa.Match.Condition.Model;
using Vexa.Match.Controller;
using Vexa.Wallet;
using Vexa.Wallet.Controller;
using static Game.Tests.Cards.Matchmaker;

namespace Game.Tests.Cards;

using Core = Vexa.Core.Core;

public class MatchConditionTests
{
    /// <summary>
    /// The rows pin a different comparison for each kind. A swipe condition holding [5, 6] needs
    /// exactly one value of at least 5, and with a single value of its own it passes nothing.
    /// NPCLow is strict, so 2 fails against 2. NPCOnline wants the first value above its own and
    /// the rest equal, while NoNPCOnline accepts values up to its own in each position. A list of
    /// the wrong length fails.
    /// </summary>
    [Fact]
    public Task Each_kind_compares_its_values_by_position() => Isolated.Run(_ =>
    {
        TestGame.Install();
        (AMatchCondition Condition, int[] Own, int[][] Passing, int[][] Failing)[] cases =
        [
            (new AfterEnterCondition(), [], [[]], [[1]]),
            (new SwipeCondition(), [5, 6], [[5], [9]], [[4], [], [5, 5]]),
            (new SwipeCondition(), [5, 2], [[5]], [[4]]),
            (new SwipeCondition(), [1], [], [[9]]),
            (new NPCLowCondition(), [2], [[1]], [[2], []]),
            (new NPCOnlineCondition(), [1, 2, 3, 4], [[2, 2, 3, 4]], [[1, 2, 3, 4], [2, 2, 3, 5], [2, 2, 3]]),
            (new NoNPCOnlineTrigger(), [1, 2], [[1, 2], [0, 0]], [[2, 2], [1, 3], [1]]),
        ];
        foreach (var (condition, own, passing, failing) in cases)
        {
            condition.Parameters = Values(own);
            Assert.All(passing, values => Assert.True(condition.Check(Values(values)), $"{condition}"));
            Assert.All(failing, values => Assert.False(condition.Check(Values(values)), $"{condition}"));
        }

        static List<MatchConditionParameter> Values(int[] values) =>
            [.. values.Select(value => new MatchConditionParameter("", value))];
    });

    [Fact]
    public Task Unknown_and_broken_records_are_skipped_and_a_saved_firing_keeps_its_kind_resting() => Run(async game =>
    {
        game.Server.On("POST", DelayMatch, 201, "{}");
        // The saved firing is 3595 seconds old and the last record below rests for 3600, so about
        // five seconds of rest are left when the conditions load.
        game.State.PreviousTriggeredTimeStamps[MatchConditionType.BuyTrigger] = Core.Time.CurrentTimeStamp - 3595;
        await game.Load(
            Trigger("buytrigger"), Trigger("Null"), Trigger("1, 4"), new { type = "BuyTrigger" }, Trigger("5", rest: 3600));
        Assert.Single(game.Host.Log, line => line.Message.Contains(
            "Can't parse match condition <Vexa.Match.Condition.Service.MatchConditionServerData> Error: "));

        // This purchase falls inside the remaining rest and must not fire, which shows that the
        // rest is counted from the saved timestamp and not from the load.
        game.Conditions.BuySomethingForRealMoney();
        Assert.False(game.State.IsTriggered);

        await Wait.Seconds(6);
        // After six more seconds the rest is over. The first purchase fires and posts once; the
        // second finds the condition busy or resting again, so the count stays at one.
        for (var i = 0; i < 2; i++)
        {
            game.Conditions.BuySomethingForRealMoney();
            await game.Settle();
        }
        Assert.Equal(1, game.Posts(DelayMatch));
        Assert.True(game.State.IsTriggered);
    });

    [Fact]
    public Task Swipes_fire_after_their_delay_and_a_firing_during_the_announcement_is_dropped() => Run(async game =>
    {
        game.Server.On("POST", DelayMatch, Match("Ada"));
        await game.Load(
            Trigger("SwipeTrigger", delay: 2, rest: 0, 2, 2), Trigger("TutorialTrigger"), Trigger("NPCLowTrigger", 1, 0, 3));
        // None of these may fire: zero characters online is below the limit of 3 but does not
        // count as low, and one swipe is short of the two that the swipe trigger asks for.
        game.Conditions.LastCards();
        game.Conditions.UpdateDialogsOnlineCount(0);
        game.Conditions.CardSwiped();
        Assert.False(game.State.IsTriggered);

        // Card b is liked twice, yet the request checked below lists it once, with the ids in the
        // order of their first like.
        Array.ForEach(["b", "a", "b"], game.Conditions.CardSwipedRight);
        game.Conditions.CardSwiped();
        // The second swipe has started the two-second delay, so at 1.9 seconds no request may have
        // gone out.
        await Wait.Seconds(1.9);
        Assert.Equal(0, game.Posts(DelayMatch));

        // The new dialogue makes the chat report one character online, which fires the low-online condition.
        await game.Host.Until(() => game.Banner is not null);
        await game.Host.Until(() => game.Banner is null, seconds: 7);
        // Single also proves that the low-online firing sent no request of its own. Its timestamp,
        // checked next, shows that it did fire and was dropped because the banner was up.
        Assert.Equal("""{"characterIds":["b","a"]}""", game.Server.RequestsTo("POST", DelayMatch).Single().Body);
        Assert.Contains(MatchConditionType.NPCLowTrigger, game.State.PreviousTriggeredTimeStamps.Keys);
        Assert.Empty(game.State.MatchedCards);

        // The swipe count starts again after a firing, so one swipe is once more too few.
        game.Conditions.CardSwiped();
        Assert.False(game.State.IsTriggered);
    });

    [Fact]
    public Task Paid_super_likes_wait_their_turn_and_each_gets_its_whole_announcement() => Run(async game =>
    {
        game.Server.On("POST", "who-like-player/a", Match("Ada"))
            .On("POST", "super-like/match/b", Match("Bea")).On("POST", "super-like/match/c", Match("Cleo"))
            .On("GET", "dialogs", 200, "[]");
        await game.Load();
        TestGame.Controller<IMatchController>().LikeNpcLikedPlayer("a", null);
        await game.Host.Until(() => game.Banner is not null);
        // Both super likes arrive while Ada's banner is up, so they have to queue: neither may be
        // posted until that announcement ends.
        game.Conditions.CardSwipedSuperLike("b");
        game.Conditions.CardSwipedSuperLike("c");
        await game.Settle();
        Assert.Equal(0, game.Posts("super-like/match/b"));

        // The chat cannot be loaded, so the next match arrives while this banner is still fading.
        await game.Host.Text.Tap("Ada");
        await game.Host.Until(() => game.Banner?.Settings.Name == "Bea");
        // Four seconds into Bea's banner the request for c must still be held back; if it were
        // sent early, Cleo would cut Bea's announcement short.
        await Wait.Seconds(4);
        Assert.Equal(0, game.Posts("super-like/match/c"));
        await game.Host.Until(() => game.Banner?.Settings.Name == "Cleo");
    });

    [Fact]
    public Task An_announcement_opens_with_the_answer_and_its_photo_follows() => Run(async game =>
    {
        var photoSent = new TaskCompletionSource();
        var dialog = ChatRecords.Dialog("Ada");
        dialog.character!.photo = game.Server.Url + "ada.png";
        // The photo reply is held until photoSent completes, which keeps the download open while
        // the banner is inspected.
        game.Server.On("POST", "super-like/match/a", 201, JsonConvert.SerializeObject(new { data = dialog }))
            .On("GET", "ada.png", new FakeReply(200, Pictures.Portrait()).HeldUntil(photoSent.Task));
        await game.Load();

        game.Conditions.CardSwipedSuperLike("a");
        // Once the photo has been requested, the banner must already stand with an empty image and
        // the dialogue must be in the chat list. Waiting for the photo first would delay both.
        await game.Server.Received("GET", "ada.png");
        Assert.NotNull(game.Banner);
        var photo = game.Banner.SceneObject.FindAllBelow<RawImage>()[0];
        Assert.Null(photo.Texture);
        Assert.Contains(TestGame.Controller<IChatController>().Dialogs, chat => chat.Character.Name == "Ada");

        photoSent.SetResult();
        await game.Host.Until(() => photo.Texture is not null);
    });

    [Fact]
    public Task A_super_like_without_a_match_refreshes_the_wallet_and_asks_for_another_match() => Run(async game =>
    {
        // Both super likes end without a match, one by a 500 and one by a 201 whose body has no
        // data. Each must fire the trigger, and the unreadable "[" answer to the first request
        // must not block the second, hence two posts and no banner.
        game.Server.On("POST", "super-like/match/a", 500).On("POST", "super-like/dev-match/b", 201, "{}")
            .On("POST", DelayMatch, 201, "[")
            .On("GET", "wallet/superlike", 200, """{"type":"superlike","amount":3}""");
        await game.Load(Trigger("FoolSuperLikeTrigger"));

        game.Conditions.CardSwipedSuperLike("a");
        await game.Settle();
        Assert.Equal(3, TestGame.Controller<IWalletController>().GetItemCount(WalletItemType.superlike));
        game.Conditions.SendRequestSuperLikeDev("b");
        await game.Settle();

        Assert.Equal(2, game.Posts(DelayMatch));
        Assert.Null(game.Banner);
    });
}
