/*
 * Tests the crystal counter: fly-ins that change the count as particles arrive, the slide in and
 * out, temporary offsets, analytics, and the simpler ParticleToTarget. Create builds a counter
 * from its template with a count of 50, which is the base of the totals expected below. A fly-in
 * goes through AddCrystalsWithParticles, whose callbacks record what happened, while the tests let
 * game time pass by awaiting. Counter and particles animate over several frames, so results are
 * checked after a wait.
 */
using Pelva;

namespace Game.Tests.Crystals;

public class CrystalControllerTests
{
    /// <summary>
    /// The step is the change divided by the number of crystals, with the fraction dropped: 100 /
    /// 30 gives 3. A change of -5 brings 5 crystals with a step of -1, and a change of 0 still
    /// flies 30 crystals that leave the count alone.
    /// </summary>
    [Theory]
    [InlineData(100, 30, 3)]
    [InlineData(-5, 5, -1)]
    [InlineData(0, 30, 0)]
    public Task Each_crystal_that_arrives_moves_the_count_a_step_and_the_end_is_exact(int change, int crystals, int step) =>
        Isolated.Run(async host =>
        {
            var controller = Create();
            var (before, firsts, ends) = (new List<int>(), 0, 0);
            controller.AddCrystalsWithParticles(
                change, new Vector2(0, -1), Vector2.Zero, 1,
                () => firsts++, () => before.Add(controller.CrystalCount), () => ends++,
                hideOnComplete: false, hideOnCompleteWithAnimation: false, clickableWhileShowed: false, needSendAnalytics: false);
            Assert.False(controller.Clickable);

            // Awaiting this call lasts until the fly-in has ended, as the checks right after it
            // show.
            await controller.OnChatPushOpened("dialog");
            Assert.InRange(App.Time.Elapsed, 0.5, 2);
            // The callback runs before the count moves, so the first value is 50 and the thirtieth
            // is 50 + 29 * 3 = 137. Thirty steps would reach 140; the end sets the exact 150.
            Assert.Equal(Enumerable.Range(0, crystals).Select(i => 50 + i * step), before);
            Assert.Equal((1, 1, true), (firsts, ends, controller.Clickable));
            Assert.Equal($"{50 + change}", Assert.Single(controller.CrystalCounter.SceneObject.FindAllBelow<Label>()).Text);
        });

    [Fact]
    public Task Fly_ins_that_overlap_each_call_back_once_and_add_up() => Isolated.Run(async host =>
    {
        var controller = Create();
        List<string> ends = [];
        FlyIn(controller, 100, () => ends.Add("first"));
        await host.Until(() => controller.CrystalCount > 50);
        FlyIn(controller, 40, () => ends.Add("second"));
        await Wait.Seconds(0.7);
        // The counter has to stay up and unclickable while the second fly-in is still on its way.
        Assert.Equal((true, false), (controller.IsCounterShown, controller.Clickable));
        await Wait.Seconds(3);

        Assert.Equal(["first", "second"], ends);
        // 50 + 100 + 40 = 190, so neither fly-in overwrites what the other added.
        Assert.Equal((190, false, true), (controller.CrystalCount, controller.IsCounterShown, controller.Clickable));
    });

    [Fact]
    public Task A_fly_in_ends_well_when_it_is_switched_off_and_its_counter_hidden_meanwhile() => Isolated.Run(async host =>
    {
        var controller = Create();
        var ends = 0;
        FlyIn(controller, 10, () => ends++);
        await Wait.Seconds(0.5);
        // Both the counter and the particles are taken away half way, yet the end must be reported
        // once and the full 10 added.
        controller.HideCounter(useAnimation: false);
        controller.CrystalParticles.SceneObject.SetActive(false);
        await Wait.Seconds(3);

        Assert.Equal((1, 60, true), (ends, controller.CrystalCount, controller.Clickable));
    });

