/*
 * Plays conversations with Marisol from start to finish and compares the game's crystals and
 * progress with the server's at many points. Tests match her on the account first, then OpenChat
 * leads from the list into the chat window. BuyEverythingUntilSheLeaves is a simple automatic
 * player that handles whatever the chat offers until she goes offline. Time is moved between
 * sessions through the journey's clock, or within a session with Skip, since her return depends on
 * it.
 */
using Pelva.Theme;
using Vexa.Chat.Controller;
using Vexa.Chat.Model;
using Vexa.Chat.View;
using Vexa.Ui.Controller;
using Vexa.Ui.View;
using Vexa.Window;

namespace Game.Tests.Chat;

public class ChatJourneys
{
    /// <summary>
    /// Read from the controller each time, so it reflects the current session. Single throws unless
    /// there is exactly one dialogue, so it works only once the match has been loaded.
    /// </summary>
    private static IChatDialog Marisol => TestGame.Controller<IChatController>().Dialogs.Single();

    [Fact]
    public async Task A_lead_is_played_to_her_last_line_and_the_game_agrees_with_the_server_throughout()
    {
        await using var journey = await Journey.Begin();
        journey.Account.Match("marisol");
        var crystals = journey.Account.Crystals;
        await journey.Play(async player =>
        {
            await OpenChat(player);
            await player.TapNamed("react");
            await player.Tap("😍");
            await player.Tap("Stranded on a tower at sunset, and you wrote to me. I'm honoured.");
            await player.Tap("How do you collect a roof?");
            await player.Tap("Unlock");
            await player.Tap(App.Scenes.Find<CharacterImageMessage>()!.ContainerRectTransform.SceneObject);
            await player.TapNamed("close");
            await player.Tap("That is clearly the Inspector.");
            await player.Tap("Why that building?");
            await player.Tap("Collect");
            await player.Pass(5);
            Assert.True(App.Scenes.Find<UiTopButton>()!.IsCounterShown);
            await player.TapNamed("unlock");
            await player.TapNamed("play");
            await player.Until(() => App.Scenes.FindAll<AudioSource>().Exists(source => source.Clip is not null));
            await player.Tap("Ring the committee, Marisol. Late still counts. Ask the bell.");
            await player.WaitFor("Marisol is offline");

            // The steps above spend 5, 15, 25 and 20 and earn 30, so the balance ends 35 below the
            // start; progress stands at one full bar plus 35.
            Assert.Equal(
                (crystals - 5 - 15 - 25 + 30 - 20, 1, 35), (player.ShownCrystals, Marisol.ProgressFillsCount, Marisol.Progress));
            AgreesWithServer(player);
            await player.TapNamed("close");
            await player.TapNamed("back");
        });

        // The clock moves while no session runs and the steps add up, so she has been given 3, 8,
        // 24 and 50 minutes in all, besides the time played. Only after the last does she leave
        // for good.
        foreach (var minutesAway in (int[])[3, 5, 16, 26])
        {
            journey.Clock.Advance(TimeSpan.FromMinutes(minutesAway));
            await journey.Play(async player =>
            {
                await OpenChat(player);
                AgreesWithServer(player);
                await BuyEverythingUntilSheLeaves(player);
                AgreesWithServer(player);
                var isLast = minutesAway == 26;
                Assert.True(player.Sees(isLast ? CharacterOfflineWindow.ForGood : CharacterOfflineWindow.ForNow));
            });
        }

        // Opens the game once more without moving the clock: the ending must be stored, and no
        // picture may be left unpaid, as the loop bought each one on the way.
        await journey.Play(async player =>
        {
            await OpenChat(player);
            await player.WaitFor("Marisol is offline");
            Assert.True(player.Sees("Roof 51: \"Next Saturday. Same ladder. Same Sam.\" Hold it steady. I'm coming down."));
            Assert.Equal(0, Marisol.UnpaidImagesCount);
        });
    }

    // A window opened after it, such as the chat itself, can bring the counter back over it.
    [Fact]
    public Task The_offline_window_can_be_closed_while_the_crystal_counter_shows() => Journey.Run(async player =>
    {
        // Declared before the call because the closing callback captures it; it is filled in by
        // the time anyone can press the button.
        CharacterOfflineWindow? window = null;
        window = TestGame.Controller<IWindowController>().Show<CharacterOfflineWindow, CharacterOfflineWindowSettings>(
            "CharacterOffline", new() { Name = "Marisol", OnClosePressed = () => window!.Hide() });
        await player.Pass(1);
        // Brought up after the window on purpose, so that the counter could cover the close button
        // if the layers were wrong.
        TestGame.Controller<IUiController>().ShowCounter(useAnimation: false, null);

        await player.TapNamed("close");
        await player.Until(() => !window!.IsAlive);
    });

