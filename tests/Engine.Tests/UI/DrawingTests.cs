/*
 * Draws scenes off screen and compares pixels, redraw requests and painting counts, for images,
 * shadows, masks, canvases, window sizes, drawing caches and rehearsals. Most checks go through
 * host.ColorAt, which draws a frame and reads one point in canvas units from the centre with y
 * upwards; others compare whole bitmaps from host.Draw. Since looking draws, the number and order
 * of the looks matter wherever a test counts paintings or reads App.Display.NeedsRedraw. Bitmaps
 * belong to the test, which disposes them.
 */
using SkiaSharp;
using static Engine.Tests.Shapes;

namespace Engine.Tests.UI;

public class DrawingTests
{
    [Fact]
    public Task Destroying_a_whole_canvas_asks_for_a_redraw() => HeadlessHost.Run(host =>
    {
        var root = host.Show(Block(Red));
        // Drawing once answers the request that Show made, so the flag checked below comes from
        // the destruction.
        host.Draw().Dispose();

        root.DestroyNow();

        Assert.True(App.Display.NeedsRedraw);
    });

    [Theory]
    [InlineData(1)]
    [InlineData(0.6f)]
    public Task A_gradient_in_stripes_matches_a_shaded_one_without_seams(float alpha) => HeadlessHost.Run(host =>
    {
        // The equal stops in the middle make a flat stretch, and the clear one at the end lets the
        // green block behind show through.
        var gradient = Gradient.Down(Color.Rgb(0xC03060), Color.Rgb(0x204080), Color.Rgb(0x204080), Color.Clear);
        // The corner radius of 1 is the only difference between the two images, and it is what has
        // the second one shaded instead of drawn in stripes.
        var (striped, shaded) = (new Image { Gradient = gradient }, new Image { Gradient = gradient, Corners = 1 });
        striped.Alpha = shaded.Alpha = alpha;
        host.Show(
            Block(Green),
            new SceneObject().With(striped).Width(540).At(Anchor.Left),
            new SceneObject().With(shaded).Width(540).At(Anchor.Right));

        using var screen = host.Draw();

        Assert.All(Enumerable.Range(0, screen.Height), y =>
        {
            // Each image is 540 units or 270 pixels wide, so these columns lie well inside the
            // left and the right one.
            var (left, right) = (screen.GetPixel(100, y), screen.GetPixel(400, y));
            int[] differences = [left.Red - right.Red, left.Green - right.Green, left.Blue - right.Blue];
            // A seam between stripes would stand out as a row with a larger difference.
            Assert.InRange(differences.Max(Math.Abs), 0, 3);
        });
    });

    [Fact]
    public Task Sorting_order_beats_sibling_order_and_a_disabled_canvas_hides_its_branch() => HeadlessHost.Run(host =>
    {
        // Green comes later among the siblings and so covers red, until red's canvas gets a
        // sorting order of its own.
        host.Show(Block(Red).With(new Canvas(), out var canvas), Block(Green));
        Assert.Equal(Green, host.ColorAt(0, 0));
        (canvas.HasOwnSorting, canvas.SortingOrder) = (true, 1);
        Assert.Equal(Red, host.ColorAt(0, 0));
        canvas.Enabled = false;
        Assert.Equal(Green, host.ColorAt(0, 0));
    });

    [Fact]
    public Task An_opaque_canvas_hides_what_is_under_it_only_while_it_covers_the_screen() => HeadlessHost.Run(host =>
    {
        host.Show(Block(Green),
            Block(Red).With(new Canvas { HasOwnSorting = true, IsOpaque = true }).With(new OpacityGroup(), out var group));
        group.Alpha = 0.6f;
        // 0.6 of red is 0x99 and the remaining 0.4 of green is 0x66, so what lies beneath must
        // still be drawn although the canvas says it is opaque.
        Assert.Equal(0x996600, host.ColorAt(0, 0));
        (group.Alpha, group.Rect.Scale) = (1, new Vector2(0.5f));
        // At half scale the block no longer reaches x = 500, so green must show there.
        Assert.Equal((Red, Green), (host.ColorAt(0, 0), host.ColorAt(500, 0)));
    });

