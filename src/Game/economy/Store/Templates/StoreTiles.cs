/*
 * Composes the tiles, banner and pictures from which selling screens are built, and wires each to
 * its component. The layout is made first with empty labels, which are passed out and given to
 * StoreItem, SuperLikeOffer or WelcomeOfferBanner to fill later. Product data comes from
 * StoreCatalog.Current while the tree is built, so the catalog has to be loadable by then. What
 * depends on state starts hidden, disabled or still, and the component or its window switches it
 * on.
 */
using Pelva.Theme;
using static Pelva.Theme.Kit;

namespace Pelva.Store;

/// <summary>The store's pieces, for every template that sells something.</summary>
public static class StoreTiles
{
    private const float TileButtonHeight = 88, TilePadding = 20;

    private static readonly Gradient TileFace = Gradient.Down(Color.Rgb(0x3A2859), Palette.Surface);
    private static readonly TextStyle PriceStyle = TextStyle.Button with { Size = 38 };

    /// <summary>A crystal pack. It takes the height that it is given.</summary>
    public static SceneObject PackTile(out StoreItem item, string productId, StoreItem.BadgeType badge = StoreItem.BadgeType.None)
    {
        // An unknown id throws here, before any part of the tile is made.
        var product = StoreCatalog.Current[productId];
        // The badge picks the button style and the outline. The ribbons are not chosen here: both
        // are built hidden, and StoreItem.Init shows the matching one.
        var (style, edge) = badge switch
        {
            StoreItem.BadgeType.BestDeal => (ButtonStyle.Offer, Palette.Reward),
            StoreItem.BadgeType.MostPopular => (ButtonStyle.Main, Palette.Active),
            _ => (ButtonStyle.Main, Palette.Line),
        };
        // The picture takes the height that the fixed text block and button leave, which lets the
        // same tile fit shelves and grids of different heights.
        var art = Art(out _, product.Picture).Springing().GrowTall();
        // The picture stays still until StoreItem.SetAnimated turns its Animator on, as
        // StoreWindow.Show does.
        art.Get<Animator>().Enabled = false;

        var tile = Frame(
            edge,
            art,
            Column(
                    Text(out var crystals, TextStyle.Button with { Weight = 800 }).Aligned(Anchor.Center).Shrinking(),
                    Row(Saving(out var discount), Saving(out _, "off")).Gap(8).As(out var saving))
                .Gap(0).Aligned(Anchor.Top).Height(92),
            StyledButton(out var button, style, Text(out var price, PriceStyle).Shrinking()).Height(TileButtonHeight),
            Ribbon("Most popular", Palette.Action, Palette.Text).As(out var mostPopular),
            Ribbon("Best deal", Palette.Reward, Palette.Ink).As(out var bestDeal));
        // A discount of 0 hides the whole row, so the "0%" that Init still writes is not seen.
        saving.SetActive(product.DiscountPercent > 0);
        // The object is named after the product id, which StoreView writes to the log. Price,
        // crystal and discount labels are still blank here; StoreItem.Init fills them on the first
        // frame.
        return tile.Named(productId).With(
            new StoreItem(product, button, mostPopular.Get<Image>(), bestDeal.Get<Image>())
            {
                priceText = price,
                crystalsText = crystals,
                discountText = discount,
                discount = product.DiscountPercent,
                badge = badge,
            },
            out item);
    }

    /// <summary>Three super-like packs, which are greyed out until they are given the server's.</summary>
    public static SceneObject SuperLikeRow(out SuperLikeOffer[] tiles)
    {
        // The number selects the picture, so 2 loads "items/super-likes-2". It is not the count
        // sold, which comes with the server's pack.
        var row = Row(SuperLikeTile(out var small, 1), SuperLikeTile(out var medium, 2), SuperLikeTile(out var large, 3));
        // SuperLikeOffer.Bind pairs packs with tiles by this order: the first pack goes to the
        // tile with the smallest picture.
        tiles = [small, medium, large];
        return row.Do(Stretch).Height(248);
    }

    public static SceneObject WelcomeBanner(out WelcomeOfferBanner banner)
    {
        // Only the name and picture are filled in here. Price, both crystal amounts and the timer
        // wait for WelcomeOfferBanner.Init.
        var product = StoreCatalog.Current[StoreCatalog.WelcomePack];
        return OfferCard(
                product.Picture,
                Text(TextStyle.Title with { Size = 60 }, product.Name).Shrinking(),
                Row(Amount(out var crystals, TextStyle.Heading), StruckOut(out var oldCrystals, TextStyle.Body))
                    .Aligned(Anchor.Left),
                Row(StyledButton(out var buy, ButtonStyle.Offer, ButtonText(out var price)).Size(250, Metrics.TouchTarget),
                        Countdown(out var timer))
                    .Aligned(Anchor.Left).Padded(new Insets(Top: Metrics.SmallGap)))
            .With(new WelcomeOfferBanner(product, buy, price, crystals, oldCrystals, timer), out banner);
    }

    /// <summary>A man and a woman who have just got a super like. The view shows one of them.</summary>
    public static SceneObject Admirers(out SceneObject man, out SceneObject woman) =>
        Group(
                Glow(620, Palette.Reward.WithAlpha(0.25f)),
                Admirer("people/man").As(out man),
                Admirer("people/woman").As(out woman))
            .Height(440);

    /// <summary>Makes the tiles of a row as high as the row.</summary>
    public static void Stretch(SceneObject row) => row.Get<RowLayout>().StretchesChildren = true;

    private static SceneObject SuperLikeTile(out SuperLikeOffer offer, int size)
    {
        // Both labels are written by SuperLikeOffer.Setup once a pack is known.
        var tile = Frame(
            Palette.Line,
            Row(Art($"items/super-likes-{size}", 108), Text(out var count, TextStyle.Heading).Shrinking()).Gap(8).GrowTall(),
            StyledButton(out var buy, ButtonStyle.Spend, Amount(out var price, PriceStyle)).Height(TileButtonHeight));
        (price.Text, buy.Interactable) = ("–", false);
        return tile.With(new SuperLikeOffer(price, count, buy), out offer);
    }

    /// <summary>
    /// Tiles share the width of their row equally through GrowWide, and only the outline colour
    /// differs between callers.
    /// </summary>
    private static SceneObject Frame(Color edge, params ReadOnlySpan<SceneObject> content) =>
        Column(content).Gap(6).Padded(TilePadding).Filled(TileFace, Metrics.TileRadius).Outlined(edge).GrowWide();

    private static SceneObject Saving(out Label label, string text = "") =>
        Text(out label, TextStyle.Badge with { Size = 26 }, text).Tinted(Palette.Reward).OneLine();

    /// <summary>
    /// Floating over the tile's top edge keeps the ribbon out of the column, so showing it does not
    /// push the other content down.
    /// </summary>
    private static SceneObject Ribbon(string text, Color fill, Color ink) =>
        Tag(out _, fill, ink, text).At(Anchor.Top, y: 26).Floating().Hidden();

    private static SceneObject Admirer(string picture)
    {
        // The inset of 10 leaves a border of the fill colour around the photo, like a printed
        // picture. The card alone is tilted by 6 degrees; the super-like picture is laid over it
        // at its own angle.
        var card = Group(Photo(out var photo, 36).Inset(10)).Filled(Palette.Text, Metrics.TileRadius).Shadowed();
        photo.Texture = App.Assets.Picture(picture);
        return Group(
            card.Size(320, 410).Rotated(6),
            Art("items/super-like", 190).Rotated(-12).Springing().At(Anchor.Center, 170, -120));
    }
}
