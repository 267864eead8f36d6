/*
 * Sets out the rules by which `PopupController` queues, shows, hides and lends popups, mostly with
 * bare `AnimatedPopup` objects. `Register` puts them into the scene and then initialises the
 * controller, and `Record` collects popup and controller events in one list, so that their order
 * relative to each other can be compared. The queue, the current popup, the loans and the stop
 * flag are static state of the controller, which is why the tests run inside `Isolated.Run`.
 * Showing and hiding span several frames, so waits in the tests decide which phase is observed.
 */
using Pelva.Experimental.Popups;
using Pelva.Theme;

namespace Game.Tests.Popups;

public class PopupQueueTests
{
    [Fact]
    public Task Popups_take_turns_by_priority_then_by_arrival_and_none_overtakes_the_current_one() => Isolated.Run(async host =>
    {
        var popups = Register(host, new(), new(), new(), new());
        // A lower number goes first. Popup 0 arrives at an empty queue and keeps its turn despite
        // its 9; then comes popup 2 with 1, then popups 1 and 3, equal at 5, in order of arrival.
        // That gives 0, 2, 1, 3.
        int[] priorities = [9, 5, 1, 5];
        // Not awaited, because a queued request completes only when its popup has had its turn or
        // is hidden, and the turns are not freed until the loop below.
        foreach (var (popup, priority) in popups.Zip(priorities))
            PopupController.Show(popup, priority, showBackground: false).Forget();

        foreach (var turn in (int[])[0, 2, 1, 3])
        {
            // Leaves time for the last popup to fade out and the next to come in; otherwise two
            // could be active at the check.
            await Wait.Seconds(1);
            Assert.Same(popups[turn], PopupController.CurrentPopup);
            Assert.Equal([popups[turn]], popups.Where(popup => popup.SceneObject.IsActive));
            await PopupController.Hide(popups[turn]);
        }
        Assert.False(PopupController.IsAnyPopupShown);
    });

    [Fact]
    public Task A_popup_and_the_queue_announce_each_step_in_order() => Isolated.Run(async host =>
    {
        var popup = Register(host, new AnimatedPopup())[0];
        var events = Record(popup);
        // The starting values differ from the expected ones, so a handler that never ran fails the
        // test.
        var (alphaAtShowed, atHid) = (-1f, (IsShown: true, Alpha: 0f));
        popup.Showed += () => alphaAtShowed = popup.canvasGroup.Alpha;
        popup.Hid += () => atHid = (popup.IsShown, popup.canvasGroup.Alpha);

        Assert.Same(popup, await PopupController.Show(popup, 0, showBackground: false));
        // `Showed` comes at alpha 0, before the fade-in, while the awaited `Show` returns after
        // it, at alpha 1 and full scale.
        Assert.Equal((0, 1, Vector2.One), (alphaAtShowed, popup.canvasGroup.Alpha, popup.Rect.Scale));
        await PopupController.Hide(popup);

        // It no longer counts as shown while it is still in sight, fading.
        Assert.Equal((false, 1), atHid);
        // `Hide` completes before the fade-out does: the popup no longer counts as shown or takes
        // input, but its object is still active. Hence the wait before the events are compared.
        Assert.Equal((false, false, true), (popup.IsShown, popup.canvasGroup.Interactable, popup.SceneObject.IsActive));
        await host.Until(() => !popup.SceneObject.IsActive);

        // The popup's own event comes before the controller's at each beginning, and `PopupHid`
        // does not wait for the fade, so `HidCompletely` is last.
        Assert.Equal(
            ["Showed", "PopupWillShow", "ShowedCompletely", "PopupShowed", "Hid", "PopupWillHide", "PopupHid", "HidCompletely"],
            events);
    });

