/*
 * Plays through the developer menu and its tools as a tester would: keys, taps and typed text in a
 * running game, checked through the state they change. Most tests use Journey with the Developer
 * setup, without which the menu does not exist at all, and open the menu with F1. The last three
 * need no full game and drive the console, the captured log and the overlays directly in an
 * isolated run.
 */
using DebugStuff;
using Pelva;
using Pelva.Cheats;
using Vexa.Chat.Controller;
using Vexa.Game.State.Controller;
using Vexa.Utils.MultimediaCache;

namespace Game.Tests.Services;

public class DeveloperToolsTests
{
    private static JourneySetup Developer => new() { IsDevelopment = true };

    [Fact]
    public Task An_ordinary_run_has_no_menu() => Journey.Run(_ =>
    {
        // Inactive objects are searched as well, so a menu that is merely hidden would fail the
        // test too.
        Assert.Null(App.Scenes.Find<CheatMenu>(includeInactive: true));
        return Task.CompletedTask;
    });

    [Fact]
    public Task The_token_and_the_id_can_be_copied_but_reach_no_log_and_the_token_no_screen() => Journey.Run(async player =>
    {
        var (token, id) = (player.Account.Token, (string)player.Account.Me["_id"]!);
        player.Host.Keyboard.Press(Key.F1);
        await player.TapNamed("CopyToken");
        Assert.Equal(token, player.Host.Device.Clipboard);
        await player.TapNamed("CopyUserId");
        Assert.Equal(id, player.Host.Device.Clipboard);
        // Only the token is kept off the screen; the labels are not checked for the user id. The
        // logs are searched for both, and for the fresh token.
        Assert.DoesNotContain(player.Host.Text.Labels, label => label.Text.Contains(token));

        await player.TapToQuit("New token and quit");
        var fresh = TestGame.Controller<IGameStateController>().ServerToken;
        // A GUID in its usual text form has 36 characters, and it must differ from the token read
        // at the beginning.
        Assert.True(fresh.Length == 36 && fresh != token);
        Assert.Equal(0, player.Logged(token) + player.Logged(id) + player.Logged(fresh));
    }, Developer);

    [Fact]
    public Task The_switches_and_fields_change_what_they_name() => Journey.Run(async player =>
    {
        var keyboard = player.Host.Keyboard;
        keyboard.Press(Key.F1);
        var rate = App.Scenes.Find<CheatSlider>()!;
        await player.Tap(rate.SceneObject.FindAllBelow<TextField>()[0].SceneObject);
        // Replace swaps the field's content for "3" and Type appends "0", so the field ends as 30.
        keyboard.Replace("3");
        keyboard.Type("0");
        Assert.Equal(30, App.Time.TargetFrameRate);
        // Dragging far past the right end leaves the slider at its maximum, which sets the target
        // frame rate to int.MinValue.
        await player.Host.Pointer.Drag(App.Scenes.FindAll<Slider>()[^1].SceneObject, 600, 0);
        // Closes the menu and opens it again. The slider must then return to its right end instead
        // of showing the int.MinValue that is stored.
        keyboard.Press(Key.F1);
        keyboard.Press(Key.F1);
        Assert.Equal((int.MinValue, rate.MaxValue), (App.Time.TargetFrameRate, rate.Value));

        // Each label names the present state, so tapping "Graph: off" turns the graph on.
        // Switching the graph off and on again also resets its details, which is why "Details:
        // off" is visible at the end.
        foreach (var text in (string[])["Graph: off", "Details: off", "Graph: on", "Graph: off", "Logging: on"])
            await player.Tap(text);
        Assert.Single(App.Scenes.FindAll<FrameGraph>());
        Assert.True(player.Sees("Details: off") && !GameManager.IsLoggerEnabled && !Log.IsEnabled);

        PlayerPrefs.SetInt("Other", 1);
        await player.Tap("Preference key (empty: all)");
        player.Type("IsLogerEnabled");
        await player.Tap("Delete");
        Assert.Equal((false, true), (PlayerPrefs.HasKey("IsLogerEnabled"), PlayerPrefs.HasKey("Other")));
        // An empty key removes every preference, as the field's caption says, so the unrelated
        // entry goes too.
        App.Scenes.Find<CheatMenu>()!.DeletePlayerPrefs("");
        Assert.False(PlayerPrefs.HasKey("Other"));
    }, Developer);