    [Theory]
    [InlineData(200)]
    [InlineData(800)]
    public Task A_shadow_follows_its_shape_and_shows_through_a_hollow_one(float side) => HeadlessHost.Run(host =>
    {
        var image = new Image { Color = Color.Rgb(Green), Shadow = new Shadow(Color.Rgb(Red), Drop: 100, Sigma: 10) };
        host.Show(new SceneObject().With(image).Size(side));
        // For a side of 200 the shape ends at y = -100 and its shadow, dropped by 100, at -200.
        // The point at -150 is in the shadow, and the one at -250 is five sigmas beyond it.
        var below = -side / 2 - 50;
        Assert.Equal((Green, Red, Nothing), (host.ColorAt(0, -50), host.ColorAt(0, below), host.ColorAt(0, below - 100)));

        (image.IsHollow, image.Rect.SizeDelta) = (true, new Vector2(side + 200));
        // The shape has grown by 100 on each side, so its shadow now ends at -300 and covers both
        // points, the first of them through the hollow middle.
        Assert.Equal((Red, Red), (host.ColorAt(0, -50), host.ColorAt(0, below - 100)));
    });

    /// <summary>
    /// Two angles with a blurred shadow, and one with a hard edge.
    /// </summary>
    [Theory]
    [InlineData(30, 20)]
    [InlineData(-75, 20)]
    [InlineData(30, 0)]
    public Task A_turned_shadow_looks_like_one_that_is_not(float degrees, float sigma) => HeadlessHost.Run(host =>
    {
        var image = new Image { Color = Color.Rgb(Green), Corners = 24, Shadow = new Shadow(Color.Rgb(Red), Drop: 40, sigma) };
        host.Show(new SceneObject().With(image).Size(300, 160));
        // Around the shape, in its own units: inside it, below it where the shadow falls, beside it, and beyond the blur.
        Vector2[] spots = [new(0, -70), new(0, -90), new(0, -110), new(0, -140), new(60, -150), new(165, -30), new(200, 0),
            new(0, 200)];
        var upright = ColorsAt(spots);
        image.Rect.Rotation = degrees;
        var turned = ColorsAt(spots);

        // The first spot is inside the shape, whose half height is 80, and the last is 200 above
        // its centre, away from the shadow.
        Assert.Equal((Green, Nothing), (upright[0], upright[^1]));
        // The spot 30 below the edge is within the drop of 40. Shifting by 16 leaves the red
        // channel, which only the shadow can supply.
        Assert.True(upright[2] >> 16 > 0x40, $"{upright[2]:X6} is no shadow.");
        // The turned one is blurred from a picture at a third of the blur's scale, and comes out a little darker at its edge.
        Assert.All(upright.Zip(turned), pair => Assert.All([16, 8, 0], shift =>
            Assert.InRange(((pair.First >> shift) & 0xFF) - ((pair.Second >> shift) & 0xFF), -12, 12)));

        // The spots are given in the shape's own space, and LocalToWorld is read anew in each
        // call, so they turn with the shape. The factor converts world units to the canvas units
        // that ColorAt takes.
        List<int> ColorsAt(Vector2[] places) =>
        [
            .. places.Select(place => Vector2.Transform(place, image.Rect.LocalToWorld) * (Display.CanvasSize.Y / Display.WorldHeight))
                .Select(at => host.ColorAt(at.X, at.Y)),
        ];
    });

    /// <summary>
    /// Each case names a point in the filled half and one in the empty half; clockwise filling
    /// starts at the top, so half of it is the right side.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.FromLeft, -50, 50, 50, 50)]
    [InlineData(FillMethod.FromBottom, 50, -50, 50, 50)]
    [InlineData(FillMethod.FromTop, 50, 50, 50, -50)]
    [InlineData(FillMethod.Clockwise, 50, -50, -50, -50)]
    public Task A_half_filled_image_shows_one_half(FillMethod method, int x, int y, int emptyX, int emptyY) =>
        HeadlessHost.Run(host =>
        {
            var image = new Image { Color = Color.Rgb(Red), FillMethod = method, FillAmount = 0.5f };
            host.Show(new SceneObject().With(image).Size(200));
            Assert.Equal((Red, Nothing), (host.ColorAt(x, y), host.ColorAt(emptyX, emptyY)));
        });

