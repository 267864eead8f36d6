/*
 * Checks the thumbnail grid, the full-size viewer it opens and the countdown on photos offered for
 * a limited time. Most tests build a GalleryScene, which puts the grid and the viewer under one
 * root, and call Fill before looking at anything. They then act through the gallery, the viewer or
 * the pointer and compare photo ids, written as strings with one letter per photo. Positions are
 * read from the scene, so a test has to wait for page movements to end before asking which page is
 * shown.
 */
using Vexa.Character.Model;
using Vexa.Character.View.Gallery;
using static Game.Tests.Character.CharacterSamples;

namespace Game.Tests.Character;

public class PhotoGalleryTests
{
    /// <summary>
    /// A capital letter stands for a paid photo. "AbCd" becomes "bdAC": the locked b and d move
    /// ahead and each group keeps its order. The grid is padded to 9 cells, so 4 photos leave 5
    /// empty and 12 leave none.
    /// </summary>
    [Theory]
    [InlineData("", "", 9)]
    [InlineData("AbCd", "bdAC", 5)]
    [InlineData("ABCDEFGHIJKl", "lABCDEFGHIJK", 0)]
    public Task Locked_photos_come_first_and_empty_cells_pad_the_grid(string paidInCapitals, string shown, int emptyCells) =>
        Isolated.Run(async host =>
        {
            using var scene = new GalleryScene(host);
            await scene.Fill([.. paidInCapitals.Select(id => Photo($"{id}", scene.Url, isPaid: char.IsUpper(id)))]);

            // Thumbnails and viewer pages must share one order, since a thumbnail opens the page
            // at its own place.
            Assert.Equal((shown, shown), (scene.Ids<CharacterGalleryPreview>(), scene.Ids<PhotoView>()));
            Assert.Equal(emptyCells, scene.EmptyCells);
        });

    [Fact]
    public Task A_photo_is_withdrawn_when_its_time_is_up_unless_it_was_bought() => Isolated.Run(async host =>
    {
        using var scene = new GalleryScene(host);
        var soon = TimeSpan.FromSeconds(5);
        // 53.5 hours are 2 days and 5.5 hours, shown as "2d 5h". Photo e is already past its time
        // and must not appear, while b and c run out during the test.
        await scene.Fill(
            Photo("a", scene.Url, left: TimeSpan.FromHours(53.5)), Photo("b", scene.Url, left: soon),
            Photo("c", scene.Url, left: soon), Photo("d", scene.Url), Photo("e", scene.Url, left: -soon));
        Assert.True(host.Text.Shows("2d 5h"));

        // Unlocking c before its 5 seconds are over is what saves it; b has the same deadline and
        // goes. The photo also keeps its place, so the order is "acd" and not "adc".
        scene.Gallery.UnblurPhoto("c");
        await Wait.Seconds(7);
        Assert.Equal(("acd", "acd", 6), (scene.Ids<CharacterGalleryPreview>(), scene.Ids<PhotoView>(), scene.EmptyCells));

        // With b gone, index 1 is c, which shows that the thumbnail opens the right page after a
        // removal.
        await host.Pointer.Tap(scene.All<CharacterGalleryPreview>()[1].SceneObject);
        Assert.Equal("c", scene.ShownPage);
    });

    /// <summary>
    /// Pages start as abcde. Removing a page before the open one keeps d in view, removing d itself
    /// falls back to c, and removing the first page shows the next. Removing a later or unknown
    /// page changes nothing.
    /// </summary>
    [Theory]
    [InlineData(3, "b", "d")]
    [InlineData(3, "d", "c")]
    [InlineData(0, "a", "b")]
    [InlineData(1, "e", "b")]
    [InlineData(1, "unknown", "b")]
    public Task The_viewer_keeps_its_place_and_its_swipes_when_a_page_goes(int page, string removed, string shown) =>
        Isolated.Run(async host =>
        {
            using var scene = new GalleryScene(host);
            await scene.Fill([.. "abcde".Select(id => Photo($"{id}", scene.Url))]);
            scene.Viewer.OpenImage(page);

            scene.Viewer.RemoveImage(removed);
            await Wait.Seconds(1);
            Assert.Equal(shown, scene.ShownPage);

            // Each case leaves at least one page after the one shown, so a drag to the left must
            // move the target on by exactly one.
            var before = scene.Pager.TargetPage;
            await host.Pointer.Drag(scene.Viewer.SceneObject, -400, 0);
            Assert.Equal(before + 1, scene.Pager.TargetPage);
        });

