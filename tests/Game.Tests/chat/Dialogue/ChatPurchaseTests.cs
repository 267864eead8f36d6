/*
 * Checks what paying and answering in a chat do to crystals, progress, rewards and analytics. The
 * chat tests start from the 100 crystals that ScriptedChat.Run provides and act through the screen
 * or directly on the ChatController. Message weights add up to the dialogue's progress: 100 makes
 * one fill, which brings a reward from levelUpRewardPoints, and the remainder stays as Progress.
 * The last test calls the time machine service without opening a chat.
 */
using Pelva;
using Vexa.Chat.Controller;
using Vexa.Chat.Model;
using Vexa.Chat.Service;
using Vexa.Chat.View;
using Vexa.Wallet.View;
using static Game.Tests.Chat.ScriptedChat;
using static Game.Tests.Support.ChatRecords;

namespace Game.Tests.Chat;

public class ChatPurchaseTests
{
    /// <summary>
    /// The prices of 101 are one above the balance. Four attempts must share one pay window, and
    /// posts to game-state are left out of the check because they are not purchases.
    /// </summary>
    [Fact]
    public Task A_short_balance_opens_the_pay_window_and_posts_nothing() => Run(async chat =>
    {
        var photo = Media("Image", chat.Server.Url + "photo", 101);
        await chat.Open(Offering(
            Dialog("Ada", Said("Hi", Emoji("😍", 101)), photo, Media("Sound", "voice", 101)),
            Answer("Diamonds", price: 101)));
        await chat.Screen.Tap("Diamonds");
        chat.Controller.SelectReaction("Hi", "😍");
        chat.Controller.UnblurImage("photo");
        chat.Controller.BuyAudio("voice");
        await Wait.Seconds(1);

        Assert.Single(App.Scenes.FindAll<GemsPayWindow>());
        Assert.Equal((100, true), (chat.Crystals, chat.Screen.Shows("Diamonds")));
        Assert.DoesNotContain(chat.Server.Requests, request => request.Method == "POST" && request.Path != "game-state");
    });

