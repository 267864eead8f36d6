/*
 * Builds the scene objects of the older offers: Shelf makes the whole column with its managers,
 * and OfferTile makes the tile that StoreOfferManager creates for a server offer. The layouts hand
 * out their controls through out parameters while they are composed, and the component attached at
 * the end receives them. SpecialTile and ProfilesTile take their products from the store catalog
 * and share Card for picture and title, and PriceRow for the buy button.
 */
using Pelva.Store;
using Pelva.Theme;
using static Pelva.Offers.OfferLayouts;
using static Pelva.Theme.Kit;

namespace Pelva.Offers;

public static class OlderOfferTemplates
{
    /// <summary>The older offers as a column for a store page, with their three managers on it. No scene holds one.</summary>
    public static SceneObject Shelf()
    {
        var shelf = Column(StoreTiles.WelcomeBanner(out var banner).Hidden(), SpecialTile(out var special), ProfilesTile());
        // The column has to exist before its managers, because StoreOfferManager places its tiles
        // in that same column.
        shelf.With(new OffersManager(), new StoreOfferManager(new Template<StoreOfferUI>(OfferTile), shelf));
        var specialOffers = shelf.Add(new SpecialOffersManager(special, banner));
        banner.BuyPressed += _ => specialOffers.OnWelcomeOfferBuyPressed();
        // The tile itself just reports the press; this handler is what starts the purchase.
        special.BuyPressed += _ => special.Purchase();
        return shelf;
    }

    /// <summary>
    /// With stands last because the controls it collects are assigned while the layout before it is
    /// evaluated; moved ahead of them, it would not compile.
    /// </summary>
    public static SceneObject OfferTile() =>
        Tile(Row(
                Group(
                        Photo(out var image, Metrics.Gap),
                        Saving(out var discount).At(Anchor.TopLeft, Metrics.SmallGap, -Metrics.SmallGap),
                        Countdown(out var time).Tinted(Palette.Dim).Height(64)
                            .At(Anchor.BottomLeft, Metrics.SmallGap, Metrics.SmallGap).As(out var countdown))
                    .Size(420, 308),
                Column(
                        Text(out var name, TextStyle.Heading).Shrinking(),
                        Goods(out var crystals, out var profiles, TextStyle.Heading).Aligned(Anchor.Left),
                        PriceRow(out var buy, out var price, StruckOut(out var oldPrice, TextStyle.Body)))
                    .Gap(Metrics.SmallGap).GrowWide()))
            .Gap(32).Padded(Metrics.Gap)
            .With(new StoreOfferUI(new(image, name, crystals, profiles, discount, oldPrice, price, buy, countdown, time)));

    private static SceneObject SpecialTile(out SpecialOfferUI tile)
    {
        var product = StoreCatalog.Current[StoreCatalog.SpecialPack];
        return Card(
                product,
                Row(Amount(out var crystals, TextStyle.Heading), Saving(out var percent)).Aligned(Anchor.Left),
                PriceRow(out var buy, out var price, StruckOut(out var oldPrice, TextStyle.Body)))
            .With(new SpecialOfferUI(product, oldPrice, price, crystals, percent, buy), out tile);
    }

    private static SceneObject ProfilesTile()
    {
        var product = StoreCatalog.Current[StoreCatalog.ProfilesPack];
        // The component does not read the price from its product, so it is set here.
        return Card(product, Text(TextStyle.Body, "No waiting for the deck."), PriceRow(out var buy, out var price))
            .With(new ProfilesOfferUi(product, price, buy) { Price = product.GetPriceText() });
    }

    private static SceneObject Card(StoreProductInfo product, params ReadOnlySpan<SceneObject> content) =>
        OfferCard(product.Picture, [Text(TextStyle.Title with { Size = 60 }, product.Name).Shrinking(), .. content]);

    /// <summary>
    /// The button keeps the first place in the row. What stands beside it may be empty, as on the
    /// profiles tile, which shows no old price.
    /// </summary>
    private static SceneObject PriceRow(out Button buy, out Label price, params ReadOnlySpan<SceneObject> beside) =>
        Row([StyledButton(out buy, ButtonStyle.Offer, ButtonText(out price)).Size(250, Metrics.TouchTarget), .. beside])
            .Gap(32).Aligned(Anchor.Left).Padded(new Insets(Top: Metrics.SmallGap));
}
