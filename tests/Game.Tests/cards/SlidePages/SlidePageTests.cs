/*
 * Checks how one page slides over another and back, by dragging and by calls. TwoPages builds the
 * pair and returns once the upper page is in place; Pose then reduces a page to its rounded
 * position and whether it is drawn. Slides take time, so IsCompletingSlide has to turn false
 * before poses are compared.
 */
using Pelva;

namespace Game.Tests.Cards;

public class SlidePageTests
{
    /// <summary>
    /// The canvas is 1080 wide, so a fifth is 216: a drag of 218 dismisses the page and 214 does
    /// not. The drag must also begin near the left edge, as a start at 50 works and one at 56 is
    /// ignored even over 600 units.
    /// </summary>
    [Theory]
    [InlineData(50, 218, true)]
    [InlineData(50, 214, false)]
    [InlineData(56, 600, false)]
    [InlineData(50, -40, false)]
    public Task A_page_leaves_when_its_left_edge_is_dragged_a_fifth_of_the_way(float fromEdge, float by, bool leaves) =>
        Isolated.Run(async host =>
        {
            var (below, above) = await TwoPages(host);

            // The canvas has its origin in the centre and its left edge at -540, so 50 from the
            // edge is x = -490.
            var x = fromEdge - 540;
            await host.Pointer.Drag(HeadlessPointer.OnCanvas(x, 0), HeadlessPointer.OnCanvas(x + by, 0));
            await host.Until(() => !above.IsCompletingSlide && !below.IsCompletingSlide);

            // A dismissed page waits at 1080, just off the right side, and is not drawn. A covered
            // page is parked at -324 and is not drawn either, so exactly one of the two canvases
            // is enabled.
            Assert.Equal(leaves ? [(0, true), (1080, false)] : [(-324, false), (0, true)], new[] { below, above }.Select(Pose));
        });

    [Fact]
    public Task A_page_that_has_gone_back_can_be_pushed_again() => Isolated.Run(async host =>
    {
        var (below, above) = await TwoPages(host);

        above.MoveBack();
        await host.Until(() => !above.IsCompletingSlide);
        // The lower page is now the only one in place, and going back from it must move neither
        // page.
        below.MoveBack();
        Assert.Equal([(0, true), (1080, false)], new[] { below, above }.Select(Pose));

        below.MoveNextTo(above);
        await host.Until(() => !above.IsCompletingSlide);
        Assert.Equal((0, true), Pose(above));
    });

    private static (int X, bool IsDrawn) Pose(UISlideableViewItem page) =>
        ((int)MathF.Round(page.Rect.LocalPosition.X), page.SceneObject.Get<Canvas>().Enabled);

    /// <summary>
    /// Starts on the lower page and pushes the upper one with MoveNextTo, so a test begins with
    /// below covered and above in front.
    /// </summary>
    private static async Task<(UISlideableViewItem Below, UISlideableViewItem Above)> TwoPages(HeadlessHost host)
    {
        TestGame.Install();
        host.Show(SlidePageTemplates.Container(
            SlidePageTemplates.SlidePage(out var below), SlidePageTemplates.SlidePage(out var above)));
        below.MoveNextTo(above);
        await host.Until(() => !above.IsCompletingSlide);
        return (below, above);
    }
}
