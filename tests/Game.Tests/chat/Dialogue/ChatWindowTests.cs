/*
 * Checks the chat window as the player sees it: where a history opens, how bubbles are sized, how
 * a new bubble replaces the dots and how voice messages share playback. Each test opens a chat
 * through ScriptedChat and then measures scene objects or moves the pointer, since positions and
 * sizes are not visible in the controller's data.
 */
using Vexa.Chat.View;
using static Game.Tests.Chat.ScriptedChat;
using static Game.Tests.Support.ChatRecords;

namespace Game.Tests.Chat;

public class ChatWindowTests
{
    [Fact]
    public Task A_long_history_opens_at_its_end_and_scrolls_to_its_beginning() => Run(async chat =>
    {
        await chat.Open(Offering(
            Dialog("Ada", [.. Enumerable.Range(1, 1000).Select(number => Said($"Line {number}"))]), Answer("Go")));
        Assert.Equal((true, false), (chat.Screen.Shows("Line 1000"), chat.Screen.Shows("Line 980")));

        var scroll = App.Scenes.Find<MessageChain>()!.SceneObject.Parent!;
        // The drag of -600 pulls the conversation down and the newest line out of view. The wheel
        // then covers the long way to the first line, and 2 seconds let the movement settle.
        await chat.Host.Pointer.Drag(scroll, 0, -600);
        Assert.False(chat.Screen.Shows("Line 1000"));
        chat.Host.Pointer.Wheel(scroll, 1000);
        await Wait.Seconds(2);
        Assert.True(chat.Screen.Shows("Line 1"));
    });

    /// <summary>
    /// Four messages make three bubbles because the Video has none. The italic and bold tags vanish
    /// from the text, while a lone less-than sign that opens no tag stays readable.
    /// </summary>
    [Fact]
    public Task Bubbles_fit_their_words_and_a_kind_without_a_bubble_is_passed_over() => Run(async chat =>
    {
        // This makes 37 words of 10 letters and 36 spaces, 406 characters, enough to wrap over
        // several lines. The single full stop further down gives the smallest bubble to compare
        // with.
        var speech = string.Join(' ', Enumerable.Repeat("lighthouse", 37));
        await chat.Open(Offering(
            Dialog("Ada", Said(speech), Media("Video", "clip"), Said("."), Said("<i>Oh</i> <3")), Answer("<b>Go</b>")));

        Assert.Equal(3, App.Scenes.FindAll<MessageView>().Count);
        Assert.Equal((true, true), (chat.Screen.Shows("Oh <3"), chat.Screen.Shows("Go")));
        var (tall, tiny) = (BubbleOf(speech), BubbleOf("."));
        Assert.InRange(tall.Width, 600, 800);
        Assert.InRange(tall.Height / tiny.Height, 5, 10);
        Assert.InRange(tiny.Width / tiny.Height, 1, 1.5);

        LayoutRect BubbleOf(string text) => chat.Screen.Find(text)!.SceneObject.Parent!.Rect;
    });

    [Fact]
    public Task The_conversation_never_drops_when_a_bubble_takes_over_from_the_dots() => Run(async chat =>
    {
        await chat.Open(Offering(Dialog("Ada", Said("Hi")), Answer("Go")));
        var (window, first) = (App.Scenes.Find<ChatWindow>()!, chat.Screen.Find("Hi")!.Rect);
        window.ShowDancingDots(isPlayer: false);
        await Wait.Seconds(1);

        // Both calls fall in the same frame, so the room of the dots passes to the bubble without
        // a frame in between. From here Hi may rise or stay but not sink, with 0.001 allowed for
        // rounding.
        window.HideDancingDots();
        window.AddMessage(Said("Two\nlines").Read(), addInstant: false);
        for (var frame = 0; frame < 30; frame++)
        {
            var before = first.WorldPosition.Y;
            await chat.Host.Frames();
            Assert.True(first.WorldPosition.Y >= before - 0.001f);
        }
    });

    [Fact]
    public Task One_voice_message_plays_at_a_time_and_one_that_fails_can_be_tried_again() => Run(async chat =>
    {
        var clip = new FakeReply(
            200, File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "content/media/marisol-bells.ogg")));
        chat.Server.On("GET", "a.ogg", clip).On("GET", "b.ogg", new FakeReply(404), clip);
        await chat.Open(Offering(
            Dialog("Ada", Media("Sound", chat.Server.Url + "a.ogg"), Media("Sound", chat.Server.Url + "b.ogg")), Answer("Go")));
        var players = App.Scenes.FindAll<CharacterAudioMessage>().ConvertAll(view => view.ContainerRectTransform.SceneObject);
        // FindAll gives the later message first here, so after the reversal index 0 is a.ogg and
        // index 1 is b.ogg.
        players.Reverse();

        // The pairs tell whether a and b are playing. The first tap on b meets the 404, the second
        // plays it, a then takes over from b, and another tap on a stops it.
        Assert.Equal((false, false), await Tap(1));
        Assert.Equal((false, true), await Tap(1));
        Assert.Equal((true, false), await Tap(0));
        Assert.Equal((false, false), await Tap(0));
        Assert.DoesNotContain(App.Scenes.FindAll<Animator>(), spinner => spinner.State == "Turn");

        // Starts a once more so that the chat closes during playback, after which no AudioSource
        // may hold a clip.
        await Tap(0);
        chat.Controller.CloseChatWindow();
        await Wait.Seconds(0.5);
        Assert.DoesNotContain(App.Scenes.FindAll<AudioSource>(), source => source.Clip is not null);

        async Task<(bool, bool)> Tap(int index)
        {
            await chat.Host.Pointer.Tap(players[index].FindAllBelow<Button>()[0].SceneObject);
            await Wait.Seconds(0.5);
            return (IsPlaying(players[0]), IsPlaying(players[1]));
        }

        // The timer shows its default text when nothing plays, so the clip has to last longer than
        // the half second that Tap waits.
        static bool IsPlaying(SceneObject player) =>
            player.FindAllBelow<Label>()[0].Text != CharacterAudioMessage.TimerDefaultValue;
    });
}
