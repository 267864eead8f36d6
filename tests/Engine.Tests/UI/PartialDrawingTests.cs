using static Engine.Tests.Shapes;

namespace Engine.Tests.UI;

/// <summary>
/// A window keeps its last frame and paints only what changed. Each frame here is drawn that way and compared, pixel for
/// pixel, with the whole window drawn afresh (<see cref="HeadlessHost.ChecksFrames"/>).
/// </summary>
public class PartialDrawingTests
{
    [Fact]
    public Task A_small_animation_paints_only_its_area_and_windows_that_open_move_and_close_over_it_leave_nothing_behind() =>
        HeadlessHost.Run(async host =>
        {
            host.ChecksFrames = true;
            var (still, pulse, strip, window) = Scene(host);
            await host.Frames(3);
            Assert.Empty(host.FrameDifferences);

            // A pulse over a still, kept picture: each frame paints a little more than the pulse's own box.
            var before = host.PartialFrames;
            for (var frame = 0; frame < 20; frame++)
            {
                pulse.Alpha = 0.3f + frame % 7 / 10f;
                pulse.Rect.Nudge = new Vector2(frame * 11, frame % 2 * 9);
                await host.Frames();
            }
            var (frames, pixels) = (host.PartialFrames.Frames - before.Frames, host.PartialFrames.Pixels - before.Pixels);
            Assert.Equal(20, frames);
            Assert.InRange(pixels / frames, 1, App.Display.Width * App.Display.Height / 8);
            Assert.Equal(1, still.Paintings);

            // The frosted strip fades and blurs what lies under it, which the frame paints again first.
            for (var frame = 0; frame <= 12; frame++)
            {
                strip.Alpha = frame / 12f;
                strip.SceneObject.Children[0].Get<BackdropBlur>().Sigma = frame * 1.5f;
                pulse.Alpha = frame % 2 == 0 ? 1 : 0.5f;
                await host.Frames();
            }

            // A window opens over the pulse, growing and fading in, moves across it while it goes on, and closes.
            window.SceneObject.SetActive(true);
            for (var frame = 0; frame <= 40; frame++)
            {
                var t = Math.Min(frame / 10f, 1);
                (window.Alpha, window.Rect.Scale) = (t, new Vector2(0.8f + 0.2f * t));
                if (frame > 10)
                    window.Rect.Nudge = new Vector2((frame - 10) * 7.3f, (frame - 10) * -4.1f);
                pulse.Alpha = frame % 3 / 3f + 0.2f;
                if (frame == 25)
                    still.SceneObject.Children[1].Get<Label>().Text = "Ada, 35";
                await host.Frames();
            }
            // It jumps away, fades out, comes back still faded out, and goes.
            window.Rect.Nudge = new Vector2(-200, 500);
            await host.Frames();
            window.Alpha = 0;
            await host.Frames();
            window.Rect.Nudge = Vector2.Zero;
            await host.Frames();
            window.Alpha = 1;
            await host.Frames();
            window.SceneObject.SetActive(false);
            await host.Frames(3);
            window.SceneObject.SetActive(true);
            window.SceneObject.Destroy();
            await host.Frames(3);

            AssertEveryFrameMatched(host);
        });

    [Fact]
    public Task Nothing_that_changes_wholly_under_an_opaque_canvas_is_drawn_and_uncovering_shows_it_as_it_is_now() =>
        HeadlessHost.Run(async host =>
        {
            host.ChecksFrames = true;
            var (_, pulse, _, _) = Scene(host);
            var cover = new SceneObject("Cover").With(new Image { Color = Color.Rgb(Green) })
                .With(new Canvas { HasOwnSorting = true, SortingOrder = 20, IsOpaque = true });
            cover.SetParent(pulse.SceneObject.Parent!);
            await host.Frames(2);

            var before = host.PartialFrames;
            for (var frame = 0; frame < 10; frame++)
            {
                pulse.Alpha = frame / 10f;
                await host.Frames();
            }
            Assert.Equal(before, host.PartialFrames);

            cover.SetActive(false);
            await host.Frames(2);
            AssertEveryFrameMatched(host);
        });

