/*
 * Checks how a panel is moved or resized to keep clear of a notch and a bar at the screen's edges,
 * and how its refreshes behave over time. Both tests set App.Display.SafeArea before the panel is
 * shown, because the fitter reads it when it refreshes.
 */
using Crystal;

namespace Game.Tests.Widgets;

public class SafeAreaTests
{
    // The screen has 540 × 960 pixels, of which a notch covers 100 at the top and a bar 60 at the bottom.
    [Theory]
    [InlineData(Mode.ConformTop, 40, 0, 140, 0)]
    [InlineData(Mode.AddaptiveConformTop, 40, 0, 100, 0)]
    [InlineData(Mode.AddaptiveConformTop, 120, 0, 220, 0)]
    [InlineData(Mode.ConformHeight, 0, 0, -50, -50)]
    [InlineData(Mode.ConformRectTop, 0, 0, 100, -100)]
    [InlineData(Mode.ConformRectBottom, 0, 0, -60, 60)]
    [InlineData(Mode.AdaptiveConformRect, 40, 0, 100, -60)]
    [InlineData(Mode.ConformRectTopBottom, 0, 0, 100, 100)]
    [InlineData(Mode.ConformX, 0, 40, 0, 0)]
    [InlineData(Mode.ConformY, 0, 0, 200, 120)]
    [InlineData(Mode.ConformXY, 0, 40, 200, 120)]
    public Task Each_mode_leaves_its_margins_and_then_goes(Mode mode, float margin, float left, float top, float bottom) =>
        Isolated.Run(async host =>
        {
            App.Display.SafeArea = new Box(20, 60, 520, 800);
            var panel = new SceneObject().Inset(new Insets(Top: margin)).With(new SafeArea { Mode = mode }, out var fitter);
            host.Show(panel);
            // In this setup the fitter removes itself after applying its mode, so its end marks
            // the moment to measure.
            await host.Until(() => !fitter.IsAlive);

            var box = panel.Rect.Bounds.Transformed(panel.Rect.LocalToParent);
            // The parent measures 1080 × 1920 units around its centre, two per pixel. The margins
            // of 20, 100 and 60 pixels in ConformXY therefore become 40, 200 and 120.
            Assert.Equal((left, top, bottom), (MathF.Round(box.X + 540), MathF.Round(960 - box.Max.Y), MathF.Round(box.Y + 960)));
        });

    [Fact]
    public Task Refreshes_neither_overlap_nor_apply_an_unchanged_screen_again() => Isolated.Run(async host =>
    {
        App.Display.SafeArea = new Box(0, 0, 540, 860);
        // The fitter must outlive its first refresh, or there would be nothing left to call again.
        var panel = new SceneObject().With(new SafeArea { RefreshWhenAlive = true, DestroyOnRefresh = false }, out var fitter);
        var refreshes = 0;
        fitter.SafeAreaRefreshed += () => refreshes++;
        host.Show(new SceneObject("DailyBonus", panel));

        await fitter.Refresh(0);
        await host.Until(() => refreshes == 1);
        Assert.Equal(2.5, App.Time.Elapsed, tolerance: 0.1);
        await fitter.Refresh(0);

        // The second refresh raises the event, but the offset stays at −100 and doesn't grow to
        // −200.
        Assert.Equal((2, -100), (refreshes, panel.Rect.OffsetMax.Y));
    });
}
