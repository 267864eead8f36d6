/*
 * Registers ten offer popups by name, each a function that builds a layout and attaches its popup.
 * Some layouts are shared with the wallet's windows, which then differ from these popups only in
 * the class attached. Pack contents are read from the store catalog when a popup is built, not
 * when the templates are registered.
 */
using Pelva.Experimental.Networking;
using Pelva.Store;
using Pelva.Theme;
using static Pelva.Offers.OfferLayouts;
using static Pelva.Theme.Kit;
using static Vexa.Wallet.View.WalletLayouts;

namespace Pelva.Experimental.Popups;

internal static class OfferPopupTemplates
{
    /// <summary>
    /// Looks the pack up at each read, so every popup built gets the catalog's entry of that
    /// moment.
    /// </summary>
    private static StoreProductInfo WelcomePack => StoreCatalog.Current[StoreCatalog.WelcomePack];

    public static void Register(AssetLibrary assets)
    {
        assets.AddTemplate("Popup_RegularOffer", () =>
            Regular(out var parts, out var close).With(new RegularOfferPopup(parts, close)));
        // The popup gets the timer and also the timer's parent object, which starts hidden. The
        // layout must therefore keep the timer below another object.
        assets.AddTemplate("Popup_WelcomeOffer", () =>
            Welcome(out var parts, out var timer)
                .With(new WelcomeOfferPopup(parts, timer, timer.SceneObject.Parent!.Hidden()) { StoreContent = WelcomePack }));
        assets.AddTemplate("Popup_CrystalOffer", () =>
            Crystals(out var parts).With(new CrystalOfferPopup(parts) { StoreContent = WelcomePack }));
        assets.AddTemplate("Popup_SpecialFullscreenOffer", () =>
            Fullscreen(out var parts).With(new SpecialFullscreenOfferPopup(parts) { settings = Motion.Page }));
        assets.AddTemplate("Popup_SpecialOffer", () =>
            Special(out var tile, out var close, Row(Countdown(out var time)))
                .With(new SpecialOfferPopup(tile, tile.Button, close, time)));
        // The same dialog as the wallet's crystal window, so a change to that layout shows in
        // both.
        assets.AddTemplate("Popup_GemsOffer", () => CrystalShortage(out var parts).With(new GemsOfferPopup(parts)));
        assets.AddTemplate("Popup_DailyOffer", Daily);
        assets.AddTemplate("Popup_SuperLikeOffer", SuperLikes);
        assets.AddTemplate("Popup_ProfilesOffer", Profiles);
        assets.AddTemplate("Popup_ProfilesReward", RewardOfProfiles);
    }

    /// <summary>
    /// The collect button is part of the head and not of the shared parts, so it goes to the popup
    /// as a separate argument.
    /// </summary>
    private static SceneObject Daily() =>
        PackChoice(
                out var parts,
                Prize("items/gift", 300, Palette.Reward),
                Heading("Today's gift"),
                OfferButton(out var collect, "Collect"),
                Paragraph("Want more? Pick a pack."))
            .With(new DailyOfferPopup(parts, collect));

    private static SceneObject SuperLikes() =>
        SuperLikeShortage(out var close, out var tiles, out var man, out var woman)
            .With(new SuperLikeOfferPopup(close, tiles, Server.GetSuperLikeOffers)
            {
                ManAnimation = man,
                WomanAnimation = woman,
            });

    private static SceneObject Profiles()
    {
        // One entry supplies the picture, the price text and the profile count, so the three agree
        // with the pack set as StoreContent.
        var pack = StoreCatalog.Current[StoreCatalog.ProfilesPack];
        return Dialog(
                Showcase(Prize(pack.Picture, 400, Palette.Active)).Height(528),
                Heading(out var count),
                Paragraph("Skip the wait, and meet someone new right now."),
                StyledButton(out var buy, ButtonStyle.Offer, ButtonText(out var price)),
                CloseCorner(out var close))
            .With(new ProfilesOfferPopup(count, price, buy, close)
            {
                StoreContent = pack,
                Price = pack.GetPriceText(),
                ProfilesCount = pack.ProfileCount,
            });
    }

    private static SceneObject RewardOfProfiles()
    {
        // The timeline's key and the name given to the popup must be equal for the popup to find
        // the animation.
        const string sway = "Sway";
        var page = ProfilesReward(out var parts);
        // As t goes from 0 to 1, the sine makes two full swings while the factor 1 - t lets them
        // die down. At t = 0.125 the rotation is 10 * 1 * 0.875 = 8.75, and at t = 1 it is 0, so
        // the prize ends upright.
        var animator = parts.Prize.Add(new Animator
        {
            [sway] = new Timeline().Then(1.2f, t => parts.Prize.Rect.Rotation = 10 * float.SinPi(4 * t) * (1 - t), Ease.Linear),
        });
        return page.With(new ProfilesRewardPopup(parts.Count, parts.Collect, animator, sway));
    }
}
