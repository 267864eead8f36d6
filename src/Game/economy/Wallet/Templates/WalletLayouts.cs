/*
 * Builds the object trees of the shortage dialogs and the reward pages, and hands their controls
 * back through out parameters so that a template can pass them to the window or popup it attaches.
 * CrystalShortage is built on PackChoice and ProfilesReward on Reward, each supplying only the
 * content that differs. Texts that depend on the moment, such as the reward's count, are left for
 * the window or popup to fill.
 */
using Pelva.Store;
using Pelva.Theme;
using static Pelva.Store.StoreTiles;
using static Pelva.Theme.Kit;

namespace Vexa.Wallet.View;

/// <summary>The layouts for paying and for rewards, without behaviour: the root of each takes a window or a popup.</summary>
internal static class WalletLayouts
{
    public static SceneObject CrystalShortage(out PackChoiceParts parts) =>
        PackChoice(
            out parts,
            Prize("items/crystals-3", 300, Palette.Crystal),
            Heading("Not enough crystals"),
            Paragraph("Pick a pack and carry on."));

    /// <summary>
    /// The head objects stand above the packs in the order given, and may include controls of the
    /// caller's own, as the daily offer's collect button does.
    /// </summary>
    public static SceneObject PackChoice(out PackChoiceParts parts, params ReadOnlySpan<SceneObject> head)
    {
        var dialog = Dialog(
        [
            .. head,
            Row(PackTile(out var first, "crystals_1"),
                    PackTile(out var second, "crystals_3", StoreItem.BadgeType.MostPopular),
                    PackTile(out var third, "crystals_6", StoreItem.BadgeType.BestDeal))
                .Gap(Metrics.SmallGap).Padded(new Insets(Top: Metrics.Gap)).Do(Stretch).Height(450),
            QuietButton(out var more, "More options"),
            CloseCorner(out var close),
        ]);
        // The tiles keep the order of the row, because the windows and popups take them by index,
        // from 0 to 2.
        parts = new([first, second, third], more, close);
        return dialog;
    }

    /// <summary>
    /// Both figures are handed out since SuperlikePayWindow shows just one of them, chosen when it
    /// is set up.
    /// </summary>
    public static SceneObject SuperLikeShortage(
        out Button close, out SuperLikeOffer[] tiles, out SceneObject man, out SceneObject woman) =>
        Dialog(
            Admirers(out man, out woman),
            Heading("Out of super likes"),
            Paragraph("Make sure that they notice you."),
            SuperLikeRow(out tiles).Gap(Metrics.SmallGap),
            CloseCorner(out close));

    public static SceneObject ProfilesReward(out RewardParts parts) =>
        Reward(out parts, "New profiles!", Paragraph("More people are waiting in your deck."), "items/profiles", "icons/cards");

    /// <summary>
    /// The unit is a picture path such as "items/crystal", not a word. The note may hold a label
    /// that the caller keeps and has filled later.
    /// </summary>
    public static SceneObject Reward(out RewardParts parts, string title, SceneObject note, string picture, string unit)
    {
        var page = Layer(
            Group(Rays(2300, 0.09f).At(Anchor.Center, y: 40), Confetti("effects/sparkle", Palette.Reward))
                .Filled(Palette.Celebration).Inset(-200),
            Column(
                    Text(TextStyle.Hero, title).Aligned(Anchor.Center).Shrinking(),
                    note,
                    Prize(picture, 600, Palette.Active).As(out var prize),
                    Amount(out var count, TextStyle.Celebration, unit))
                .Width(904).FitContent().At(Anchor.Center, y: 60),
            MainButton(out var collect, "Collect").Width(760).At(Anchor.Bottom, y: 140));
        page.Get<Canvas>().IsOpaque = true;
        parts = new(prize, count, collect);
        return page;
    }
}