    /// <summary>
    /// A blur in a canvas of its own fades in and out as its blurred picture fades over the sharp one, that picture made
    /// once from the canvases beneath and made again when they change within its reach, or when it moves.
    /// </summary>
    [Fact]
    public Task A_fading_blur_shows_what_lies_beneath_it_now_wherever_it_is() =>
        HeadlessHost.Run(async host =>
        {
            host.ChecksFrames = true;
            var blur = new BackdropBlur { Sigma = 20, Strength = 0 };
            var half = Block(Red).Width(540).At(Anchor.Left);
            var far = Block(Green).Size(100).At(Anchor.Right, y: 700);
            host.Show(half, far, new SceneObject("Strip", new SceneObject().With(blur).Size(400))
                .With(new Canvas { HasOwnSorting = true, SortingOrder = 5 }));
            await host.Frames();
            Assert.Equal((Red, Nothing), (host.ColorAt(-10, 0), host.ColorAt(10, 0)));

            blur.Strength = 1;
            await host.Frames();
            var (inside, edge) = (host.ColorAt(-150, 0), host.ColorAt(10, 0) >> 16);
            Assert.Equal(Red, inside);
            Assert.InRange(edge, 0x20, 0x80);
            blur.Strength = 0.5f;
            await host.Frames();
            Assert.InRange(host.ColorAt(10, 0) >> 16, edge / 2 - 2, edge / 2 + 2);

            // Beneath it, out of its reach and within it.
            far.Get<Image>().Color = Color.Rgb(Blue);
            blur.Strength = 1;
            await host.Frames();
            Assert.Equal(Red, host.ColorAt(-150, 0));
            half.Get<Image>().Color = Color.Rgb(Blue);
            await host.Frames();
            Assert.Equal(Blue, host.ColorAt(-150, 0));

            // It moves wholly over the blue half, and what it showed before is drawn sharp again.
            blur.SceneObject.Rect.Nudge = new Vector2(-300, 0);
            await host.Frames();
            Assert.Equal((Blue, Nothing), (host.ColorAt(-300, 0), host.ColorAt(10, 0)));
            AssertEveryFrameMatched(host);
        });

    /// <summary>
    /// A blue sheet in a canvas of its own beneath a blur's, within its reach, changes how it is drawn, and the blur's
    /// kept picture follows: each frame is compared with one whose blur is made afresh.
    /// </summary>
    [Theory]
    [InlineData("rises above the blur")]
    [InlineData("sinks beneath the blur")]
    [InlineData("is held back and let go")]
    [InlineData("is switched off and on")]
    [InlineData("is shown in a canvas switched on")]
    [InlineData("moves over the blur in its canvas")]
    public Task A_blurs_kept_picture_follows_a_canvas_beneath_it_that_comes_goes_or_rises(string change) =>
        HeadlessHost.Run(async host =>
        {
            host.ChecksFrames = true;
            var blur = new BackdropBlur { Sigma = 20 };
            var canvas = new Canvas { HasOwnSorting = true, SortingOrder = change == "sinks beneath the blur" ? 9 : 1 };
            var sheet = new SceneObject("Sheet", Block(Blue).Size(150).At(Anchor.Center, x: -180)).With(canvas);
            host.Show(Block(Red).Width(540).At(Anchor.Left), sheet, new SceneObject("Strip",
                new SceneObject().With(blur).Size(400)).With(new Canvas { HasOwnSorting = true, SortingOrder = 5 }));
            if (change == "is shown in a canvas switched on")
                canvas.Enabled = false;
            await host.Frames(2);

            switch (change)
            {
                case "rises above the blur":
                    canvas.SortingOrder = 9;
                    break;
                case "sinks beneath the blur":
                    canvas.SortingOrder = 1;
                    break;
                case "is held back and let go":
                    canvas.IsDrawn = false;
                    await host.Frames(2);
                    canvas.IsDrawn = true;
                    break;
                case "is switched off and on":
                    sheet.SetActive(false);
                    await host.Frames(2);
                    sheet.SetActive(true);
                    break;
                case "is shown in a canvas switched on":
                    canvas.Enabled = true;
                    break;
                case "moves over the blur in its canvas":
                    sheet.Children[0].SetParent(blur.SceneObject.Parent!);
                    break;
            }
            await host.Frames(2);
            AssertEveryFrameMatched(host);
        });

