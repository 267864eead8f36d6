/*
 * Checks what moves by itself or is drawn as an effect: curves, tweens, sequences, animators,
 * skeletons, particles and the backdrop blur. Apart from the curve, which is plain arithmetic,
 * each test runs inside a headless host: it shows a scene, lets game time pass by waiting or by
 * drawing frames, and then reads values or the colours on the screen. Waits are longer than the
 * animations where the end matters, and stop midway where a value on the way does.
 */
using static Engine.Tests.Shapes;

namespace Engine.Tests.Animation;

public class AnimationTests
{
    /// <summary>
    /// The keys are passed out of time order, yet count in the order of their times. Halfway from 0
    /// to 1 the leaving tangent of 2 adds an eighth of itself to the mean of both values: 0.5 +
    /// 0.25 = 0.75.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0.5, 0.75)]
    [InlineData(2, 1)]
    [InlineData(2.5, 2)]
    [InlineData(9, 3)]
    public void A_curve_follows_its_tangents_and_is_level_outside_its_keys(float time, float expected) =>
        Assert.Equal(expected, new Curve(new(0, 0, 0, 2), new(3, 3, 2), new(1, 1), new(2, 1, 0, 2)).Evaluate(time), 0.0001);

    [Fact]
    public Task A_tween_ends_exactly_on_its_target_unless_it_is_stopped_or_loses_its_owner() => HeadlessHost.Run(async host =>
    {
        OpacityGroup[] groups = [new(), new(), new()];
        host.Show([.. groups.Select(group => new SceneObject().With(group))]);
        List<OpacityGroup> completed = [];
        var tweens = groups.Select(group => group.FadeTo(0.2f, 1).Eased(Ease.Linear).Then(() => completed.Add(group))).ToList();

        await Wait.Seconds(0.5);
        tweens[1].Stop();
        groups[2].SceneObject.DestroyNow();
        await Wait.Seconds(1);

        Assert.Equal([groups[0]], completed);
        Assert.Equal(0.2f, groups[0].Alpha);
        // Both were cut off after half of the way from 1 to 0.2, hence 0.6. The tolerance is for
        // the frame in which the wait ends.
        Assert.All(groups[1..], group => Assert.Equal(0.6, group.Alpha, 0.03));
    });

    [Fact]
    public Task A_sequence_runs_its_changes_in_turn_both_ways_and_can_be_rewound() => HeadlessHost.Run(async host =>
    {
        var (value, ends) = (0f, 0);
        // One second from 0 to 1, one from 1 to 10, then the event: two seconds in all, so the
        // waits of three seconds reach the end.
        var timeline = new Timeline().Then(1, t => value = t, Ease.Linear).Then(1, t => value = 1 + 9 * t).Raise(() => ends++);
        var sequence = new Sequence(host.Show().Get<Canvas>(), timeline).Play();

        await Wait.Seconds(3);
        Assert.Equal((10, 1, false), (value, ends, sequence.IsPlaying));
        sequence.PlayBackwards();
        await Wait.Seconds(1.5);
        // A second and a half back from the end at 2 leaves 0.5 seconds, which lies in the first,
        // linear change.
        Assert.Equal(0.5, value, 0.04);
        sequence.Rewind();
        Assert.Equal(0, value);
        sequence.Play();
        await Wait.Seconds(3);
        // Two ends for two runs forwards: neither the way back nor the rewinding has raised the
        // event.
        Assert.Equal((10, 2), (value, ends));
    });

