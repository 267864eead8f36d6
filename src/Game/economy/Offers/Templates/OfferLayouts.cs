/*
 * Builds the scene trees of the offer dialogs and the full-screen page, and hands back through out
 * parameters the labels and buttons that a view has to fill. The nested calls assign those
 * variables while the tree is built, so each parts record can only be put together after its tree.
 * Crystals and Welcome share the private Pack dialog, while Saving, Goods and Showcase are pieces
 * for use within larger layouts. Data and click handlers are left to the views.
 */
using Pelva.Store;
using Pelva.Theme;
using static Pelva.Theme.Kit;

namespace Pelva.Offers;

/// <summary>The layouts of the offers, without behaviour: the root of each takes a window or a popup.</summary>
public static class OfferLayouts
{
    public static SceneObject Regular(out ServerOfferParts parts, out Button close)
    {
        // The countdown comes out twice: the time label is for rewriting its text, and the object
        // around it for showing or hiding the whole pill. It starts hidden, as both goods do,
        // until a view turns on what the offer has.
        var dialog = Dialog(
            Group(
                    Photo(out var image, Metrics.TileRadius),
                    Saving(out var discount).At(Anchor.TopLeft, Metrics.Gap, -Metrics.Gap),
                    Countdown(out var time).Tinted(Palette.Dim).At(Anchor.BottomLeft, Metrics.Gap, Metrics.Gap)
                        .Hidden().As(out var countdown))
                .Height(528),
            Heading(out var name).Lines(2),
            Goods(out var crystals, out var profiles, TextStyle.Hero).Gap(Metrics.WideGap).Height(Metrics.TouchTarget),
            Row(StruckOut(out var oldPrice, TextStyle.Body),
                    StyledButton(out var buy, ButtonStyle.Offer, ButtonText(out var price)))
                .Gap(Metrics.WideGap).Padded(new Insets(Left: Metrics.Gap)),
            CloseCorner(out close));
        // The arguments go by position, and five of them are labels, so two in the wrong order
        // would still compile and show, say, the old price as the current one.
        parts = new(image, name, crystals, profiles, discount, oldPrice, price, buy, countdown, time);
        return dialog;
    }

    /// <summary>The special pack's tile, whose own button buys it, with anything else beneath.</summary>
    public static SceneObject Special(out StoreItem tile, out Button close, params ReadOnlySpan<SceneObject> beneath) => Dialog(
    [
        Heading("Special offer"),
        Paragraph("Things are getting interesting. Keep a few crystals for the bold answers."),
        Showcase(StoreTiles.PackTile(out tile, StoreCatalog.SpecialPack, StoreItem.BadgeType.BestDeal).Shadowed().Size(440, 560))
            .Height(700),
        .. beneath,
        CloseCorner(out close),
    ]);

    /// <summary>Give its view <see cref="Motion.Page"/>.</summary>
    public static SceneObject Fullscreen(out FullscreenOfferParts parts)
    {
        // The buy button has a fixed caption and there is no price label: the price appears in the
        // description, which FullscreenOfferParts.Describe writes.
        var page = Page(
            Group(Rays(2300, 0.09f).At(Anchor.Center, y: 160), Confetti("effects/sparkle", Palette.Reward))
                .Filled(Palette.Celebration),
            TopBar(Spacer(), IconButton(out var close, "close")),
            Column(
                    Text(out var name, TextStyle.Hero).Aligned(Anchor.Center).Shrinking(),
                    Row(Pill(Palette.Reward, Text(out var discount, TextStyle.Button).Tinted(Palette.Ink).OneLine())),
                    Prize("items/crystals-6", 600, Palette.Crystal),
                    Amount(out var crystals, TextStyle.Celebration),
                    Row(Pill(Palette.CrystalFill, Text(TextStyle.Strong, "Bonus").OneLine(),
                        Amount(out var bonus, TextStyle.Strong))),
                    Text(out var description, TextStyle.Caption with { Size = 36 }).Aligned(Anchor.Center))
                .Width(984).FitContent().At(Anchor.Center, y: 50),
            OfferButton(out var buy, "Buy").Width(760).At(Anchor.Bottom, y: 140));
        // Here too the order must follow the record, whose first five members are all labels.
        parts = new(name, discount, crystals, bonus, description, buy, close);
        return page;
    }

    /// <summary>
    /// Nothing is put beside the amount, so OldCrystals stays null and PackOfferParts.Show skips
    /// it.
    /// </summary>
    public static SceneObject Crystals(out PackOfferParts parts) =>
        Pack(out parts, Prize("items/crystals-5", 400, Palette.Crystal));

    public static SceneObject Welcome(out PackOfferParts parts, out Label timer)
    {
        // The prize is grouped with the countdown so that the timer can be anchored to the corner
        // of the picture. This countdown is not hidden at the start, unlike the one in Regular.
        var dialog = Pack(
            out parts,
            Group(Prize("items/gift-purple", 400, Palette.Reward),
                Countdown(out timer).At(Anchor.BottomLeft, Metrics.Gap, Metrics.Gap)),
            StruckOut(out var oldCrystals, TextStyle.Heading with { Weight = 500 }));
        // Pack does not know of the struck-out label, so a copy of its record adds it. Without
        // this step the label would be on screen, but PackOfferParts.Show would never fill it.
        parts = parts with { OldCrystals = oldCrystals };
        return dialog;
    }

    /// <summary>A discount on a golden pill.</summary>
    public static SceneObject Saving(out Label percent) =>
        Pill(Palette.Reward, Text(out percent, TextStyle.Strong).Tinted(Palette.Ink).OneLine(),
            Text(TextStyle.Strong, "off").Tinted(Palette.Ink).OneLine()).Gap(10).Padded(Insets.Of(Metrics.Gap, 0)).Height(68);

    /// <summary>
    /// Each good can be shown or hidden on its own, as each comes back with its own group.
    /// </summary>
    public static SceneObject Goods(out OfferGood crystals, out OfferGood profiles, TextStyle style) =>
        Row(Good(out crystals, style, "items/crystal"), Good(out profiles, style, "items/profiles"));

    /// <summary>
    /// The fill and the mask use the same corner radius, so a change to one has to be made to the
    /// other.
    /// </summary>
    public static SceneObject Showcase(SceneObject exhibit) =>
        Group(Rays(1300, 0.13f), exhibit).Filled(Palette.Festive, Metrics.TileRadius)
            .With(new Mask { Corners = Metrics.TileRadius });

    private static SceneObject Good(out OfferGood good, TextStyle style, string picture)
    {
        // The group starts hidden, so a good stays out of sight until a view has set its count and
        // found it other than zero.
        good = new OfferGood(Amount(out var count, style, picture).Hidden(), count);
        return good.Group;
    }

    /// <summary>
    /// Whatever is passed in besideAmount follows the crystal amount in the same row; with nothing
    /// passed, the amount stands alone.
    /// </summary>
    private static SceneObject Pack(out PackOfferParts parts, SceneObject prize, params ReadOnlySpan<SceneObject> besideAmount)
    {
        var dialog = Dialog(
            Showcase(prize).Height(528),
            Heading(out var title),
            Paragraph(out var description),
            Row([Amount(out var crystals, TextStyle.Hero), .. besideAmount]),
            StyledButton(out var buy, ButtonStyle.Offer, ButtonText(out var price)),
            CloseCorner(out var close));
        parts = new(title, description, crystals, price, buy, close);
        return dialog;
    }
}