    [Fact]
    public Task The_arrows_show_where_there_is_a_page_and_the_backdrop_closes_the_viewer() => Isolated.Run(async host =>
    {
        using var scene = new GalleryScene(host);
        await scene.Fill(Photo("a", scene.Url), Photo("b", scene.Url));
        scene.Viewer.OpenImage(0);
        Assert.Equal((false, true), Arrows());
        await host.Pointer.Tap(scene.Pager.NextButton!.SceneObject);
        Assert.Equal((true, false), Arrows());
        scene.Viewer.RemoveImage("a");
        Assert.Equal((false, false), Arrows());

        await Wait.Seconds(1);
        // A tap in the middle lands on the photo and must leave the viewer open; the one at -930
        // falls outside it, on the backdrop.
        await host.Pointer.Tap(HeadlessPointer.OnCanvas(0, 0));
        Assert.Equal("b", scene.ShownPage);
        await host.Pointer.Tap(HeadlessPointer.OnCanvas(0, -930));
        Assert.Null(scene.ShownPage);

        (bool, bool) Arrows() => (scene.Pager.PreviousButton!.IsActive, scene.Pager.NextButton!.IsActive);
    });

    [Fact]
    public Task A_photo_bought_while_it_loads_arrives_sharp_and_blurred_copies_go_with_the_grid() => Isolated.Run(async host =>
    {
        using var scene = new GalleryScene(host);
        // Deliberately not awaited: Fill hands the photos over at once and then waits for
        // textures, so the unlock below reaches photo a while it is still loading.
        var filling = scene.Fill(Photo("a", scene.Url), Photo("b", scene.Url));
        scene.Gallery.UnblurPhoto("a");
        await filling;

        // The textures are collected now because the cells are gone after DestroyNow, and the last
        // assertion still needs them.
        var pictures = scene.All<CharacterGalleryPreview>()
            .Select(cell => cell.SceneObject.FindAllBelow<RawImage>()[0].Texture!).ToList();
        // A width below 60 marks a blurred copy: a was bought and is sharp, b is not. Destroying
        // the grid must release only the blurred one and leave the sharp picture alive.
        Assert.Equal([false, true], pictures.Select(picture => picture.Width < 60));
        Assert.Single(host.Text.Labels, label => label.Text == "Unlock");

        scene.Gallery.SceneObject.DestroyNow();
        Assert.Equal([true, false], pictures.Select(picture => picture.IsAlive));
    });

    [Fact]
    public Task A_countdown_ends_once_however_often_it_is_set_and_ignores_the_zero_date() => Isolated.Run(async host =>
    {
        var widget = new SceneObject().With(new Label(), out var label).With(new MediaCooldown(label), out var cooldown).Hidden();
        host.Show(widget);
        var ends = 0;
        cooldown.OnCooldownEnds += () => ends++;

        cooldown.SetCooldown(default);
        Assert.False(widget.IsActive);
        // The second call replaces the first. If both countdowns ran on, they would end after 2
        // and 3 seconds, and the 6 seconds of waiting would count two ends.
        cooldown.SetCooldown(App.Time.UtcNow.AddSeconds(2));
        cooldown.SetCooldown(App.Time.UtcNow.AddSeconds(3));
        await Wait.Seconds(6);
        Assert.Equal(1, ends);
    });

    private sealed class GalleryScene : IDisposable
    {
        private readonly FakeServer _server = new FakeServer().On("GET", "photo.png", new FakeReply(200, Pictures.Portrait()));
        private readonly HeadlessHost _host;
        private readonly SceneObject _root;

        public GalleryScene(HeadlessHost host)
        {
            TestGame.Install(_server.Url);
            // The viewer is built first because the thumbnails take it as an argument. Both are
            // shown under one root, which lets All find objects in either.
            var layer = GalleryTemplates.Viewer(out var viewer);
            _root = host.Show(GalleryTemplates.Thumbnails(out var gallery, viewer), layer);
            (_host, Viewer, Gallery) = (host, viewer, gallery);
        }

        public CharacterGallery Gallery { get; }
        public PhotoViewer Viewer { get; }
        public SnapPager Pager => Viewer.SceneObject.Get<SnapPager>();
        public string Url => _server.Url + "photo.png";
        public int EmptyCells => All<Image>().Count(image => image.SceneObject.Name == "EmptyCell");

        /// <summary>
        /// Null while the viewer's canvas is disabled. Otherwise it expects exactly one page
        /// centred at x = 0 and throws when the pager is between pages.
        /// </summary>
        public string? ShownPage => Viewer.SceneObject.Get<Canvas>().Enabled
            ? All<PhotoView>().Single(page => Math.Abs(page.Rect.WorldPosition.X) < 0.01f).Id
            : null;

        public List<T> All<T>() where T : class => _root.FindAllBelow<T>();

        /// <summary>
        /// Joins ids in the order the objects are found, so the string also checks the sequence of
        /// thumbnails or pages.
        /// </summary>
        public string Ids<T>() where T : LockablePhoto => string.Concat(All<T>().Select(photo => photo.Id));

        public async Task Fill(params ICharacterMedia[] photos)
        {
            Gallery.Initialize(photos, onBuyClick: null);
            // With no photos the condition holds at once, so an empty gallery does not hang here.
            await _host.Until(() => All<RawImage>().All(image => image.Texture is not null));
            await _host.Frames();
        }

        public void Dispose() => _server.Dispose();
    }
}
