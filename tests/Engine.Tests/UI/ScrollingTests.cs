/*
 * Drives scroll lists and snapping pagers with a simulated pointer and checks where their content
 * comes to rest. The list tests share ShowList, which shows a view 1000 high, and read the
 * content's anchored position, where 0 means resting at the edge it is anchored to. The pager
 * tests read the world position of a page, which is 0 when that page is the one shown. Movement
 * goes on after a gesture, so the tests wait in real time before checking the final place.
 */
namespace Engine.Tests.UI;

public class ScrollingTests
{
    [Fact]
    public Task A_pager_that_is_turned_before_it_has_a_size_shows_that_page() => HeadlessHost.Run(host =>
    {
        var strip = new SceneObject("strip", new SceneObject(), new SceneObject());
        var view = new SceneObject("pager", strip).With(new SnapPager(strip), out var pager);
        pager.RebuildPages();
        // The page is chosen before the view is shown, so the pager has to place it again once its
        // size is known.
        pager.GoTo(1, animated: false);

        host.Show(view);

        Assert.Equal(0, strip.Children[1].Rect.WorldPosition.X, 0.001);
    });

    [Fact]
    public Task A_list_follows_a_drag_glides_on_and_comes_to_rest() => HeadlessHost.Run(async host =>
    {
        var list = ShowList(host, contentHeight: 10_000, Anchor.Top);

        await host.Pointer.Drag(list.SceneObject, 0, 300);
        Assert.Equal(300, list.Content.AnchoredPosition.Y, 0.1);
        await Wait.Seconds(4);
        host.Draw().Dispose();
        await host.Frames(2);

        // The drag alone gave 300, so anything from 600 up was added by the glide.
        Assert.InRange(list.Content.AnchoredPosition.Y, 600, 2000);
        // A list at rest must stop asking for frames; the draw and two frames above let pending
        // work finish first.
        Assert.False(App.Display.NeedsRedraw);
    });

    [Fact]
    public Task A_list_gives_a_little_at_its_end_and_springs_back() => HeadlessHost.Run(async host =>
    {
        var list = ShowList(host, contentHeight: 10_000, Anchor.Top);

        await host.Pointer.Drag(list.SceneObject, 0, -300);
        // Past the end the content moves less than the pointer: a drag of 300 shifts it by 50 to
        // 200.
        Assert.InRange(list.Content.AnchoredPosition.Y, -200, -50);
        await host.Frames(2);
        // Two frames later it is still out of place, so it springs back gradually and does not
        // jump.
        Assert.True(list.Content.AnchoredPosition.Y < -20);
        await Wait.Seconds(1.5);

        Assert.Equal(0, list.Content.AnchoredPosition.Y, 0.1);
    });

    [Fact]
    public Task The_wheel_stops_at_the_ends_and_short_content_rests_at_its_pivot() => HeadlessHost.Run(async host =>
    {
        var list = ShowList(host, contentHeight: 1500, Anchor.Bottom);

        host.Pointer.Wheel(list.SceneObject, 20);
        await Wait.Seconds(1);
        // Content of 1500 in a view of 1000 leaves 500 to scroll. Anchored at the bottom, it rests
        // at 0 and reaches its top at -500, which is normalized position 1; half way is -250.
        Assert.Equal((1, -500), (list.NormalizedPosition, list.Content.AnchoredPosition.Y));
        list.NormalizedPosition = 0.5f;
        Assert.Equal(-250, list.Content.AnchoredPosition.Y);
        list.Content.SceneObject.Height(200);
        await host.Frames(2);

        Assert.Equal(0, list.Content.AnchoredPosition.Y);
    });

    [Fact]
    public Task A_pager_turns_on_a_long_drag_or_an_arrow_and_survives_losing_its_page() => HeadlessHost.Run(async host =>
    {
        var strip = new SceneObject();
        var arrow = new SceneObject().With(new Button(), out var next).Size(100).At(Anchor.Right);
        host.Show(new SceneObject("pager", strip, arrow).With(new SnapPager(strip, next: next), out var pager));
        SceneObject[] pages = [new(), new(), new()];
        foreach (var page in pages)
            page.SetParent(strip);
        pager.RebuildPages();

        // A drag of 60 falls back to the same page, while one of 300 turns it.
        await host.Pointer.Drag(pager.SceneObject, -60, 0);
        await AssertShows(0);
        await host.Pointer.Drag(pager.SceneObject, -300, 0);
        await AssertShows(1);
        await host.Pointer.Tap(arrow);
        // The first tap goes from page 1 to page 2, and the second has no further page to go to.
        await host.Pointer.Tap(arrow);
        await AssertShows(2);
        pages[2].DestroyNow();
        // The target was page 2, which is gone, so rebuilding must bring it back to the last page
        // left.
        pager.RebuildPages();
        await AssertShows(1);

        async Task AssertShows(int page)
        {
            await Wait.Seconds(1);
            Assert.Equal(page, pager.TargetPage);
            Assert.Equal(0, pages[page].Rect.WorldPosition.X, 0.001);
        }
    });

    private static ScrollView ShowList(HeadlessHost host, float contentHeight, Vector2 anchor)
    {
        var content = new SceneObject().Height(contentHeight).At(anchor);
        host.Show(new SceneObject("list", content).With(new Mask())
            .With(new ScrollView(content.Rect), out var list).Height(1000));
        return list;
    }
}
