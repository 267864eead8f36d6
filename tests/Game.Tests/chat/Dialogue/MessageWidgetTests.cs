/*
 * Checks single chat widgets outside a running conversation: the photo, the voice message, the
 * reactions and the answers. Most tests install the game, put one bubble on the screen with Show
 * and read its labels while time passes; the answers need a whole chat window instead. Animated
 * labels are sampled frame by frame, and only changes are recorded, so the list shows the exact
 * sequence the player sees.
 */
using System.Globalization;
using Vexa.Chat.View;
using Vexa.Window;

namespace Game.Tests.Chat;

public class MessageWidgetTests
{
    /// <summary>
    /// Hours are not turned into days: 26 * 60 + 5 minutes read 26h.5m. A time already past leaves
    /// no label to find, hence null.
    /// </summary>
    [Theory]
    [InlineData(150, "2h.30m", "2h.29m")]
    [InlineData(26 * 60 + 5, "26h.5m", "26h.4m")]
    [InlineData(-5, null, null)]
    public Task A_photo_counts_down_in_hours_and_minutes_and_hides_the_count_once_its_time_is_past(
        int minutesLeft, string? first, string? aMinuteLater) => Isolated.Run(async host =>
    {
        TestGame.Install();
        var photo = Show<CharacterImageMessage>(host, MediaBubbleTemplates.Picture());
        photo.StopTimer();
        // The extra 30 seconds keep the first frames away from a change of minute. After 61
        // seconds, 150 minutes and 30 seconds have become 149 minutes and 29 seconds, shown as
        // 2h.29m.
        photo.StartTimer(App.Time.LocalNow.AddMinutes(minutesLeft).AddSeconds(30));
        await host.Frames();
        Assert.Equal(first, Texts(photo).SingleOrDefault());

        await Wait.Seconds(61);
        Assert.Equal(aMinuteLater, Texts(photo).SingleOrDefault());
        // A stopped timer must keep its text, so another 61 seconds, enough for one more minute,
        // change nothing.
        photo.StopTimer();
        await Wait.Seconds(61);
        Assert.Equal(aMinuteLater, Texts(photo).SingleOrDefault());
    });

    [Fact]
    public Task A_revealed_photo_counts_its_progress_in_whole_numbers_and_then_shows_itself() => Isolated.Run(async host =>
    {
        TestGame.Install();
        var photo = Show<CharacterImageMessage>(host, MediaBubbleTemplates.Picture());
        var picture = Texture.Solid(64, 64, Color.White);
        photo.SetUnbluredContentImage(picture);
        var percent = photo.SceneObject.FindAllBelow<Label>().Single();
        List<string> shown = [percent.Text];
        // The label is switched off when the count is over, which ends the loop; until then each
        // new text is added once.
        while (percent.SceneObject.IsActive)
        {
            await host.Frames();
            if (shown[^1] != percent.Text)
                shown.Add(percent.Text);
        }

        Assert.Equal(("0", "100"), (shown[0], shown[^1]));
        // NumberStyles.None accepts digits only, so a sign, a space or a decimal point would make
        // the parsing fail. Comparing with the sorted list then proves that the count does not run
        // backwards.
        var numbers = shown.ConvertAll(text => int.Parse(text, NumberStyles.None, CultureInfo.InvariantCulture));
        Assert.Equal(numbers.Order(), numbers);
        Assert.Contains(photo.SceneObject.FindAllBelow<RawImage>(), image => image.Texture == picture);
    });

    [Theory]
    [InlineData(75)]
    [InlineData(3)]
    public Task A_voice_message_counts_its_seconds_down_to_zero(int seconds) => Isolated.Run(async host =>
    {
        TestGame.Install();
        var voice = Show<CharacterAudioMessage>(host, MediaBubbleTemplates.Voice());
        // The bubble may hold other labels, so the timer is picked out by its tabular digits.
        var timer = voice.SceneObject.FindAllBelow<Label>().Single(label => label.HasTabularDigits);
        await host.Frames();
        Assert.Equal(CharacterAudioMessage.TimerDefaultValue, timer.Text);

        voice.PlayPlaybackAnimation(seconds);
        List<string> shown = [timer.Text];
        // Runs half a second beyond the end so that the final 00:00 is seen too. The body reads
        // the label before each frame is awaited.
        for (var end = App.Time.Elapsed + seconds + 0.5; App.Time.Elapsed < end; await host.Frames())
        {
            if (shown[^1] != timer.Text)
                shown.Add(timer.Text);
        }

        // For 75 seconds this gives 01:15, 01:14 and so on down to 00:00, 76 texts in all. A
        // second that is skipped or shown twice would break the match.
        var expected = Enumerable.Range(0, seconds + 1).Reverse().Select(left => $"{left / 60:00}:{left % 60:00}");
        Assert.Equal(expected, shown);

        voice.PlayPlaybackAnimation(seconds);
        await Wait.Seconds(1.5);
        // Stops in the middle of the countdown. The second waited afterwards would reveal a
        // countdown that still writes to the label.
        voice.StopPlaybackAnimation();
        await Wait.Seconds(1);
        Assert.Equal(CharacterAudioMessage.TimerDefaultValue, timer.Text);
    });

