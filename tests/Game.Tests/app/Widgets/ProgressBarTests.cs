/*
 * Checks how a progress bar from 0 to 100 adds up, queues its animations and fades in and out. All
 * tests build the bar from ProgressTemplates and watch it through callbacks, whose number and
 * order matter as much as the final value.
 */
using Pelva;

namespace Game.Tests.Widgets;

public class ProgressBarTests
{
    /// <summary>
    /// 80 + 30 rolls over to 10, or stays at 100 when resets is false. 90 + 9.6 counts as full and
    /// leaves 0, whereas 90 + 9.4 stays at 99.4. An animated addition takes one second, and a
    /// second one if a rest remains after the roll-over. Without animation the callback comes at
    /// once and no full event is raised.
    /// </summary>
    [Theory]
    [InlineData(80, 30, false, true, 10, 0, 0)]
    [InlineData(80, 30, true, true, 10, 1, 2)]
    [InlineData(80, 30, true, false, 100, 1, 1)]
    [InlineData(0, 150, true, true, 50, 1, 2)]
    [InlineData(90, 9.6f, true, true, 0, 1, 1)]
    [InlineData(90, 9.4f, true, true, 99.4f, 0, 1)]
    public Task An_addition_rolls_over_and_calls_back_once(
        float start, float added, bool animates, bool resets, float end, int fills, int seconds) => Isolated.Run(async host =>
    {
        host.Show(ProgressTemplates.Bar(out var bar, 800));
        var (full, calls) = (0, new List<double>());
        bar.ProgressBarFull += () => full++;
        bar.SetProgress(start);

        bar.AddProgress(added, animates, () => calls.Add(App.Time.Elapsed), resets);
        await Wait.Seconds(4);

        Assert.Equal(end, bar.Progress, tolerance: 0.01f);
        Assert.Equal(fills, full);
        Assert.Equal(seconds, Assert.Single(calls), tolerance: 0.1);
    });

    [Fact]
    public Task Additions_queue_until_a_reset_or_switching_off_drops_them() => Isolated.Run(async host =>
    {
        host.Show(ProgressTemplates.Bar(out var bar, 800));
        List<int> reached = [];
        void Add(float value) => bar.AddProgress(value, withAnim: true, () => reached.Add((int)MathF.Round(bar.Progress)));

        foreach (var value in new[] { 10, 20, 30, 5 })
            Add(value);
        await host.Until(() => reached.Count == 2);
        // The additions of 10 and 20 have finished at 10 and 30. The reset drops the waiting 30
        // and 5, switching off drops the 50, and the 7 then counts from zero.
        bar.Reset();
        Add(50);
        bar.SceneObject.SetActive(false);
        bar.SceneObject.SetActive(true);
        Add(7);
        await Wait.Seconds(4);

        Assert.Equal([10, 30, 7], reached);
    });

    [Fact]
    public Task A_fade_replaces_the_one_before_and_an_idle_one_calls_back_at_once() => Isolated.Run(async host =>
    {
        var opacity = ProgressTemplates.Bar(out var bar, 800).Get<OpacityGroup>();
        host.Show(bar.SceneObject);
        List<string> calls = [];

        bar.EnableProgress(true, withAnim: true, () => calls.Add("already"));
        Assert.Equal(["already"], calls);
        bar.EnableProgress(false, withAnim: true, () => calls.Add("out"));
        await host.Until(() => opacity.Alpha < 0.5f);
        // Turning back halfway replaces the running fade, so the "out" callback must never come.
        bar.EnableProgress(true, withAnim: true, () => calls.Add("in"));
        await Wait.Seconds(2);

        Assert.Equal(["already", "in"], calls);
        Assert.Equal(1, opacity.Alpha);
    });
}