    [Fact]
    public Task The_analytics_hear_what_was_earned_or_spent() => Isolated.Run(async _ =>
    {
        TestGame.Install();
        TestGame.CreateShell();
        await RecordedAnalytics.StartSink();
        var controller = Create();

        foreach (var change in new[] { 50, 0, -20 })
        {
            controller.AddCrystalsWithParticles(
                change, Vector2.Zero, Vector2.Zero, 1, null, null, null, false, false, true, needSendAnalytics: true);
            // Waits for this fly-in to end before the next change begins.
            await controller.OnChatPushOpened("dialog");
        }

        var sent = RecordedAnalytics.Attribution.Select(entry => entry.Parameters)
            .Where(values => values["event_type"] == "resources")
            .Select(values => $"{values["event_name"]} {values["res_value"]}");
        // A change of 0 sends nothing, and what is spent is sent as a positive number.
        Assert.Equal(["item_earn 50", "item_spend 20"], sent);
    });

    [Fact]
    public Task A_hide_during_a_slide_waits_its_turn_and_offsets_are_undone() => Isolated.Run(async host =>
    {
        var controller = Create();
        var (counter, home, shownAt) = (controller.CrystalCounter, controller.CrystalCounter.Position, Vector2.Zero);
        Assert.False(counter.IsActive);

        controller.ShowCounter(useAnimation: true, () => shownAt = counter.Position);
        // Asked for while the counter is still sliding in. The show callback still sees the
        // counter at its shown height, so the hide starts after the slide has finished.
        controller.HideCounter(useAnimation: true);
        await Wait.Seconds(1);
        Assert.InRange(shownAt.Y, 4, 5);
        Assert.Equal((false, home), (counter.IsActive, counter.Position));

        // The second offset is measured from home again; had the first not been undone, the
        // counter would end up at home + (-0.5, -5).
        foreach (var offset in new Vector2[] { new(-1, -2), new(0.5f, -3) })
        {
            controller.OffsetCounterPosition(offset);
            Assert.Equal(0, Vector2.Distance(home + offset, counter.Position), tolerance: 0.001f);
            controller.RestoreCounterPosition();
        }
        Assert.Equal(0, Vector2.Distance(home, counter.Position), tolerance: 0.001f);
    });

    [Fact]
    public Task The_simple_attractor_collects_every_particle_and_reports_the_first() => Isolated.Run(async host =>
    {
        var target = new SceneObject().Size(10).At(Anchor.Top);
        // Particles live for 60 seconds, far longer than the test, so they can disappear only by
        // being collected.
        var system = new ParticleSystem(new ParticleStyle(App.Assets.Picture("items/crystal")) { Lifetime = 60 }) { Burst = 20 };
        host.Show(target, new SceneObject().With(system).With(new ParticleToTarget(target.Rect), out var attractor).Hidden());
        var reports = 0;
        attractor.OnTargetReached += () => reports++;

        attractor.Play(new Vector2(1, -2), size: 1, maxCount: 8);
        await Wait.Seconds(0.9);
        // maxCount limits the burst of 20 to 8.
        Assert.Equal(8, system.ParticleCount);
        await Wait.Seconds(1);
        // Eight particles arrive, but one report is made.
        Assert.Equal((0, 1), (system.ParticleCount, reports));
    });

    /// <summary>
    /// A fly-in whose counter hides itself with an animation at the end; onComplete is its one
    /// callback.
    /// </summary>
    private static void FlyIn(CrystalController controller, int change, Action onComplete) => controller.AddCrystalsWithParticles(
        change, new Vector2(0, -1), Vector2.Zero, 1, null, null, onComplete,
        hideOnComplete: true, hideOnCompleteWithAnimation: true, clickableWhileShowed: false, needSendAnalytics: false);

    private static CrystalController Create()
    {
        var root = CrystalTemplates.SceneCounter();
        root.KeepAcrossScenes();
        LayoutQueue.FlushNow();
        var controller = root.Get<CrystalController>();
        controller.CrystalCount = 50;
        return controller;
    }
}