    [Fact]
    public Task The_graph_with_its_details_covers_no_button_of_the_menu() => Journey.Run(async player =>
    {
        player.Host.Keyboard.Press(Key.F1);
        await player.Tap("Graph: off");
        await player.Tap("Details: off");
        await player.Pass(1);

        // The first child of the graph's object is its panel. Comparing world bounds lets it be
        // checked against buttons that have other parents.
        var panel = App.Scenes.Find<FrameGraph>()!.SceneObject.Children[0].Rect.WorldBounds;
        var buttons = App.Scenes.Find<CheatMenu>()!.SceneObject.FindAllBelow<Button>();
        Assert.Contains(player.Host.Text.Labels, label => label.Text.StartsWith("Heap"));
        Assert.DoesNotContain(buttons, button => button.Rect.WorldBounds.Overlaps(panel));
    }, Developer);

    [Fact]
    public Task The_menu_empties_the_cache_and_shares_the_log_file() => Journey.Run(
        async player =>
        {
            // The folder has to exist first, or the check that it is gone would pass without the
            // button doing anything.
            Directory.CreateDirectory(Downloader.CachePath);
            player.Host.Keyboard.Press(Key.F1);
            await player.Tap("Clear cache");
            await player.Tap("Share log file");

            Assert.False(Directory.Exists(Downloader.CachePath));
            Assert.Contains("Cleared cache.", ((ReadingShareSheet)OutsideServices.Current.ShareSheet).Text);
        },
        Developer with { Services = services => services with { ShareSheet = new ReadingShareSheet() } });

    [Fact]
    public Task A_development_match_gives_a_dialogue_and_the_console_opens_its_push() => Journey.Run(async player =>
    {
        var chat = TestGame.Controller<IChatController>();
        player.Host.Keyboard.Press(Key.F1);
        await player.Tap("Character id");
        player.Type("marisol");
        await player.Tap("Match");
        await player.Until(() => chat.Dialogs.Count == 1);

        await player.Tap("Console: off");
        await player.Tap("Type a code: push");
        player.Type("push");
        // The code acts as soon as its last letter is typed, with no confirmation, and the push
        // carries the id of the dialogue that the match has just created.
        Assert.Equal(1, player.Logged($"OnOpened ChatPush [dialogId={chat.Dialogs[0].ID}]"));
        // The hint is back and no field has the focus, so the next code can only be entered after
        // another tap.
        Assert.True(player.Sees("Type a code: push") && App.Keyboard.Focus is null);
    }, Developer);

    [Fact]
    public Task Of_two_commands_with_one_code_only_the_first_runs() => Isolated.Run(async host =>
    {
        TestGame.Install();
        List<int> ran = [];
        ConsoleTemplates.CodeBar([new("", "go", () => ran.Add(1)), new("", "go", () => ran.Add(2))], out var console)
            .KeepAcrossScenes();
        console.Show();
        // The hint lists the codes of all commands, and so shows the doubled code twice.
        await host.Text.Tap("Type a code: go, go");
        host.Keyboard.Type("go");
        Assert.Equal([1], ran);
    });

    [Fact]
    public Task The_log_console_captures_only_when_asked_and_drops_its_oldest_text() => Isolated.Run(_ =>
    {
        ConsoleToGui.Init();
        Log.Info("Unheard");
        // Init alone records nothing; the text stays null until ShouldLog is set.
        Assert.Null(ConsoleToGui.MyLog);

        ConsoleToGui.ShouldLog = true;
        Log.Info(new string('a', 250_000));
        var before = ConsoleToGui.MyLog!.Length;
        Log.Info(new string('b', 250_000));
        // The second message is as long as the first and would double the text, but 200,000
        // characters are dropped to make room. The first message alone was still short enough to
        // stay whole.
        Assert.Equal(2 * before - 200_000, ConsoleToGui.MyLog.Length);
    });

    [Fact]
    public Task The_overlays_show_the_safe_area_and_the_time_left() => Isolated.Run(async host =>
    {
        TestGame.Install();
        // Each side has a different inset, so a line drawn at the wrong edge cannot pass for the
        // right one.
        App.Display.SafeArea = new Box(10, 20, App.Display.Width - 40, App.Display.Height - 70);
        var root = CanvasScaler.Root("Root", 0, new SceneObject().With(new Label(), out var time).With(new MockTimeout(time)));
        root.KeepAcrossScenes();
        var lines = OverlayTemplates.SafeAreaLines(root.Rect, out _);
        lines.SetParent(root);
        lines.SetActive(true);
        await Wait.Seconds(0.5);

        // The fourth child is the line on the right. Its far corner must meet that of the safe
        // area and its near end must start at 20, each within half a unit.
        var right = lines.Children[3].Rect.WorldBounds;
        Assert.True((App.Display.WorldToScreen(right.Max) - App.Display.SafeArea.Max).Length() < 0.5f);
        Assert.Equal(20, App.Display.WorldToScreen(right.Min).Y, 0.5f);
        Assert.Equal("5h5m59s", time.Text);
    });
}