    [Fact]
    public Task The_far_end_of_a_deep_chain_is_drawn_and_hit_once_it_moves_into_the_mask() => HeadlessHost.Run(host =>
    {
        var oldest = Block(Red).Height(100);
        var chain = oldest;
        // Builds from the inside out: each round wraps the chain in a new parent that holds it 100
        // units higher. After 1000 rounds the oldest block is 100,000 units above the outermost.
        for (var i = 0; i < 1000; i++)
            chain = Block(Blue, chain.At(Anchor.Top, y: 100)).Height(100);
        host.Show(new SceneObject("viewport", chain).With(new Mask()).Size(400));
        // The mask reaches 200 units from the centre, so the chain shows at 150 and is cut off at
        // 250.
        Assert.Equal((Blue, Nothing), (host.ColorAt(0, 150), host.ColorAt(0, 250)));

        // Moving the outermost block down by the height of the chain brings the oldest to the
        // centre, with nothing above it.
        chain.Rect.AnchoredPosition = new Vector2(0, -100_000);
        Assert.Equal((Red, Nothing), (host.ColorAt(0, 0), host.ColorAt(0, 100)));
        // A nudge must move both what is drawn and what the pointer hits.
        oldest.Rect.Nudge = new Vector2(0, 100);
        Assert.Equal(Red, host.ColorAt(0, 100));
        Assert.Same(oldest, App.Pointer.ObjectAt(HeadlessPointer.OnCanvas(0, 100)));
    });

    [Fact]
    public Task A_destroyed_texture_draws_nothing() => HeadlessHost.Run(host =>
    {
        var texture = Texture.Solid(4, 4, Color.Rgb(Red));
        host.Show(Block(Green), new SceneObject().With(new RawImage { Texture = texture, Corners = 80 }).Size(200));
        // The rounding is centred at (20, 20) with a radius of 80. The point (96, 96) is about 107
        // away from there, so it lies in the cut-off corner although it is within the square.
        Assert.Equal((Red, Green), (host.ColorAt(0, 0), host.ColorAt(96, 96)));

        texture.Destroy();
        // Nothing but the texture was touched, so its destruction alone must ask for the frame.
        Assert.True(App.Display.NeedsRedraw);
        Assert.Equal(Green, host.ColorAt(0, 0));
    });

    [Fact]
    public Task A_wide_window_shows_the_screen_in_its_middle() => HeadlessHost.Run(host =>
    {
        host.Show(Block(Red).Size(5000).As(out var block));
        App.Display.Resize(1000, 320);
        using var window = new SKBitmap(1000, 320);
        using var canvas = new SKCanvas(window);
        host.Runtime.Draw(canvas);

        // At a height of 320 the 9 to 16 screen is 180 pixels wide and starts at (1000 - 180) / 2
        // = 410, so its last column is 589. The block is far wider, yet must not spill into the
        // black sides.
        Assert.Equal([SKColors.Black, SKColors.Red, SKColors.Red, SKColors.Black],
            new[] { 409, 410, 589, 590 }.Select(x => window.GetPixel(x, 9)));
        Assert.Same(block, App.Pointer.ObjectAt(App.Display.WindowToScreen(new Vector2(420, 9))));
        // Column 400 is outside the screen, so the pointer finds nothing there, though the block
        // would reach that far.
        Assert.Null(App.Pointer.ObjectAt(App.Display.WindowToScreen(new Vector2(400, 9))));
    });

    [Fact]
    public Task A_still_frame_asks_for_no_redraw_and_allocates_nothing() => HeadlessHost.Run(host =>
    {
        host.Show(Block(Red).With(new Button()).As(out var button), Block(Blue).Hidden().As(out var hidden));
        App.Pointer.Move(HeadlessPointer.CenterOf(button));
        // A wait that does not end has to be checked in each tick, so its cost is part of the
        // measurement, as is that of a pointer resting on a button.
        Wait.Until(() => false).AsTask().Forget();
        // These ticks and the drawing come before the measurement so that one-time allocations and
        // the first redraw request are out of the way.
        host.Runtime.Tick();
        host.Runtime.Tick();
        host.Draw().Dispose();

        // The counter covers the current thread only, so the tick has to run right here without an
        // await.
        var before = GC.GetAllocatedBytesForCurrentThread();
        // A change to a hidden object must neither ask for a redraw nor allocate.
        hidden.Rect.Rotation = 5;
        host.Runtime.Tick();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.False(App.Display.NeedsRedraw);
    });