    [Fact]
    public Task An_animator_loops_its_default_state_until_another_is_played_and_waits_while_disabled() =>
        HeadlessHost.Run(async host =>
        {
            var (rounds, size, isHidden) = (0, 1f, false);
            var animator = new Animator
            {
                DefaultState = "Idle",
                ["Idle"] = new Timeline { Loops = true }.Pause(1).Raise(() => rounds++),
                ["Hide"] = new Timeline().Keys(value => size = value, (0.2f, 2), (1, 0)).Raise(() => isHidden = true),
            };
            host.Show(new SceneObject().With(animator));

            await Wait.Seconds(2.5);
            animator.Play("Hide");
            animator.Enabled = false;
            await Wait.Seconds(2);
            // The size is already 2 although the animator was disabled right after the call:
            // playing applies the value of the first key at once. The two rounds are those of the
            // first 2.5 seconds.
            Assert.Equal((2, 2, false), (rounds, size, isHidden));
            animator.Enabled = true;
            await Wait.Seconds(2);
            Assert.Equal((2, 0, true), (rounds, size, isHidden));
        });

    [Fact]
    public Task A_skeleton_wears_its_skin_poses_its_bones_and_reports_each_end_once() => HeadlessHost.Run(async host =>
    {
        var lid = new SceneObject().With(new Image(), out var slot).Size(100);
        var bone = new Bone(lid);
        var skeleton = new Skeleton
        {
            Skins = { ["blue"] = [(slot, Texture.Solid(2, 2, Color.Rgb(Blue)))] },
            Animations =
            {
                ["drop"] = new Timeline().Keys(bone.SetY, (0, 500), (1, 0)),
                ["open"] = new Timeline().Keys(bone.SetX, (0, 0), (1, 300)),
            },
        };
        host.Show(new SceneObject("box", lid).With(skeleton));
        List<string> ended = [];
        skeleton.Completed += track =>
        {
            ended.Add(track.Name);
            // Without this check the end of "open" would start "open" again, and the list would go
            // on growing.
            if (track.Name == "drop")
                skeleton.SetAnimation(0, "open", loop: false);
        };

        skeleton.SetSkin("blue");
        skeleton.SetAnimation(0, "drop", loop: false);
        // Read before any waiting: setting the animation poses the bone at its first key straight
        // away.
        Assert.Equal(Blue, host.ColorAt(0, 500));
        await Wait.Seconds(4);

        Assert.Equal(["drop", "open"], ended);
        Assert.Equal(Blue, host.ColorAt(300, 0));
    });

    [Fact]
    public Task Particles_are_capped_can_be_moved_by_hand_and_die() => HeadlessHost.Run(async host =>
    {
        var system = new ParticleSystem(new ParticleStyle(Texture.Solid(2, 2, Color.Rgb(Red)))) { Burst = 9, MaxParticles = 3 };
        host.Show(new SceneObject().With(system).Size(0));
        system.Play();
        await host.Frames(2);

        var buffer = new Particle[9];
        // The buffer has room for nine, so it is the cap and not the buffer that leaves three of
        // the burst.
        Assert.Equal(3, system.GetParticles(buffer));
        buffer[0].Position = new Vector2(0, 2.5f);
        // A lifetime below zero kills the particle in the next frame, which brings the count from
        // 3 to 2.
        buffer[1].RemainingLifetime = -1;
        system.SetParticles(buffer.AsSpan(0, 3));
        await host.Frames();
        Assert.Equal((2, Red, Nothing), (system.ParticleCount, host.ColorAt(0, 480), host.ColorAt(0, 530)));

        await Wait.Seconds(1);
        Assert.Equal((0, Nothing), (system.ParticleCount, host.ColorAt(0, 0)));
    });

    [Fact]
    public Task A_backdrop_blur_softens_only_what_lies_behind_it() => HeadlessHost.Run(host =>
    {
        host.Show(Block(Red).Width(540).At(Anchor.Left), new SceneObject().With(new BackdropBlur { Sigma = 20 }).Size(400));

        // The red ends at the middle of the screen, so 10 to the right of it only the blur can
        // bring in some red. At a height of 300 the same column lies outside the blur's square,
        // which reaches 200 up and down.
        Assert.InRange(host.ColorAt(10, 0), 0x200000, 0x800000);
        Assert.Equal(Nothing, host.ColorAt(10, 300));
    });
}
