/*
 * Registers seven window templates by name, each a function that builds a layout and attaches its
 * window when it is called. The five reward templates all end in Collectable, so they share
 * ARewardWindow and differ only in texts, pictures and an optional label. The two shortage
 * templates pass their layout's controls to a paying window.
 */
using Pelva.Theme;
using static Pelva.Theme.Kit;
using static Vexa.Wallet.View.WalletLayouts;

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
        assets.AddTemplate("Window_ARewardProfiles", () => Collectable(ProfilesReward(out var parts), parts));
        // The heading is built without text and passed on as the window's label; Show then writes
        // UserName into it, so the page reads "Welcome," with the name below.
        assets.AddTemplate("Window_CrystalOnBoardingReward", () =>
            Reward("Welcome,", Heading(out var name).Shrinking(), "items/gift", "items/crystal", name));
        // The same label carries a whole message here, so the text of the apology has to arrive as
        // UserName.
        assets.AddTemplate("Window_Compensation", () =>
            Reward("With our apologies", Paragraph(out var message).Lines(5), "items/gift-purple", "items/crystal", message));
    }

    private static SceneObject GemsPay() =>
        CrystalShortage(out var parts)
            .With(new GemsPayWindow(parts.Close, parts.MoreOptions, parts.Tiles[0], parts.Tiles[1], parts.Tiles[2])
            {
                IsShowWallet = true,
            });

    private static SceneObject SuperLikePay() =>
        SuperLikeShortage(out var close, out var tiles, out var man, out var woman)
            .With(new SuperlikePayWindow(close, tiles, man, woman) { IsShowWallet = true });

    /// <summary>
    /// A label given as name should be one placed inside the note, or the text written to it would
    /// not be on the page. Null suits a note with fixed text, as the window then skips it.
    /// </summary>
    private static SceneObject Reward(string title, SceneObject note, string picture, string unit, Label? name = null) =>
        Collectable(WalletLayouts.Reward(out var parts, title, note, picture, unit), parts, name);

    private static SceneObject Collectable(SceneObject layout, RewardParts parts, Label? name = null) =>
        layout.With(new ARewardWindow(parts.Collect, parts.Count, parts.Prize.Rect, name) { IsShowWallet = true });
}