    [Fact]
    public Task A_cached_branch_looks_the_same_and_is_painted_again_only_after_a_change_inside() => HeadlessHost.Run(host =>
    {
        var card = Card(out var inner);
        host.Show(Block(0x202020), card);
        // The reference has to be drawn before the cache is added.
        using var direct = host.Draw();

        var cache = card.Add(new DrawingCache());
        using var first = host.Draw();
        using var cached = host.Draw();
        Assert.Equal(1, cache.Paintings);
        // The first frame with a cache must equal the direct one exactly; the second may differ by
        // the small amounts that AssertAlike allows.
        Assert.Equal(direct.Pixels, first.Pixels);
        AssertAlike(direct, cached);

        // Moved, turned and scaled as a whole, it is drawn from the picture.
        (card.Rect.AnchoredPosition, card.Rect.Rotation, card.Rect.Scale) = (new(-100.4f, 0), 8, new(0.9f));
        // Each look draws a frame, so the second would show a needless painting in the count
        // below.
        Assert.Equal(Green, host.ColorAt(-100, 120));
        Assert.Equal(Green, host.ColorAt(-100, 120));
        Assert.Equal(1, cache.Paintings);

        // A change inside shows at once, and is painted in the next frame, which it asks for, as it is drawn unchanged.
        inner.Color = Color.Rgb(Blue);
        Assert.Equal(Blue, host.ColorAt(-100, 120));
        Assert.Equal(1, cache.Paintings);
        Assert.True(App.Display.NeedsRedraw);
        Assert.Equal(Blue, host.ColorAt(-100, 120));
        Assert.Equal(2, cache.Paintings);
        Assert.Equal(Blue, host.ColorAt(-100, 120));
        // One more look with nothing changed must not paint again.
        Assert.Equal(2, cache.Paintings);
    });

    [Fact]
    public Task A_cached_branch_follows_its_textures() => HeadlessHost.Run(host =>
    {
        var texture = Texture.Solid(4, 4, Color.Rgb(Red));
        var branch = new SceneObject("branch", new SceneObject().With(new RawImage { Texture = texture }).Size(200))
            .With(new DrawingCache(), out var cache).Size(400);
        host.Show(Block(Green), branch);
        // The tuple is evaluated from left to right, so Paintings is read after both frames have
        // been drawn.
        Assert.Equal((Red, Red, 1), (host.ColorAt(0, 0), host.ColorAt(0, 0), cache.Paintings));

        // The branch itself is untouched; the cache must notice that a texture it shows is gone.
        texture.Destroy();
        Assert.Equal((Green, Green, 2), (host.ColorAt(0, 0), host.ColorAt(0, 0), cache.Paintings));
    });

    /// <summary>After each step, the frames that a host draws while they are asked for end as the branch drawn directly.</summary>
    [Theory]
    [InlineData("at a screen scale that is no round step", 538, 956, 0, false, false)]
    [InlineData("after a move by a fraction of a pixel", 540, 960, 10.5f, false, false)]
    [InlineData("inside another cache, off centre in a wide window", 640, 960, 10.5f, true, false)]
    [InlineData("under a fade", 540, 960, 0, false, true)]
    public Task A_cached_branch_settles_into_the_look_of_the_branch_itself(
        string when, int width, int height, float move, bool isNested, bool isFaded) => HeadlessHost.Run(host =>
    {
        // Only names the case in the test's output; the discard marks it as used.
        _ = when;
        App.Display.Resize(width, height);
        var card = Card(out _);
        var screen = Block(0x202020, card).With(new OpacityGroup { Alpha = isFaded ? 0.5f : 1 });
        host.Show(screen);
        card.Add(new DrawingCache());
        if (isNested)
            screen.Add(new DrawingCache());
        // Lets the cache paint at the old place first, so that the move afterwards meets a
        // finished picture.
        Settled(host).Dispose();
        card.Rect.AnchoredPosition += new Vector2(move, 0);
        using var cached = Settled(host);

        // Without nesting the screen has no cache of its own, and OfType leaves out the null. The
        // caches are switched off only after the cached frame has been taken, so that the same
        // scene can be drawn directly.
        foreach (var cache in new[] { card, screen }.Select(node => node.Find<DrawingCache>()).OfType<DrawingCache>())
            cache.Enabled = false;
        using var direct = host.Draw();
        AssertAlike(direct, cached);
    });