    /// <summary>
    /// Covers a popup waiting behind another and one alone in the queue. Even the one alone has not
    /// begun to show when `Hide` reaches it, so neither case records `Showed`.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public Task A_popup_that_is_hidden_before_its_turn_never_shows(bool isBehindAnother) => Isolated.Run(async host =>
    {
        var popups = Register(host, new(), new());
        if (isBehindAnother)
            await PopupController.Show(popups[1], 0, showBackground: false);
        // The controller's events fire for whichever popup is concerned, so recording starts only
        // after the other popup has finished showing.
        var events = Record(popups[0]);

        var request = PopupController.Show(popups[0], 0, showBackground: false);
        // A repeated request for a queued popup returns it without waiting for its turn and adds
        // no entry. The count includes the popup on display, hence 2 behind another and 1 alone.
        Assert.Same(popups[0], await PopupController.Show(popups[0], 0, showBackground: false));
        Assert.Equal(isBehindAnother ? 2 : 1, PopupController.QueueCount);
        await PopupController.Hide(popups[0]);
        // The second hide finds nothing to do; `PopupHid` is still recorded only once.
        await PopupController.Hide(popups[0]);

        // A request withdrawn before its turn ends with null and no exception, so callers must
        // check the result.
        Assert.Null(await request);
        Assert.Equal(["PopupHid"], events);
        Assert.Same(isBehindAnother ? popups[1] : null, PopupController.CurrentPopup);
    });

    [Fact]
    public Task A_stopped_queue_shows_nothing_until_it_is_started_again() => Isolated.Run(async host =>
    {
        var popup = Register(host, new AnimatedPopup())[0];
        PopupController.StopQueue = true;
        var request = PopupController.Show(popup, 0, showBackground: false);
        await Wait.Seconds(1);
        // `IsAnyPopupShown` is already true for a popup that merely waits, so it does not prove
        // that one is in sight.
        Assert.Equal((false, true), (popup.IsShown, PopupController.IsAnyPopupShown));

        // Clearing the flag is enough to resume: the pending request completes without another
        // `Show`.
        PopupController.StopQueue = false;
        Assert.Same(popup, await request);
    });

    [Fact]
    public Task Hiding_stops_a_running_show_and_showing_stops_a_running_hide() => Isolated.Run(async host =>
    {
        var popup = Register(host, new AnimatedPopup())[0];
        var events = Record(popup);

        PopupController.Show(popup, 0, showBackground: false).Forget();
        // A few frames put the next call in the middle of the running animation, first of the show
        // and then of the hide.
        await host.Frames(4);
        await PopupController.Hide(popup);
        await host.Frames(4);
        await PopupController.Show(popup, 0, showBackground: false);
        // Time for an animation that was not stopped to do harm: a surviving hide would lower the
        // alpha or deactivate the object.
        await Wait.Seconds(1);

        Assert.Equal((true, 1), (popup.SceneObject.IsActive, popup.canvasGroup.Alpha));
        // `ShowedCompletely` appears only once and `HidCompletely` not at all, because interrupted
        // animations do not announce their end.
        Assert.Equal(
            "Showed PopupWillShow Hid PopupWillHide PopupHid Showed PopupWillShow ShowedCompletely PopupShowed",
            string.Join(' ', events));
    });

    [Fact]
    public Task Without_animations_a_popup_comes_and_goes_within_the_call() => Isolated.Run(host =>
    {
        // With both animations off, the tasks are already complete when the calls return, so the
        // state is checked without awaiting.
        var popup = Register(host, new AnimatedPopup { UseShowAnimation = false, UseHideAnimation = false })[0];

        Assert.Equal((true, 1, Vector2.One), (popup.Show().IsCompletedSuccessfully, popup.canvasGroup.Alpha, popup.Rect.Scale));
        Assert.True(popup.Hide().IsCompletedSuccessfully);
        Assert.Equal((false, false), (popup.canvas.Enabled, popup.SceneObject.IsActive));
    });

    [Fact]
    public Task A_popup_is_lent_to_one_user_at_a_time_and_forgets_them_when_it_is_given_back() => Isolated.Run(async host =>
    {
        var popup = Register(host, new AnimatedPopup())[0];
        // No popup of this type is registered, so the answer is null and no loan is made.
        Assert.Null(await PopupController.AcquireAndShow<DailyBonusSkipDayPopup>(showBackground: false, 0));
        Assert.Same(popup, PopupController.Acquire<IPopup>());
        // Acquired but not shown gives false, and the loan stays in place, as the count of 1 below
        // confirms.
        Assert.False(await PopupController.TryHideAndRelease<AnimatedPopup>());
        // The popup is on loan already, so this request gets null and a log line and leaves the
        // queue empty.
        Assert.Null(await PopupController.AcquireAndShow<AnimatedPopup>(showBackground: false, 0));
        Assert.Equal((1, 0), (PopupController.AcquiredPopupsCount, PopupController.QueueCount));
        Assert.Contains(host.Log, line => line.Message.EndsWith("busy popup AnimatedPopup. Release that popup first."));

        var shows = 0;
        popup.Showed += () => shows++;
        await PopupController.Show(popup, 0, showBackground: false);
        Assert.True(PopupController.IsShown<AnimatedPopup>());
        Assert.True(await PopupController.TryHideAndRelease<AnimatedPopup>());
        Assert.False(PopupController.TryRelease<AnimatedPopup>());

        await PopupController.Show(popup, 0, showBackground: false);
        // The release dropped the `Showed` handler, so the count stays 1. Shown without a loan,
        // the popup is active, yet `IsShown<AnimatedPopup>` answers false.
        Assert.Equal((1, true, false), (shows, popup.SceneObject.IsActive, PopupController.IsShown<AnimatedPopup>()));
    });

    [Fact]
    public Task Initialising_again_frees_every_popup_and_one_press_still_raises_its_event_once() => Isolated.Run(async host =>
    {
        TestGame.Install();
        var popup = TestPopups.Borrow<DailyBonusSkipDayPopup>();
        await TestPopups.Show(popup);

        // Initialising clears queue and loans and also deactivates the popup that is on display at
        // the time.
        PopupController.Init();
        Assert.Equal((0, 0), (PopupController.QueueCount, PopupController.AcquiredPopupsCount));
        Assert.False(popup.SceneObject.IsActive);

        var presses = 0;
        popup.ButtonPressed += () => presses++;
        await PopupController.AcquireAndShow<DailyBonusSkipDayPopup>(showBackground: false, 0);
        await host.Text.Tap("Start again");
        Assert.Equal(1, presses);
    });

    /// <summary>
    /// Order matters: the popups must be in the scene before `Init`, since nothing else hands them
    /// to the controller.
    /// </summary>
    private static AnimatedPopup[] Register(HeadlessHost host, params AnimatedPopup[] popups)
    {
        TestGame.Install();
        host.Show([.. popups.Select(popup => Kit.Layer().With(popup))]);
        PopupController.Init();
        return popups;
    }

    private static List<string> Record(AnimatedPopup popup)
    {
        List<string> events = [];
        popup.Showed += () => events.Add("Showed");
        popup.ShowedCompletely += () => events.Add("ShowedCompletely");
        popup.Hid += () => events.Add("Hid");
        popup.HidCompletely += () => events.Add("HidCompletely");
        PopupController.PopupWillShow += _ => events.Add("PopupWillShow");
        PopupController.PopupShowed += _ => events.Add("PopupShowed");
        PopupController.PopupWillHide += _ => events.Add("PopupWillHide");
        PopupController.PopupHid += _ => events.Add("PopupHid");
        return events;
    }
}