    [Fact]
    public Task Reactions_open_on_a_tap_show_only_real_prices_and_stay_chosen() => Isolated.Run(async host =>
    {
        TestGame.Install();
        var reactions = Show<CharacterMessage>(host, BubbleTemplates.CharacterText()).ReactionsContainer!;
        List<string> taps = [];
        reactions.SetActiveState(true);
        // Prices of 0 and -1 must not be shown, so the only price among the texts below is 1.
        foreach (var (emoji, price) in new[] { ("😂", 0), ("😮", -1), ("😍", 1) })
            reactions.AddReaction(emoji, price, () => taps.Add(emoji));
        // Looked up while the choices are closed, when the opener is the only button to be found.
        var opener = reactions.SceneObject.FindAllBelow<Button>().Single();
        await host.Frames();
        Assert.False(host.Text.Shows("😂"));

        await host.Pointer.Tap(opener.SceneObject);
        Assert.Equal(["😂", "😮", "😍", "1"], Texts(reactions).Where(text => text != ""));
        await host.Text.Tap("😍");
        Assert.Equal(["😍"], taps);
        Assert.False(host.Text.Shows("😂"));

        // Once a reaction is chosen, a tap on the opener no longer brings back the other two.
        reactions.SetSelectedReaction("😍");
        await host.Pointer.Tap(opener.SceneObject);
        await host.Frames();
        Assert.Equal(["😍"], Texts(reactions).Where(text => text != ""));
    });

    [Fact]
    public Task Answers_that_were_never_shown_are_not_cleared_twice() => Isolated.Run(async host =>
    {
        TestGame.Install();
        TestGame.CreateShell();
        var window = TestGame.Controller<IWindowController>().Show<ChatWindow, ChatWindowSettings>("Chat", new())!;
        await Wait.Seconds(1);
        var answers = window.SceneObject.FindAllBelow<AnswersContainer>().Single();
        var frames = 0;
        // The callback may run many times during one clearing, so frames counts its calls. With
        // nothing displayed it must not run at all.
        answers.ClearAndDisplayEmptyItem(() => frames++);
        await Wait.Seconds(1);
        Assert.Equal(0, frames);

        answers.DisplayFreeAnswerItem("Yes", null);
        answers.DisplayPaidAnswerItem("Please", 15, null);
        answers.PlayResizeAnimation(null);
        await Wait.Seconds(1);
        Assert.Equal((true, true, "15"), (host.Text.Shows("Yes"), host.Text.Shows("Please"), host.Text.Find("15")?.Text));

        answers.ClearAndDisplayEmptyItem(() => frames++);
        await Wait.Seconds(1);
        // Remembers the count after the real clearing. Clearing again finds the container already
        // empty and must add nothing to it.
        var afterClearing = frames;
        answers.ClearAndDisplayEmptyItem(() => frames++);
        await Wait.Seconds(1);
        Assert.Equal((true, false), (afterClearing > 0, host.Text.Shows("Yes")));
        Assert.Equal(afterClearing, frames);
    });

    /// <summary>Gives the bubble the room that the conversation would give it, so that it is on the screen.</summary>
    private static T Show<T>(HeadlessHost host, SceneObject bubble) where T : Component
    {
        bubble.Rect.SizeDelta = bubble.Rect.SizeDelta with { Y = 900 };
        host.Show(bubble);
        return bubble.Get<T>();
    }

    /// <summary>
    /// Gives an empty list when no label is found, which SingleOrDefault in the photo test turns
    /// into null.
    /// </summary>
    private static List<string> Texts(Component widget) =>
        widget.SceneObject.FindAllBelow<Label>().ConvertAll(label => label.Text);
}