    [Fact]
    public Task A_canvas_of_its_own_in_a_cached_branch_changes_without_painting_the_branch_again() => HeadlessHost.Run(host =>
    {
        var inner = new Image { Color = Color.Rgb(Red) };
        var overlay = new SceneObject("overlay").With(inner).With(new Canvas { HasOwnSorting = true }, out var canvas).Size(200);
        host.Show(Block(Green, overlay).With(new DrawingCache(), out var cache));
        // Two looks, so that the cache has painted its picture before the overlay changes.
        Assert.Equal(Red, host.ColorAt(0, 0));
        Assert.Equal(Red, host.ColorAt(0, 0));

        inner.Color = Color.Rgb(Blue);
        // The overlay sorts on its own and is left out of the picture, so its new colour shows
        // while the count stays at 1.
        Assert.Equal((Blue, Blue, 1), (host.ColorAt(0, 0), host.ColorAt(0, 0), cache.Paintings));

        // Back in its parent's turn, and then hidden, it is in the picture and then out of it.
        canvas.HasOwnSorting = false;
        Assert.Equal((Blue, Blue, 2), (host.ColorAt(0, 0), host.ColorAt(0, 0), cache.Paintings));
        canvas.Enabled = false;
        Assert.Equal((Green, Green, 3), (host.ColorAt(0, 0), host.ColorAt(0, 0), cache.Paintings));
    });

    [Fact]
    public Task A_rehearsed_canvas_is_drawn_unseen_within_the_budget_and_then_ready() => HeadlessHost.Run(async host =>
    {
        // An inactive graphic must not be rehearsed, which leaves the two red blocks and so two
        // frames of work.
        var hidden = Block(Blue);
        hidden.SetActive(false);
        host.Show(Block(Green), new SceneObject("over", Block(Red), Block(Red), hidden)
            .With(new Canvas { HasOwnSorting = true, IsDrawn = false }, out var canvas));
        // The measure of a frame without any rehearsal, taken while the canvas is not drawn.
        var quiet = Recorded(host);
        var readiness = 0;

        // Without a budget it is ready at once; with the least, one graphic goes in each frame, and frames are asked for
        // until none is left.
        canvas.Rehearse(() => readiness++);
        Assert.Equal(1, readiness);
        // One tick is 100 nanoseconds, which a single graphic uses up.
        App.Display.RehearsalBudget = TimeSpan.FromTicks(1);
        canvas.Rehearse(() => readiness++);
        Assert.True(App.Display.NeedsRedraw);
        List<(int Operations, int Centre, bool NeedsRedraw, int Readiness)> frames = [];
        for (var frame = 0; frame < 4; frame++)
        {
            var (operations, centre) = Recorded(host);
            // Read straight after the drawing, before the next frame can change it; the readiness
            // is noted only after that frame.
            var needsRedraw = App.Display.NeedsRedraw;
            await host.Frames();
            frames.Add((operations, centre, needsRedraw, readiness));
        }

        Assert.All(frames, frame => Assert.Equal(Green, frame.Centre));
        // The count starts at 1 from the call without a budget and rises once the second block is
        // done. Only the first frame leaves work behind and asks for another.
        Assert.Equal([1, 2, 2, 2], frames.Select(frame => frame.Readiness));
        Assert.Equal([true, false, false, false], frames.Select(frame => frame.NeedsRedraw));
        Assert.Equal(frames[0].Operations, frames[1].Operations);
        // More operations than in a quiet frame, with the same colour in the middle, show that the
        // blocks were drawn but not seen.
        Assert.True(frames[1].Operations > quiet.Operations);
        Assert.Equal([quiet, quiet], frames[2..].Select(frame => (frame.Operations, frame.Centre)));

        // What has been drawn is not rehearsed again, and one destroyed before its turn is never ready.
        canvas.Rehearse(() => readiness++);
        // More than a quiet frame but less than one that rehearses a graphic: the rehearsal takes
        // its turn without drawing the blocks again.
        Assert.InRange(Recorded(host).Operations, quiet.Operations + 1, frames[0].Operations - 1);
        await host.Frames();
        Assert.Equal(3, readiness);
        canvas.IsDrawn = true;
        Assert.Equal(Red, host.ColorAt(0, 0));
        canvas.Rehearse(() => readiness++);
        // Destroyed before a frame is drawn, so the callback must not run and the count stays at
        // 3.
        canvas.SceneObject.DestroyNow();
        Recorded(host);
        await host.Frames();
        Assert.Equal(3, readiness);
    });

