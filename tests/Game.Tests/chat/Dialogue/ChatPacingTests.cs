/*
 * Checks when a conversation shows its messages, typing dots and answers, and what it keeps when a
 * reply fails, comes late or takes the character offline. Each test runs inside ScriptedChat.Run:
 * it scripts server replies, drives the chat by taps or controller calls, and reads bubbles,
 * crystals, windows, dialogues or recorded analytics. The replies to answers usually repeat
 * earlier messages, so the tests can tell what the chat adds from what it already shows. Pauses
 * are measured on App.Time.
 */
using Vexa.Chat.Service;
using Vexa.Chat.View;
using static Game.Tests.Chat.ScriptedChat;
using static Game.Tests.Support.ChatRecords;

namespace Game.Tests.Chat;

public class ChatPacingTests
{
    /// <summary>
    /// A typingTime of 500 still gives dots for 2 seconds, while 3500 gives 3.5, so a short time is
    /// raised to a minimum and a longer one is kept as milliseconds. One more second passes before
    /// the dots and before the answers.
    /// </summary>
    [Fact]
    public Task History_is_there_at_once_and_new_messages_keep_their_pauses() => Run(async chat =>
    {
        var (quick, slow) = (Said("Quick"), Said("Slow"));
        (quick.typingTime, slow.typingTime) = (500, 3500);
        chat.Server.On(
            "POST", "chat/Ada/Yes", Json(201, Offering(Dialog("Ada", Said("Hi"), Answer("Yes"), quick, slow), Answer("Bye"))));
        await chat.Open(Offering(Dialog("Ada", Said("Hi")), Answer("No"), Answer("Yes")));
        Assert.Equal(["Hi"], chat.Bubbles);

        await chat.Screen.Tap("Yes");
        await chat.Host.Until(() => chat.Bubbles.Count == 2);
        await After(1, () => App.Scenes.Find<CharacterTypingMessage>() is not null);
        await After(2, () => chat.Bubbles.Count == 3);
        // The dots of Quick must be gone first, or the next After would find them still on screen
        // and measure a pause of about zero.
        await chat.Host.Until(() => !chat.ShowsDots);
        await After(1, () => chat.ShowsDots);
        await After(3.5, () => chat.Bubbles.Count == 4);
        await After(1, () => App.Scenes.Find<FreeAnswer>() is not null);

        Assert.Equal(["Hi", "Yes", "Quick", "Slow"], chat.Bubbles);
        // Yes is the second of the two answers offered and selected_id counts from zero, hence 1.
        Assert.Equal("1", Assert.Single(RecordedAnalytics.Named("message_sent"))["selected_id"]);

        // Measures from the moment it is called, so each call must directly follow the event its
        // pause starts from. The tolerance leaves room for a condition that is noticed a few
        // frames late.
        async Task After(double seconds, Func<bool> happens)
        {
            var start = App.Time.Elapsed;
            await chat.Host.Until(happens);
            Assert.Equal(seconds, App.Time.Elapsed - start, tolerance: 0.06);
        }
    });

    [Fact]
    public Task A_message_that_leaves_on_its_cooldown_makes_no_other_repeat_or_go_missing() => Run(async chat =>
    {
        // Stale ended 10 seconds ago and never gets a bubble. Fleeting has 10 seconds left, so it
        // is shown and later leaves the dialogue's Messages, though its bubble stays.
        var (fleeting, stale) = (Said("Fleeting"), Said("Stale"));
        (fleeting.coolDownDate, stale.coolDownDate) =
            ($"{App.Time.UtcNow.AddSeconds(10):O}", $"{App.Time.UtcNow.AddSeconds(-10):O}");
        chat.Server.On("POST", "chat/Ada/Go", Json(201, Offering(Dialog("Ada", stale, Answer("Go"), fleeting), Answer("On"))))
            .On("POST", "chat/Ada/On",
                Json(201, Offering(Dialog("Ada", Answer("Go"), Answer("On"), Said("Last")), Answer("End"))));
        await chat.Open(Offering(Dialog("Ada"), Answer("Go")));
        await chat.Screen.Tap("Go");
        await chat.Screen.WaitFor("On");
        // Messages now holds one entry while two bubbles are on screen, so the next reply meets
        // lists of different lengths and must still add only On and Last.
        await chat.Host.Until(() => chat.Controller.Dialogs.Find(dialog => dialog.ID == "Ada")!.Messages.Count == 1);

        await chat.Screen.Tap("On");
        await chat.Screen.WaitFor("End");
        Assert.Equal(["Go", "Fleeting", "On", "Last"], chat.Bubbles);
    });

    [Fact]
    public Task A_failed_answer_is_offered_again_and_its_crystals_come_back() => Run(async chat =>
    {
        var opening = Offering(Dialog("Ada", Said("Hi")), Answer("Flowers", price: 30));
        await chat.Open(opening);
        // Has to come after Open, which scripts the same GET route itself. The two 500 replies
        // make the chat ask again until the third brings the opening back.
        chat.Server.On("POST", "chat/Ada/Flowers", 500)
            .On("GET", "chat/Ada", new FakeReply(500), new FakeReply(500), Json(200, opening));

        await chat.Screen.Tap("Flowers");
        // One request came from Open and three from the reloads after the failed POST.
        await chat.Host.Until(() => chat.Server.RequestsTo("GET", "chat/Ada").Count == 4);
        await chat.Screen.WaitFor("Flowers");
        await Wait.Seconds(1);
        Assert.Equal((100, false, true), (chat.Crystals, chat.ShowsDots, chat.Screen.Shows("Hi")));
        Assert.Single(App.Scenes.FindAll<PaidAnswer>());
    });

