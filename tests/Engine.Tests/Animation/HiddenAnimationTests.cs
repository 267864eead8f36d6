using static Engine.Tests.Shapes;

namespace Engine.Tests.Animation;

public class HiddenAnimationTests
{
    /// <summary>
    /// A tween and a looping animator behind an opaque window, beside a twin of each that nothing covers: covered, they
    /// keep their time and raise their events but take no step and draw nothing; uncovered, they show what their twins do.
    /// </summary>
    [Fact]
    public Task An_animation_under_an_opaque_window_is_neither_stepped_nor_drawn_and_resumes_where_it_would_be() =>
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

            window.Alpha = 0;
            await host.Frames();
            Assert.Equal(twin.Fading.Alpha, covered.Fading.Alpha);
            Assert.Equal(twin.Turning.Rect.Rotation, covered.Turning.Rect.Rotation);
            Assert.Equal((twin.HasEnded, twin.Rounds), (covered.HasEnded, covered.Rounds));
            Assert.True(host.FrameDifferences.Count == 0, string.Join('\n', host.FrameDifferences));
        });

    /// <summary>A block that fades out over four seconds, one that turns in rounds of a second, and a short tween.</summary>
    private sealed class Animated
    {
        public readonly OpacityGroup Fading = new();
        public readonly SceneObject Turning = Block(Green).Size(200).At(Anchor.Bottom, y: 300);
        public readonly SceneObject Branch;
        public int Steps, Rounds;
        public bool HasEnded;
        private readonly Animator _animator;

        public Animated()
        {
            _animator = new Animator
            {
                ["Turn"] = new Timeline { Loops = true }
                    .At(0, 1, t =>
                    {
                        Steps++;
                        Turning.Rect.Rotation = 90 * t;
                    }, Ease.Linear)
                    .Raise(() => Rounds++, 1),
            };
            Branch = new SceneObject("Animated", Block(Red).With(Fading).Size(200).At(Anchor.Top, y: -300), Turning)
                .With(_animator);
        }

        public void Start()
        {
            _ = new Tween(Fading, 4, t =>
            {
                Steps++;
                Fading.Alpha = 1 - t;
            }).Eased(Ease.Linear);
            _ = new Tween(Fading, 1.5f, _ => { }).Then(() => HasEnded = true);
            _animator.Play("Turn");
        }
    }
}