    /// <summary>How many operations a frame takes, and the colour that it leaves in the middle of the screen.</summary>
    private static (int Operations, int Centre) Recorded(HeadlessHost host)
    {
        // Recording the frame makes its operations countable; the picture is then played into a
        // bitmap to read the colour.
        using var recorder = new SKPictureRecorder();
        host.Runtime.Draw(recorder.BeginRecording(SKRect.Create(App.Display.Width, App.Display.Height)));
        using var picture = recorder.EndRecording();
        using var shown = new SKBitmap(App.Display.Width, App.Display.Height);
        // The canvas is disposed before the pixel is read, so that the drawing has reached the
        // bitmap.
        using (var target = new SKCanvas(shown))
            target.DrawPicture(picture);
        // The mask drops the alpha byte, which leaves a number that compares with the constants in
        // Shapes.
        var centre = (int)((uint)shown.GetPixel(shown.Width / 2, shown.Height / 2) & 0xFFFFFF);
        return (picture.ApproximateOperationCount, centre);
    }

    /// <summary>A rounded red card with a green panel and a label, placed off the pixel grid.</summary>
    private static SceneObject Card(out Image panel) =>
        new SceneObject("card",
                new SceneObject().With(panel = new Image { Color = Color.Rgb(Green), Corners = 40 }).Size(300, 200)
                    .At(Anchor.Top, y: -20),
                new SceneObject().With(new Label { Text = "Ada, 34", Color = Color.Rgb(Blue) }).Size(360, 80).At(Anchor.Bottom))
            .With(new Image { Color = Color.Rgb(Red), Corners = 24 }).Size(400, 500).At(Anchor.Center, x: 33.3f, y: 17.7f);

    /// <summary>Draws as a host does: once, and again while a frame is asked for.</summary>
    private static SKBitmap Settled(HeadlessHost host)
    {
        var bitmap = host.Draw();
        // The limit of five keeps a scene that goes on asking for frames from hanging the test.
        // Earlier bitmaps are disposed on the way, and the caller owns the last.
        for (var frame = 0; frame < 5 && App.Display.NeedsRedraw; frame++)
        {
            bitmap.Dispose();
            bitmap = host.Draw();
        }
        return bitmap;
    }

    /// <summary>
    /// Edges blended over a picture's clear pixels first may differ from the direct drawing by a rounding, and a few
    /// corner pixels by a little more.
    /// </summary>
    private static void AssertAlike(SKBitmap expected, SKBitmap actual)
    {
        // Takes the largest difference of the three channels for each pixel. Zip stops at the
        // shorter list, so both bitmaps must have the same size to be compared in full.
        var differences = expected.Pixels.Zip(actual.Pixels, (a, b) => new[] { a.Red - b.Red, a.Green - b.Green, a.Blue - b.Blue }
            .Max(Math.Abs)).ToList();
        Assert.InRange(differences.Max(), 0, 16);
        // At most four pixels in the whole picture may be off by more than 2.
        Assert.InRange(differences.Count(difference => difference > 2), 0, 4);
    }
}