    /// <summary>
    /// A block beneath a blur, within its reach, changes where an opaque window above the blur hides it: the part of the
    /// blur beside the window shows the block as it is now.
    /// </summary>
    [Fact]
    public Task A_change_hidden_beneath_a_blur_by_a_window_over_it_shows_in_the_blur() =>
        HeadlessHost.Run(async host =>
        {
            host.ChecksFrames = true;
            var block = Block(Blue).Size(150).At(Anchor.Center, x: -180);
            host.Show(block, new SceneObject("Strip", new SceneObject().With(new BackdropBlur { Sigma = 20 }).Size(400))
                    .With(new Canvas { HasOwnSorting = true, SortingOrder = 5 }),
                Block(Red).Width(440).At(Anchor.Left)
                    .With(new Canvas { HasOwnSorting = true, SortingOrder = 7, IsOpaque = true }));
            await host.Frames(2);
            var before = host.ColorAt(-90, 0);

            block.Get<Image>().Color = Color.Rgb(Green);
            await host.Frames(2);
            var after = host.ColorAt(-90, 0);
            AssertEveryFrameMatched(host);
            Assert.NotEqual(before, after);
        });

    private static void AssertEveryFrameMatched(HeadlessHost host) =>
        Assert.True(host.FrameDifferences.Count == 0, string.Join('\n', host.FrameDifferences));

    /// <summary>
    /// A still backdrop kept as one picture, with a label and a rounded panel; a small pulse over it; a frosted strip in a
    /// canvas of its own; and a shadowed window, hidden at first, in another.
    /// </summary>
    private static (DrawingCache Still, OpacityGroup Pulse, OpacityGroup Strip, OpacityGroup Window) Scene(HeadlessHost host)
    {
        var still = new DrawingCache();
        var pulse = new OpacityGroup();
        var strip = new OpacityGroup { Alpha = 0 };
        var window = new OpacityGroup();
        host.Show(
            Block(0x203040),
            new SceneObject("Card",
                    new SceneObject().With(new Image { Color = Color.Rgb(Green), Corners = 40 }).Size(600, 300)
                        .At(Anchor.Top, y: -200),
                    new SceneObject().With(new Label { Text = "Ada, 34, reads late", Color = Color.Rgb(Blue) })
                        .Size(700, 90).At(Anchor.Center, x: 13.3f, y: 101.7f))
                .With(new Image { Color = Color.Rgb(Red), Corners = 90 }, still).Size(940, 1500).At(Anchor.Center, y: 60),
            new SceneObject("Pulse", new SceneObject().With(new Image { Color = Color.White, Corners = 30 }).Size(120))
                .With(pulse).Size(200).At(Anchor.Center, x: -150.5f, y: 40.25f),
            new SceneObject("Strip", new SceneObject().With(new BackdropBlur()),
                    new SceneObject().With(new Image { Color = Color.Rgb(Blue).WithAlpha(0.4f), Corners = 24 }))
                .With(new Mask { Corners = 24 }, strip).Size(800, 160).At(Anchor.Center, y: -300)
                .With(new Canvas { HasOwnSorting = true, SortingOrder = 5 }),
            new SceneObject("Window",
                    new SceneObject().With(new Label { Text = "Before we begin", Color = Color.Rgb(Red) }).Size(500, 80))
                .With(new Image { Color = Color.White, Corners = 48, Shadow = new Shadow(Color.Rgb(0).WithAlpha(0.5f), 12, 20) },
                    window)
                .Size(640, 420).At(Anchor.Center, x: -60, y: 10)
                .With(new Canvas { HasOwnSorting = true, SortingOrder = 10 }));
        window.SceneObject.SetActive(false);
        return (still, pulse, strip, window);
    }
}
