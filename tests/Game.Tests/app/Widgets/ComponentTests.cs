/*
 * Checks small building blocks of the interface one at a time: singleton, timer, fade, skeleton
 * animation and scrolling list. Each test shows a minimal scene object in an isolated host, drives
 * the component through its public methods and lets time or frames pass where the effect needs
 * them. Callbacks are counted or collected, because several of these components must report their
 * end exactly once.
 */
using Pelva;
using Pelva.Extensions;
using Pelva.Helper;
using Vexa.Misc;

namespace Game.Tests.Widgets;

public class ComponentTests
{
    [Fact]
    public Task A_singleton_is_made_once_and_is_gone_after_the_quit() => Isolated.Run(async host =>
    {
        Assert.Same(Lonely.Instance, Lonely.Instance);
        Assert.Single(SceneComponentHelper.GetEntities<Lonely>());

        await host.Quit();
        // After the quit, Instance must give null and log it once; making a new object at this
        // point would outlive the game.
        Assert.Null(Lonely.Instance);
        Assert.Single(host.Log, line => line.Message.EndsWith("already destroyed. Returning null."));
    });

    [Fact]
    public Task A_timer_counts_real_time_through_a_pause_and_runs_out_once() => Isolated.Run(async host =>
    {
        host.Show(new SceneObject().With(new SimpleTimer(), out var timer));
        List<double> outs = [];
        timer.TimerOut += elapsed => outs.Add(elapsed.TotalSeconds);
        // With game time standing still, only a timer that follows real time can move on.
        App.Time.Scale = 0;
        timer.Setup(TimeSpan.FromSeconds(10), needToStart: true);
        Assert.Equal(10, timer.TimeRemaining.TotalSeconds);

        timer.PauseTimer();
        await Wait.RealSeconds(9.5);
        // The pause doesn't stop the count: 0.5 s are left of 10, and the timer shows them as a
        // whole second. After the resume it runs out within the 2 s, with time to spare for an
        // unwanted second event.
        Assert.Equal(1, timer.TimeRemaining.TotalSeconds);
        timer.ResumeTimer();
        await Wait.RealSeconds(2);

        Assert.InRange(Assert.Single(outs), 10, 10.02);
        Assert.False(timer.IsRunning);
    });

    [Fact]
    public Task A_fade_follows_its_curve_and_nothing_else() => Isolated.Run(async host =>
    {
        host.Show(new SceneObject().With(new OpacityGroup(), out var group));
        var isHidden = false;
        group.Hide(new AnimByTimeData(), () => isHidden = true);
        await host.Frames(30);
        Assert.Equal(0.25f, group.Alpha, tolerance: 0.02f);
        await host.Until(() => isHidden);
        Assert.Equal(0, group.Alpha);
    });

    [Fact]
    public Task A_looping_skeleton_animation_ends_after_one_round() => Isolated.Run(async host =>
    {
        var skeleton = new Skeleton { Enabled = false, Animations = { ["Wave"] = new Timeline().Pause(0.2f) } };
        host.Show(new SceneObject().With(skeleton));
        var ends = 0;
        // One round lasts 0.2 s, so the wait of 1 s would hold several. A single callback, a
        // disabled skeleton and no remaining track show that it stopped after the first.
        skeleton.PlayAnim("Wave", disableSkeletonOnEnd: true, trackIndex: 0, loop: true, () => ends++);
        await Wait.Seconds(1);
        Assert.Equal((1, false, 0), (ends, skeleton.Enabled, skeleton.Tracks.Count));
    });

    [Theory]
    [InlineData(500, 100, -300)]
    [InlineData(800, 100, -370)]
    [InlineData(300, 100, -230)]
    [InlineData(550, 900, -300)]
    public Task A_list_scrolls_just_far_enough_to_show_a_child(float x, float width, float expected) => Isolated.Run(host =>
    {
        // The list is 500 wide and shows 300 to 800 of its content. A child centred on 800 ends at
        // 850, plus 20 padding is 870, so the content moves to 500 − 870 = −370. One centred on
        // 300 begins at 250, less 20 is 230, which gives −230. The child of 900 already covers the
        // whole view, so nothing moves.
        var child = new SceneObject().Size(width, 100).Do(self => self.Rect.AnchoredPosition = new Vector2(x, 0));
        var content = new SceneObject("Content", child).Size(2000, 100).At(Anchor.Left, -300, 7);
        host.Show(new SceneObject("List", content).Size(500).With(new ScrollView(content.Rect, Axis.Horizontal), out var scroll));

        scroll.ScrollTo(child.Rect, padding: 20);
        // The 7 shows that the axis which doesn't scroll is left alone.
        Assert.Equal(new Vector2(expected, 7), content.Rect.AnchoredPosition);
    });

    [Fact]
    public Task Snapping_centres_a_child_wherever_the_list_stands() => Isolated.Run(host =>
    {
        var child = new SceneObject().Height(100).At(Anchor.Top, y: -1500);
        var content = new SceneObject("Content", child).Height(3000).At(Anchor.Top);
        // The inset moves the list's centre away from the screen's, so centring on the screen
        // would be noticed.
        host.Show(new SceneObject("List", content).Inset(new Insets(Top: 600))
            .With(new ScrollView(content.Rect), out var scroll));

        scroll.SnapToPositionToBringChildIntoView(child.Rect);
        Assert.Equal(scroll.Rect.WorldPosition.Y, child.Rect.WorldPosition.Y, tolerance: 0.001f);
    });

    private sealed class Lonely : Singleton<Lonely>;
}