    [Fact]
    public Task A_failed_purchase_can_be_tried_again_and_a_made_one_cannot() => Run(async chat =>
    {
        // The replies are used in order: the tap on the price 20 meets the 500 and gets its
        // crystals back, and the first pass of the loop meets the 201.
        chat.Server.On("POST", "characters-media/Ada/voice", new FakeReply(500), new FakeReply(201))
            .On("POST", "reactions/Hi", 201);
        await chat.Open(Offering(Dialog("Ada", Said("Hi", Emoji("😍", 5)), Media("Sound", "voice", 20)), Answer("Go")));
        await chat.Screen.Tap("20");
        await Wait.Seconds(1);
        Assert.Equal(100, chat.Crystals);

        // The first pass pays 20 for the voice message and 5 for the reaction, which leaves 75.
        // The second pass finds both bought and must not charge again.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            chat.Controller.BuyAudio("voice");
            chat.Controller.SelectReaction("Hi", "😍");
            await Wait.Seconds(1);
        }

        Assert.Equal((75, false), (chat.Crystals, chat.Screen.Shows("20")));
        Assert.Equal("""{"reactionId":"😍"}""", Assert.Single(chat.Server.RequestsTo("POST", "reactions/Hi")).Body);
        Assert.Equal("""{"type":"sound"}""", chat.Server.RequestsTo("POST", "characters-media/Ada/voice")[^1].Body);
        var spends = RecordedAnalytics.Named("item_spend");
        // The refused attempt leaves no item_spend, so only the two completed purchases are
        // listed.
        Assert.Equal(["audio_play", "chat_messages"], spends.Select(spend => spend["res_source_group"]).Order());
    });

    [Fact]
    public Task A_locked_photo_counts_and_is_reported_only_when_it_is_bought() => Run(async chat =>
    {
        // The old photo is already in the opening history, so its weight of 5 is not added. The
        // new photo's 20 waits for the purchase, so Progress goes from 0 to 20 and not to 25.
        var (old, photo) = (Media("Image", chat.Server.Url + "old"), Media("Image", chat.Server.Url + "photo", 25));
        (old.weight, photo.weight, photo.messageEpisodeId) = (5, 20, "line-7");
        chat.Server.On("POST", "chat/Ada/Go", Json(201, Offering(Dialog("Ada", old, photo), Answer("End"))))
            .On("POST", "images/photo", 201);
        await chat.Open(Offering(Dialog("Ada", old), Answer("Go")));
        var ada = chat.Controller.Dialogs.Find(dialog => dialog.ID == "Ada")!;
        await chat.Screen.Tap("Go");
        await chat.Screen.WaitFor("End");
        Assert.Equal(0, ada.Progress);

        await chat.Screen.Tap("Unlock");
        await chat.Host.Until(() => !chat.Screen.Shows("Unlock"));
        Assert.Equal((20, 75), (ada.Progress, chat.Crystals));
        // The ID in photo_added is the photo's messageEpisodeId, whereas photo_unblur below
        // carries its message ID.
        Assert.Equal("line-7", Assert.Single(RecordedAnalytics.Named("photo_added"))["photo_id"]);
        var bought = Assert.Single(RecordedAnalytics.Named("photo_unblur"));
        Assert.Equal(("Ada", "photo", "25", "0"), (bought["profile"], bought["photo_id"], bought["price"], bought["state"]));
    });

    [Fact]
    public Task A_reward_collected_after_the_chat_closed_is_that_of_its_latest_level() => Run(async chat =>
    {
        // The weights make 210 + 95 = 305, which is three fills with 5 left over. The third fill
        // lies past the two listed rewards, so the last one, 40, is paid, in a single item_earn.
        ChatMessageServerData[] answers = [Answer("One", weight: 210), Answer("Two", weight: 95)];
        chat.Server.On("POST", "chat/Ada/One", Json(201, Offering(Dialog("Ada", answers), Answer("End"))));
        await chat.Open(Offering(Dialog("Ada"), answers[0]));
        await chat.Screen.Tap("One");
        await chat.Screen.WaitFor("End");
        Assert.Single(App.Scenes.FindAll<RelationUpWindow>());

        chat.Controller.CloseChatWindow();
        await chat.Screen.Tap("Later");
        await chat.Screen.Tap("Collect");
        var earned = Assert.Single(RecordedAnalytics.Named("item_earn"));
        Assert.Equal(("40", "5"), (earned["res_value"], earned["res_source_name"]));
        // Asks for -1, 0, 1 and 2: an index below the list gives 0 and one past its end repeats
        // the last reward.
        Assert.Equal([0, 30, 40, 40], Enumerable.Range(-1, 4).Select(ChatController.RelationsUpReward));

        // An empty list has no last entry to repeat, so the reward is 0.
        PlayerSettings.UpdateSettings(new() { levelUpRewardPoints = [] });
        Assert.Equal(0, ChatController.RelationsUpReward(0));
    });

    [Fact]
    public Task An_answer_counts_and_brings_its_reward_though_the_chat_is_left_before_the_reply() => Run(async chat =>
    {
        // A weight of 110 is one fill with 10 left over, hence the first reward of 30 and a
        // Progress of 10.
        var answer = Answer("Bye", weight: 110);
        chat.Server.On("POST", "chat/Ada/Bye", Json(201, Offering(Dialog("Ada", answer), Answer("End"))));
        await chat.Open(Offering(Dialog("Ada"), answer));
        // No await stands between the choice and the close, so the reply is handled when the chat
        // is already closed.
        chat.Controller.SelectAnswer("Bye");
        chat.Controller.CloseChatWindow();
        await Wait.Seconds(1);

        Assert.Equal(30, Assert.Single(App.Scenes.FindAll<RelationUpWindow>()).Settings.RewardAmount);
        Assert.Equal(10, chat.Controller.Dialogs.Find(dialog => dialog.ID == "Ada")!.Progress);
    });

    [Fact]
    public Task Purchases_answered_after_the_player_went_on_to_another_chat_count_where_they_were_made() => Run(async chat =>
    {
        // The photo's 60 and the reaction's 50 fill the progress only together: 110 gives Ada one
        // fill and 10 left over, and Bea must get nothing.
        var photo = Media("Image", chat.Server.Url + "photo", 25);
        photo.weight = 60;
        var reaction = Emoji("😍", 5);
        reaction.weight = 50;
        var release = new TaskCompletionSource();
        chat.Host.Patience = TimeSpan.Zero;
        chat.Server.On("POST", "images/photo", new FakeReply(201).HeldUntil(release.Task))
            .On("POST", "reactions/Hi", new FakeReply(201).HeldUntil(release.Task));
        await chat.Open(Offering(Dialog("Ada", Said("Hi", reaction), photo), Answer("Go")));
        chat.Controller.SelectReaction("Hi", "😍");
        chat.Controller.UnblurImage("photo");
        chat.Controller.CloseChatWindow();
        await chat.Open(Offering(Dialog("Bea", Said("Hello")), Answer("Hi there")));

        release.SetResult();
        var (ada, bea) = (Find("Ada"), Find("Bea"));
        // A fill needs both weights, so this wait also makes sure that both held replies have been
        // handled.
        await chat.Host.Until(() => ada.ProgressFillsCount > 0 && ada.Messages.Single(message => message.ID == "photo").IsPaid);
        await Wait.Seconds(1);
        Assert.Equal((10, 1, 0, 0), (ada.Progress, ada.ProgressFillsCount, bea.Progress, bea.ProgressFillsCount));
        // The level-up is kept back while Bea's chat is open and appears, under Ada's name, once
        // that chat closes.
        Assert.Empty(App.Scenes.FindAll<RelationUpWindow>());
        Assert.Empty(RecordedAnalytics.Named("profile_levelup"));
        Assert.Equal(
            ["Ada", "Ada"], RecordedAnalytics.Named("photo_unblur").Concat(RecordedAnalytics.Named("emojo_sent"))
                .Select(purchase => purchase["profile"]));

        chat.Controller.CloseChatWindow();
        await Wait.Seconds(1);
        Assert.Equal(30, Assert.Single(App.Scenes.FindAll<RelationUpWindow>()).Settings.RewardAmount);
        Assert.Equal("Ada", Assert.Single(RecordedAnalytics.Named("profile_levelup"))["profile"]);

        IChatDialog Find(string id) => chat.Controller.Dialogs.Find(dialog => dialog.ID == id)!;
    });

    [Fact]
    public Task The_time_machine_calls_back_only_on_success() => Run(async chat =>
    {
        // The undo has no scripted route and is answered with NotFound. Its callback would add -1
        // to the results, so their exact content proves that it was not called.
        chat.Server.On("POST", "time-machine/return-to-choice/d/m", 201, """{"data":{"points":7}}""")
            .On("GET", "time-machine/actions/d", 200, "[{},{}]");
        var (service, results) = (new TimeMachineApiService(), new List<int>());
        service.PostUndo("d", _ => results.Add(-1));
        service.PostReturnToChoice("d", "m", player => results.Add(player!.points));
        service.GetActions("d", actions => results.Add(actions.Length));
        await Wait.Seconds(1);

        // The 2 is the length of the actions array and the 7 the points inside data. Sorting makes
        // the check independent of which reply arrives first.
        Assert.Equal([2, 7], results.Order());
        Assert.Contains(chat.Host.Log, line => line.Message.StartsWith("PostUndoResponce:NotFound | "));
    });
}
