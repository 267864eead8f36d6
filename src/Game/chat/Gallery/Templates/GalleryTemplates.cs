/*
 * Builds the thumbnail grid, the paged viewer and the page for a single photo. FullSize lays out
 * both the viewer's pages and the single photo, and Thumbnail is the small counterpart; both
 * gather image, buy button, cooldown and price into LockablePhotoParts for the component that
 * drives them. Thumbnails needs a finished PhotoViewer, so a window calls Viewer first, even
 * though the viewer is placed last. Offers and cooldowns start hidden.
 */
using Pelva;
using Pelva.Theme;
using static Pelva.Theme.Kit;

namespace Vexa.Character.View.Gallery;

/// <summary>The photo grid and the viewer, for windows to place.</summary>
public static class GalleryTemplates
{
    /// <summary>It covers its parent when it opens, so it goes last in its window.</summary>
    public static SceneObject Viewer(out PhotoViewer viewer)
    {
        // The canvas and the backdrop button start disabled, so the viewer is built closed. Both
        // are handed to PhotoViewer together with the pager.
        var root = Group(
                Group().Named("Pages").As(out var strip),
                IconButton(out var previous, "back").At(Anchor.Bottom, -400, 112).Named("previous"),
                IconButton(out var next, "next").At(Anchor.Bottom, 400, 112))
            .Filled(Palette.Night).Named("PhotoViewer").Floating()
            .With(new Mask())
            .With(new Canvas { Enabled = false }, out var canvas)
            .With(new Button { Enabled = false }, out var background)
            .With(new SnapPager(strip, previous, next), out var pager);
        // The lambda runs FullSize anew for each page, so no two pages share their parts or their
        // close button.
        var page = new Template<PhotoView>(() => FullSize(out var parts, out var close).With(new PhotoView(parts, close)));
        return root.With(new PhotoViewer(pager, canvas, background, page), out viewer);
    }

    /// <summary>
    /// Thumbnail and EmptyCell are passed as templates, which leaves it to the gallery how many of
    /// each it makes.
    /// </summary>
    public static SceneObject Thumbnails(out CharacterGallery gallery, PhotoViewer viewer) =>
        Scroller(out var scroll, Grid(columns: 3, cellHeight: 390).Padded(new Insets(Bottom: Metrics.Margin)))
            .With(new CharacterGallery(scroll, new(Thumbnail), new(EmptyCell), viewer), out gallery);

    /// <summary>
    /// This needs a backdrop of its own, because it stands outside the viewer, whose root gives the
    /// pages theirs.
    /// </summary>
    public static SceneObject SinglePhoto(out CharacterGalleryPhoto photo) =>
        FullSize(out var parts, out var close).Filled(Palette.Night).With(new CharacterGalleryPhoto(parts, close), out photo);

    /// <summary>
    /// Returns only the layout; the caller attaches the component that drives it, which is why the
    /// parts and the close button come out separately. The lock badge is a child of the buy button
    /// and is hidden along with it.
    /// </summary>
    private static SceneObject FullSize(out LockablePhotoParts parts, out Button close)
    {
        // The button has no action: it keeps a tap on the photo from reaching the backdrop, which would close the viewer.
        var page = Group(
            Group().With(new RawImage { Fit = PictureFit.Contain, Corners = Metrics.TileRadius }, out var image)
                .With(new Button()).Inset(new Insets(Metrics.Gap, Metrics.TopBarHeight, Metrics.Gap, 280)),
            Cooldown(out var cooldown).At(Anchor.Bottom, y: 320),
            SpendButton(out var buy, out var price, "Unlock for").Width(600).At(Anchor.Bottom, y: 100).Hidden()
                .Do(self => LockBadge(200).At(Anchor.Bottom, y: 802).SetParent(self)),
            TopBar(IconButton(out close, "close")));
        parts = new LockablePhotoParts(image, buy, cooldown, price);
        return page;
    }

    /// <summary>
    /// The photo comes first because later children lie over earlier ones. Here the lock badge
    /// hangs from the hint and not from the buy button, so it shows together with the word
    /// "Unlock". The open button covers the whole cell.
    /// </summary>
    private static SceneObject Thumbnail() =>
        Group(
                Photo(out var image, Metrics.TileRadius),
                ProgressTemplates.Loading(out var loading, 80),
                Text(out var hint, TextStyle.Badge, "Unlock").Aligned(Anchor.Center).Height(44).At(Anchor.Bottom, y: 112).Hidden()
                    .Do(self => LockBadge(104).At(Anchor.Bottom, y: 56).SetParent(self)),
                Cooldown(out var cooldown).Height(56).At(Anchor.Top, y: -Metrics.SmallGap),
                SpendButton(out var buy, out var price).Height(Metrics.CompactButtonHeight).Width(264)
                    .At(Anchor.Bottom, y: 20).Hidden())
            .With(new Button(), out var open)
            .With(new CharacterGalleryPreview(new LockablePhotoParts(image, buy, cooldown, price), hint, loading, open));

    /// <summary>It goes under a part of the offer, so that it comes and goes with it.</summary>
    private static SceneObject LockBadge(float size) =>
        Group(Shape(Palette.Night.WithAlpha(0.6f), Corners.Round), Icon("lock", size / 2)).Size(size);

    /// <summary>
    /// Has neither a button nor a component, so an empty cell is only a picture.
    /// </summary>
    private static SceneObject EmptyCell() =>
        Group(Icon("gallery", 72).Tinted(Palette.Line)).Filled(Palette.Surface, Metrics.TileRadius).Named("EmptyCell");

    /// <summary>
    /// Hidden from the start, so a photo without a cooldown needs no further step.
    /// </summary>
    private static SceneObject Cooldown(out MediaCooldown cooldown) =>
        Countdown(out var time).With(new MediaCooldown(time), out cooldown).Hidden();
}
