using Pelva.Store;
using Pelva.Theme;
using static Pelva.Store.StoreTiles;
using static Pelva.Theme.Kit;

namespace Vexa.Wallet.View;

internal static class WalletTemplates
{
    public static void Register(AssetLibrary assets)
    {
        assets.AddTemplate("Window_GemsPay", GemsPay);
        assets.AddTemplate("Window_SuperLikePay", SuperLikePay);
        assets.AddTemplate("Window_ARewardCrystal", () =>
            Reward("Crystals!", Paragraph("For bolder answers and hidden photos."), "items/crystals-3", "items/crystal"));
        assets.AddTemplate("Window_ARewardSuperLike", () =>
            Reward("Super likes!", Paragraph("Save them for someone special."), "items/super-likes-2", "items/super-like"));
        assets.AddTemplate("Window_ARewardProfiles", () =>
            Reward("New profiles!", Paragraph("More people are waiting in your deck."), "items/profiles", "icons/cards"));
        assets.AddTemplate("Window_CrystalOnBoardingReward", () =>
            Reward("Welcome,", Heading(out var name).Shrinking(), "items/gift", "items/crystal", name));
        assets.AddTemplate("Window_Compensation", () =>
            Reward("With our apologies", Paragraph(out var message).Lines(5), "items/gift-purple", "items/crystal", message));
    }

    private static SceneObject GemsPay() =>
        Dialog(
                Prize("items/crystals-3", 300, Palette.Crystal),
                Heading("Not enough crystals"),
                Paragraph("Pick a pack and carry on."),
                Row(PackTile(out var first, "crystals_1"),
                        PackTile(out var second, "crystals_3", StoreItem.BadgeType.MostPopular),
                        PackTile(out var third, "crystals_6", StoreItem.BadgeType.BestDeal))
                    .Gap(Metrics.SmallGap).Padded(new Insets(Top: Metrics.Gap)).Do(Stretch).Height(450),
                QuietButton(out var more, "More options"),
                CloseCorner(out var close))
            .With(new GemsPayWindow(close, more, first, second, third) { IsShowWallet = true });

    private static SceneObject SuperLikePay() =>
        Dialog(
                Admirers(out var man, out var woman),
                Heading("Out of super likes"),
                Paragraph("Make sure that they notice you."),
                SuperLikeRow(out var tiles).Gap(Metrics.SmallGap),
                CloseCorner(out var close))
            .With(new SuperlikePayWindow(close, tiles, man, woman) { IsShowWallet = true });

    private static SceneObject Reward(string title, SceneObject note, string picture, string unit, Label? name = null) =>
        Layer(
                Group(Rays(2300, 0.09f).At(Anchor.Center, y: 40), Confetti("effects/sparkle", Palette.Reward))
                    .Filled(Palette.Celebration).Inset(-200),
                Column(
                        Text(TextStyle.Hero, title).Aligned(Anchor.Center).Shrinking(),
                        note,
                        Prize(picture, 600, Palette.Active).As(out var prize),
                        Amount(out var count, TextStyle.Celebration, unit))
                    .Width(904).FitContent().At(Anchor.Center, y: 60),
                MainButton(out var collect, "Collect").Width(760).At(Anchor.Bottom, y: 140))
            .With(new ARewardWindow(collect, count, prize.Rect, name) { IsShowWallet = true });
}