    [Fact]
    public Task The_list_and_its_badge_follow_a_character_who_leaves_and_comes_back() => Journey.Run(async player =>
    {
        player.Account.Match("marisol");
        await OpenChat(player);
        await BuyEverythingUntilSheLeaves(player);
        await player.TapNamed("close");
        await player.TapNamed("back");
        // The badge is read from another tab, with the list closed. Nothing is waiting while she
        // is offline, so there is no number.
        await player.Tap("Match");
        Assert.Equal((false, null), (Marisol.IsOnline, Badge()));

        await player.Skip(TimeSpan.FromMinutes(3));
        await player.Tap("Dialogs");
        await player.Until(() => Marisol.IsOnline);
        Assert.Contains(
            App.Scenes.Find<CharacterDialogBoard>()!.SceneObject.FindAllBelow<Image>(), dot => dot.Picture == Kit.OnlineSprite);
        await player.Tap("Match");
        Assert.Equal("1", Badge());

        // The tab's caption is "Dialogs", so any other label below it is the badge; Find gives
        // null when there is none.
        static string? Badge() => App.Scenes.FindAll<UiBottomButton>().Single(tab => tab.Type == UiBottomButtonType.Dialogs)
            .SceneObject.FindAllBelow<Label>().Find(label => label.Text != "Dialogs")?.Text;
    });

    [Fact]
    public Task Each_of_her_lines_comes_a_second_after_the_last_and_after_her_typing() => Journey.Run(async player =>
    {
        player.Account.Match("marisol");
        await OpenChat(player);
        const string answer = "Have you tried pulling instead of pushing?";
        await player.WaitFor(answer);
        // Counts the bubbles before the answer. With 4 of them, the answer takes index 4, her
        // first line index 5, and that line brings the count to 6, which is where the offsets 1
        // and 2 below come from.
        var history = Bubbles();
        await player.Tap(answer);
        await player.Until(() => Bubbles() == history + 1);

        // The server hands out her lines one condition at a time, so each gap holds a round trip as well.
        var shown = App.Time.Elapsed;
        for (var heard = 0; heard < 3; heard++)
        {
            // The typing bubble of the previous line has to vanish first, or the next wait would
            // end at once on the old one.
            await player.Until(() => !IsTyping());
            await player.Until(IsTyping);
            // Measured from the last bubble to the start of typing: about one second, with room
            // for a frame less and a round trip more.
            Assert.InRange(App.Time.Elapsed - shown, 0.94, 1.2);
            shown = App.Time.Elapsed;
            var line = Marisol.Messages[history + 1 + heard];
            await After(line.TypingTime, () => Bubbles() == history + 2 + heard);
        }

        string[] heardLines =
        [
            "I have a master's degree in buildings.", "One moment.",
            "No, it's locked. But I hate that I checked. The caretaker's on his way.",
        ];
        Assert.Equal(heardLines, Marisol.Messages.Skip(history + 1).Select(line => line.Content));

        // Times an event from the last mark and then sets a new mark, so the next pause is counted
        // from the moment the line appeared.
        async Task After(double seconds, Func<bool> happens)
        {
            await player.Until(happens);
            Assert.Equal(seconds, App.Time.Elapsed - shown, tolerance: 0.06);
            shown = App.Time.Elapsed;
        }

        static bool IsTyping() => App.Scenes.Find<CharacterTypingMessage>() is not null;

        // Typing indicators are message views too and must be left out, or they would count as
        // lines already said.
        static int Bubbles() =>
            App.Scenes.FindAll<MessageView>().Count(view => view is not CharacterTypingMessage and not PlayerTypingMessage);
    });

    private static async Task OpenChat(Player player)
    {
        await player.Tap("Dialogs");
        await player.Tap("Marisol");
        await player.WaitFor<ChatWindow>();
    }

    /// <summary>
    /// Takes one action per round and then lets a quarter of a second pass, without which the game
    /// could not move on when there is nothing to tap.
    /// </summary>
    private static async Task BuyEverythingUntilSheLeaves(Player player)
    {
        while (!player.Sees("Marisol is offline"))
        {
            // Checked first, and waited for until it is gone, so that the next round does not tap
            // a window that is already closing.
            if (App.Scenes.Find<RelationUpWindow>() is { } levelUp)
            {
                await player.Tap("Collect");
                await player.Until(() => !levelUp.IsAlive);
            }
            else if (player.Sees("Unlock"))
            {
                await player.Tap("Unlock");
                await player.WaitUntilGone("Unlock");
            }
            else if ((App.Scenes.Find<PaidAnswer>() ?? (Component?)App.Scenes.Find<FreeAnswer>()) is { } answer)
            {
                AgreesOnProgress(player);
                await player.Tap(answer.SceneObject);
            }

            await player.Pass(0.25);
        }
    }

    private static void AgreesWithServer(Player player)
    {
        Assert.Equal(player.Account.Crystals, player.ShownCrystals);
        AgreesOnProgress(player);
    }

    /// <summary>
    /// Compares both numbers together, since full bars and the remainder change at the same moment.
    /// Index 0 fits the single dialogue that Marisol expects.
    /// </summary>
    private static void AgreesOnProgress(Player player)
    {
        var stored = player.Account.Get("dialogs")[0]!;
        Assert.Equal(((int)stored["fillsCount"]!, (int)stored["progress"]!), (Marisol.ProgressFillsCount, Marisol.Progress));
    }
}
