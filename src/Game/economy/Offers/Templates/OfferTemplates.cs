/*
 * Registers a builder for each offer window under the name it is asked for by. Each run of a
 * builder makes a new tree from OfferLayouts and attaches a view holding the controls of that same
 * tree, so windows share no controls.
 */
using Pelva.Store;
using Pelva.Theme;
using static Pelva.Offers.OfferLayouts;

namespace Vexa.Offers.View;

internal static class OfferTemplates
{
    /// <summary>
    /// Read inside the builders, so a window takes the catalogue entry of the moment it is built,
    /// not of registration.
    /// </summary>
    private static StoreProductInfo WelcomePack => StoreCatalog.Current[StoreCatalog.WelcomePack];

    public static void Register(AssetLibrary assets)
    {
        assets.AddTemplate("Window_RegularOffer", () =>
            Regular(out var parts, out var close).With(new RegularOfferWindow(parts, close) { IsShowWallet = true }));
        assets.AddTemplate("Window_SpecialOffer", () =>
            Special(out var tile, out var close).With(new SpecialOfferWindow(tile, tile.Button, close) { IsShowWallet = true }));
        assets.AddTemplate("Window_SpecialOffer_fullscreen", () =>
            Fullscreen(out var parts).With(new SpecialOfferFsWindow(parts) { AnimationSettings = Motion.Page }));
        assets.AddTemplate("Window_CrystalOffer", () =>
            Crystals(out var parts).With(new CrystalOfferWindow(parts, WelcomePack) { IsShowWallet = true }));
        assets.AddTemplate("Window_WelcomeOffer", () =>
            Welcome(out var parts, out var timer)
                .With(new WelcomeOfferWindow(parts, timer, WelcomePack) { IsShowWallet = true }));
    }
}
