/*
 * Checks how windows and screens open, stack, fade and close, and how the wallet counter and the
 * tab badges follow them. Start installs a fresh game and adds two small templates, a screen and a
 * window that both want the counter. Ask opens a question whose callbacks write to a list, so that
 * a test can compare the order of events. Most waits are counted in frames or seconds because
 * appearing and hiding take time.
 */
using SkiaSharp;
using Vexa.Screen.Controller;
using Vexa.Screen.View;
using Vexa.Ui.Controller;
using Vexa.Ui.View;
using Vexa.Utils.View;
using Vexa.Window;
using Vexa.Window.View;
using static Pelva.Theme.Kit;

namespace Game.Tests.AppFrame;

public class WindowTests
{
    /// <summary>
    /// Looked up again at each use, because every test installs its own game and a kept controller
    /// would belong to an earlier one.
    /// </summary>
    private static IWindowController Windows => TestGame.Controller<IWindowController>();
    private static UiTopButton Counter => App.Scenes.Find<UiTopButton>()!;

    [Fact]
    public Task Windows_stack_in_order_close_the_gap_and_take_taps_only_on_top() => Isolated.Run(async host =>
    {
        Start();
        List<string> calls = [];
        var first = Ask(new() { OnYesPressed = () => calls.Add("first yes"), OnHide = () => calls.Add("first hidden") });
        var second = Ask(new() { OnYesPressed = () => calls.Add("second yes"), OnShow = () => calls.Add("second shown") });
        Assert.Equal((100, 200), (OrderOf(first), OrderOf(second)));
        await Wait.Seconds(1);

        // Both questions have a "Yes" at the same place, so only the recorded call tells which
        // window took the tap.
        await host.Text.Tap("Yes");
        Assert.True(Windows.Hide(first.ID));
        await host.Until(() => !first.IsAlive);

        Assert.Equal(["second shown", "second yes", "first hidden"], calls);
        // With the lower window gone, the second moves down from 200 to 100. Hiding an ID that is
        // no longer open returns false.
        Assert.Equal((100, false), (OrderOf(second), Windows.Hide(first.ID)));

        static int OrderOf(Component window) => window.SceneObject.Get<Canvas>().SortingOrder;
    });

    [Fact]
    public Task A_window_hidden_while_it_appears_never_shows_and_takes_no_more_taps() => Isolated.Run(async host =>
    {
        Start();
        List<string> calls = [];
        var window = Ask(new()
        {
            OnShow = () => calls.Add("shown"),
            OnHide = () => calls.Add("hidden"),
            OnYesPressed = () => calls.Add("yes"),
        });
        // Three frames are enough to begin the fade but not to finish it, so the calls below meet
        // a window that is still appearing.
        await host.Frames(3);

        window.Hide();
        // The second hide and the late show must change nothing. Each only logs a message, and
        // these are the two messages compared at the end, in this order.
        window.Hide();
        window.Show(new());
        await host.Pointer.Tap(host.Text.Find("Yes")!.SceneObject);
        await host.Until(() => !window.IsAlive);

        Assert.Equal(["hidden"], calls);
        Assert.Equal(
            ["Window isn't showed", "Window not ready for show"],
            host.Log.Select(line => line.Message).Where(message => message.StartsWith("Window", StringComparison.Ordinal)));
    });

    [Fact]
    public Task A_window_fades_in_from_its_first_drawn_frame_and_one_hidden_before_goes_unseen() => Isolated.Run(async host =>
    {
        Start();
        List<string> calls = [];
        var unseen = Ask(new() { OnShow = () => calls.Add("unseen shown"), OnHide = () => calls.Add("unseen hidden") });
        // Hidden before any frame has passed, so it must go without being shown, though its OnHide
        // is still called.
        unseen.Hide();
        var window = Ask(new() { OnShow = () => calls.Add("shown") });
        var (canvas, opacity) = (window.SceneObject.Get<Canvas>(), window.SceneObject.Get<OpacityGroup>());

        // Collects the opacity of each frame in which the canvas is not drawn yet. It must be zero
        // throughout, or the window would flash up before its fade.
        List<float> heldBack = [];
        for (; !canvas.IsDrawn; await host.Frames())
            heldBack.Add(opacity.Alpha);
        var atFirstDrawing = opacity.Alpha;
        await host.Until(() => calls.Contains("shown"));

        // Assert.All passes on an empty list, so this makes sure that there was at least one such
        // frame.
        Assert.NotEmpty(heldBack);
        Assert.All(heldBack, alpha => Assert.Equal(0, alpha));
        Assert.InRange(atFirstDrawing, 0, 0.1f);
        Assert.False(unseen.IsAlive);
        Assert.Equal(["unseen hidden", "shown"], calls);
    });

    [Fact]
    public Task A_new_window_takes_taps_at_once_and_is_first_drawn_in_a_later_frame() => Isolated.Run(async host =>
    {
        Start();
        List<string> calls = [];
        Ask(new() { OnYesPressed = () => calls.Add("yes") });
        await Wait.Seconds(1);
        var yes = host.Text.Find("Yes")!.SceneObject;

        // The tap follows with no wait after the opening, so the new window must already cover the
        // button below it.
        Windows.Show<WaitWindow, WaitWindowSettings>("Hold", new());
        await host.Pointer.Tap(yes);
        var before = PixelAt(yes);
        Windows.Show<WaitWindow, WaitWindowSettings>("Wait", new());
        // No frame passes between the two pictures, so equal pixels show that the new window is
        // not drawn yet. The last check, a second later, proves that this pixel does change once
        // it is.
        var inItsFirstFrame = PixelAt(yes);
        await Wait.Seconds(1);

        Assert.Empty(calls);
        Assert.Equal(before, inItsFirstFrame);
        Assert.NotEqual(before, PixelAt(yes));

        SKColor PixelAt(SceneObject target)
        {
            using var picture = host.Draw();
            var point = HeadlessPointer.CenterOf(target);
            // Pointer positions count upwards from the bottom and bitmap rows downwards from the
            // top. In a picture 1000 high, a point at 300 is read from row 700.
            return picture.GetPixel((int)point.X, (int)(picture.Height - point.Y));
        }
    });