    [Fact]
    public Task A_pause_or_a_late_reply_of_a_closed_chat_leaves_the_next_one_alone() => Run(async chat =>
    {
        var answered = Offering(Dialog("Ada", Answer("Go")), Answer("Again"));
        chat.Server.On("POST", "chat/Ada/Go", Json(201, answered));
        await chat.Open(Offering(Dialog("Ada"), Answer("Go")));
        await chat.Screen.Tap("Go");
        // Go has its bubble but the pause before Again is still running, so the chat closes in the
        // middle of it. A pause that outlived its chat would give the reopened one a second
        // FreeAnswer.
        await chat.Host.Until(() => chat.Bubbles.Count == 1);
        chat.Controller.CloseChatWindow();
        await chat.Open(answered);
        await Wait.Seconds(2);
        Assert.Single(App.Scenes.FindAll<FreeAnswer>());
        chat.Controller.CloseChatWindow();

        var release = new TaskCompletionSource();
        chat.Host.Patience = TimeSpan.Zero;
        // The reply is held until Bea's chat is open, so it reaches the game while another
        // character is on screen.
        chat.Server.On("GET", "chat/Ada/more", Json(200, new ChatConditionServerData()).HeldUntil(release.Task));
        await chat.Open(new() { dialog = Dialog("Ada"), condition = "more" });
        chat.Controller.CloseChatWindow();
        await chat.Open(Offering(Dialog("Bea", Said("Hello")), Answer("Hey")));
        chat.Host.Patience = TimeSpan.FromSeconds(20);
        release.SetResult();
        await Wait.Seconds(3);
        Assert.True(chat.Controller.IsCharacterOnline("Bea"));
        Assert.Equal(["Hello"], chat.Bubbles);
    });

    [Fact]
    public Task An_answer_after_which_the_character_leaves_keeps_the_conversation_in_view() => Run(async chat =>
    {
        var gone = Dialog("Ada", Said("Hi"));
        gone.isOnline = false;
        chat.Server.On("POST", "chat/Ada/Go", Json(201, Offering(gone)));
        await chat.Open(Offering(Dialog("Ada", Said("Hi")), Answer("Go")));
        await chat.Screen.Tap("Go");
        await chat.Screen.WaitFor("Ada is offline");
        // Another second gives a duplicate window or late dots the time to appear before they are
        // counted.
        await Wait.Seconds(1);

        Assert.Equal((true, false), (chat.Screen.Shows("Hi"), chat.ShowsDots));
        Assert.Single(App.Scenes.FindAll<CharacterOfflineWindow>());
        Assert.Single(RecordedAnalytics.Named("chat_offline"));
        await chat.Screen.Tap("View other profiles");
        Assert.Equal((false, ""), (chat.Controller.IsChatWindowOpened, chat.Controller.CurrentCharacter));
    });

    /// <summary>
    /// Episodes ada-1 and ada-2 are completed. A current episode of ada-2 therefore means the end
    /// of the story, while ada-3 is still to be played and null does not count as an end.
    /// </summary>
    [Theory]
    [InlineData(null, CharacterOfflineWindow.ForNow)]
    [InlineData("ada-3", CharacterOfflineWindow.ForNow)]
    [InlineData("ada-2", CharacterOfflineWindow.ForGood)]
    public Task The_offline_window_promises_more_only_while_the_story_goes_on(string? current, string text) => Run(async chat =>
    {
        var gone = Dialog("Ada", Said("Hi"));
        (gone.isOnline, gone.currentEpisodeId, gone.completedEpisodeIds) = (false, current, ["ada-1", "ada-2"]);
        chat.Server.On("POST", "chat/Ada/Go", Json(201, Offering(gone)));
        await chat.Open(Offering(Dialog("Ada", Said("Hi")), Answer("Go")));
        await chat.Screen.Tap("Go");
        await chat.Screen.WaitFor("Ada is offline");

        Assert.True(chat.Screen.Shows(text));
    });

    [Fact]
    public Task A_reloaded_list_changes_only_who_is_online_and_spares_the_open_chat() => Run(async chat =>
    {
        await chat.Open(Offering(Dialog("Ada", Said("Hi")), Answer("Go")));
        ChatDialogServerData[] list = [Dialog("Ada"), Dialog("Bea", Said("Other"))];
        // The progress of 50 and Bea's message Other are there to be ignored: the reload takes
        // over isOnline alone, and for the open chat with Ada not even that.
        Array.ForEach(list, record => (record.isOnline, record.progress) = (false, 50));
        chat.Server.On("GET", "dialogs", Json(200, list));

        chat.Controller.Preload();
        await chat.Host.Until(() => !chat.Controller.IsCharacterOnline("Bea"));
        Assert.Equal(
            [("Ada", true, 0, "Hi"), ("Bea", false, 0, "...")],
            chat.Controller.Dialogs.Select(dialog => (dialog.ID, dialog.IsOnline, dialog.Progress, dialog.LastMessageText)));
    });

    [Fact]
    public Task The_list_is_asked_for_with_growing_pauses_until_it_comes() => Run(async chat =>
    {
        chat.Server.On("GET", "dialogs", 500);
        chat.Controller.OpenDialogsScreen();
        await Wait.Seconds(3);
        Assert.Equal(4, chat.Server.RequestsTo("GET", "dialogs").Count);

        // Takes the place of the 500 on the same route, and the running retries pick it up without
        // another call from here. Ada is not in this list but keeps her place, as the last wait
        // shows.
        chat.Server.On("GET", "dialogs", Json(200, new[] { Dialog("Cleo") }));
        await chat.Screen.WaitFor("Cleo");
        chat.Controller.RemoveDialogWithCharacter("Cleo");
        await chat.Host.Until(() => !chat.Screen.Shows("Cleo") && chat.Screen.Shows("Ada"));
    });
}
