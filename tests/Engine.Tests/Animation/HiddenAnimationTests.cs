using static Engine.Tests.Shapes;

namespace Engine.Tests.Animation;

public class HiddenAnimationTests
{
    /// <summary>
    /// Tweens, a looping animator, an animator and a skeleton that end while covered, all behind an opaque window, beside
    /// a twin of each that nothing covers: covered, they keep their time and raise their events but take no step and draw
    /// nothing; uncovered, the very frame in which the window goes shows what their twins do, whether it goes before the
    /// animations have their turn in a frame or after it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public Task An_animation_under_an_opaque_window_is_neither_stepped_nor_drawn_and_resumes_where_it_would_be(
        bool goesMidFrame) =>
        HeadlessHost.Run(async host =>
        {
            host.ChecksFrames = true;
            var (covered, twin) = (new Animated(), new Animated());
            host.Show(
                covered.Branch.With(new Canvas { HasOwnSorting = true, SortingOrder = 5 }).Width(540).At(Anchor.Left),
                twin.Branch.Width(540).At(Anchor.Right),
                Block(Blue).Named("Window").Width(540).At(Anchor.Left)
                    .With(new Canvas { HasOwnSorting = true, SortingOrder = 10, IsOpaque = true })
                    .With(new OpacityGroup { Alpha = 0 }, out var window));
            covered.Start();
            twin.Start();
            await host.Frames(30);
            Assert.InRange(covered.Steps, 50, 62);

            window.Alpha = 1;
            await host.Frames();
            var (steps, twinSteps) = (covered.Steps, twin.Steps);
            var areas = host.PartialFrames.Pixels;
            await host.Frames(100);
            Assert.Equal(steps, covered.Steps);
            Assert.True(twin.Steps > twinSteps + 150);
            // The twin alone was drawn: under half of the screen in each frame.
            Assert.InRange(host.PartialFrames.Pixels - areas, 1, 100L * App.Display.Width * App.Display.Height / 2);
            Assert.Equal((true, 2), (covered.HasEnded, covered.Rounds));

            var isUncovered = false;
            List<string> shown = [];
            host.Ticked += () =>
            {
                if (isUncovered && shown.Count == 0)
                    shown.AddRange([covered.Pose, twin.Pose]);
            };
            Action uncover = () => (window.Alpha, isUncovered) = (0, true);
            if (goesMidFrame)
                App.Loop.PostAtEndOfFrame(uncover);
            else
                App.Loop.Post(uncover);
            await host.Until(() => shown.Count > 0);
            Assert.Equal(shown[1], shown[0]);
            Assert.Equal((twin.HasEnded, twin.Rounds), (covered.HasEnded, covered.Rounds));
            await host.Frames(2);
            Assert.True(host.FrameDifferences.Count == 0, string.Join('\n', host.FrameDifferences));
        });

    /// <summary>
    /// A block that fades out over four seconds, one that turns in rounds of a second, a short tween, and two blocks that
    /// slide for a second and a half and stay: one by an animator, one on a skeleton's bone.
    /// </summary>
    private sealed class Animated
    {
        public readonly OpacityGroup Fading = new();
        public readonly SceneObject Turning = Block(Green).Size(200).At(Anchor.Bottom, y: 300);
        public readonly SceneObject Sliding = Block(Red).Size(100).At(Anchor.Left, x: 20);
        public readonly SceneObject Lifted = Block(Green).Size(100).At(Anchor.Right, x: -20);
        public readonly SceneObject Branch;
        public int Steps, Rounds;
        public bool HasEnded;
        private readonly Animator _turner, _slider;
        private readonly Skeleton _skeleton;

        public Animated()
        {
            _turner = new Animator
            {
                ["Turn"] = new Timeline { Loops = true }
                    .At(0, 1, t =>
                    {
                        Steps++;
                        Turning.Rect.Rotation = 90 * t;
                    }, Ease.Linear)
                    .Raise(() => Rounds++, 1),
            };
            _slider = new Animator { ["Slide"] = new Timeline().At(0, 1.5f, t => Sliding.Rect.Nudge = Sliding.Rect.Nudge with { Y = 400 * t }, Ease.Linear) };
            var bone = new Bone(Lifted);
            _skeleton = new Skeleton { Animations = { ["Lift"] = new Timeline().Keys(bone.SetY, (0, 0), (1.5f, -400)) } };
            Branch = new SceneObject("Animated",
                    Block(Red).With(Fading).Size(200).At(Anchor.Top, y: -300), Turning,
                    new SceneObject("Slider", Sliding).With(_slider), new SceneObject("Skeleton", Lifted).With(_skeleton))
                .With(_turner);
        }

        /// <summary>What each animation shows now.</summary>
        public string Pose =>
            $"fading {Fading.Alpha}, turning {Turning.Rect.Rotation}, sliding {Sliding.Rect.Nudge.Y}, lifted {Lifted.Rect.Nudge.Y}";

        public void Start()
        {
            _ = new Tween(Fading, 4, t =>
            {
                Steps++;
                Fading.Alpha = 1 - t;
            }).Eased(Ease.Linear);
            _ = new Tween(Fading, 1.5f, _ => { }).Then(() => HasEnded = true);
            _turner.Play("Turn");
            _slider.Play("Slide");
            _skeleton.SetAnimation(0, "Lift", loop: false);
        }
    }
}