    [Fact]
    public Task A_screen_has_its_settings_before_it_wakes_and_stays_when_the_next_is_missing() => Isolated.Run(async host =>
    {
        Start();
        var (screens, destroyed) = (TestGame.Controller<IScreenController>(), 0);
        var first = screens.Switch<ProbeScreen, ScreenSettings>("Probe", new() { OnBeforeDestroy = () => destroyed++ })!;

        // A missing template gives null and must leave the current screen in place, which the
        // check after two frames confirms.
        Assert.Null(screens.Switch<ProbeScreen, ScreenSettings>("Missing", new()));
        Assert.Null(Windows.Show<WaitWindow, WaitWindowSettings>("Missing", new()));
        await host.Frames(2);
        Assert.True(first is { IsActive: true, SettingsWhenAlive: not null });

        // A switch that succeeds does destroy the old screen, even one of the same name, and calls
        // its OnBeforeDestroy once.
        screens.Switch<ProbeScreen, ScreenSettings>("Probe", new());
        await host.Frames(2);
        Assert.Equal((false, 1), (first.IsAlive, destroyed));
    });

    [Fact]
    public Task The_counter_obeys_the_top_window_or_the_screen_even_when_they_change_during_its_slide() =>
        Isolated.Run(async host =>
        {
            Start();
            var ui = TestGame.Controller<IUiController>();
            TestGame.Controller<IScreenController>().Switch<ProbeScreen, ScreenSettings>("Probe", new());
            // Adding and removing the state without a frame between turns the counter back just as
            // it starts to slide away. It must end up shown, as the screen wants.
            ui.AddStackWalletState("brief", isShow: false);
            ui.RemoveStackWalletState("brief");
            await Wait.Seconds(1);
            Assert.True(Counter.IsCounterShown);

            var window = Ask(new());
            await Wait.Seconds(1);
            Assert.False(Counter.IsCounterShown);
            window.Hide();
            await Wait.Seconds(1);
            Assert.True(host.Text.Shows("0"));
        });

    [Fact]
    public Task The_counter_obeys_the_top_window_even_when_one_below_or_the_screen_came_last() => Isolated.Run(async _ =>
    {
        Start();
        // It wants the counter, and takes longer to appear than the question over it.
        Windows.Show<PurseWindow, Vexa.WindowSettings>("Purse", new());
        var question = Ask(new());
        await Wait.Seconds(1);
        Assert.False(Counter.IsCounterShown);

        // The new screen wants the counter too, but the question still lies on top and decides.
        TestGame.Controller<IScreenController>().Switch<ProbeScreen, ScreenSettings>("Probe", new());
        await Wait.Seconds(1);
        Assert.False(Counter.IsCounterShown);

        // Now the purse is the top window, and its own wish brings the counter back.
        question.Hide();
        await Wait.Seconds(1);
        Assert.True(Counter.IsCounterShown);
    });

    [Fact]
    public Task A_tabs_badge_appears_with_the_next_selection_and_the_store_is_never_selected() => Isolated.Run(host =>
    {
        Start();
        var view = App.Scenes.Find<UiView>()!;
        view.Show();
        TestGame.Controller<IUiController>().SetRelationsCount(5);
        // The new count waits for the next change of tab, so setting it alone shows nothing.
        Assert.False(host.Text.Shows("5"));

        view.SelectButton(UiBottomButtonType.Dialogs);
        Assert.True(host.Text.Shows("5"));
        view.SelectButton(UiBottomButtonType.Likes);
        view.SelectButton(UiBottomButtonType.Store);

        Assert.False(host.Text.Shows("5"));
        // Single fails as well if no tab or more than one is selected. Likes stays selected
        // because the tap on Store does not move the selection.
        Assert.Equal(UiBottomButtonType.Likes, App.Scenes.FindAll<UiBottomButton>().Single(tab => tab.IsSelected).Type);
    });

    /// <summary>
    /// Templates carry the prefix "Screen_" or "Window_", while Switch and Show are given the bare
    /// name, such as "Probe". They are added after Install, to the game that the test will use.
    /// </summary>
    private static void Start()
    {
        TestGame.Install();
        TestGame.CreateShell();
        App.Assets.AddTemplate("Screen_Probe", () => TabScreen().With(new ProbeScreen { IsShowWallet = true }));
        App.Assets.AddTemplate("Window_Purse", () => Layer(Group())
            .With(new PurseWindow { IsShowWallet = true, AnimationSettings = Pelva.Theme.Motion.Spinner }));
    }

    private static YesNoWindow Ask(YesNoWindowSettings settings) =>
        Windows.Show<YesNoWindow, YesNoWindowSettings>("YesNoPopup", settings)!;

    private sealed class PurseWindow : WindowView<Vexa.WindowSettings>;

    /// <summary>
    /// Keeps the settings as they were when OnAlive ran, so a test can tell whether they were
    /// assigned before that call or only later.
    /// </summary>
    private sealed class ProbeScreen : ScreenView<ScreenSettings>
    {
        public ScreenSettings? SettingsWhenAlive { get; private set; }

        protected override void OnAlive() => SettingsWhenAlive = Settings;
    }
}
