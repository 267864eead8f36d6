/*
 * Shows the offer windows, then an offer tile and a chat banner that are no windows and so go
 * through Stage.Widget. For those two, the page is built first and its content is created in the
 * callback, which runs once the page hangs under the windows root. End times are counted from
 * Server.Now.
 */
using Pelva.Experimental.Networking;
using Pelva.Offers;
using Pelva.Offers.Banners;
using Pelva.Theme;
using Vexa.Offers.View;

namespace Game.Tests.Gallery;

public class OffersGallery : GalleryPage
{
    public override async Task Show(Stage stage)
    {
        stage.Ui.UpdateButtonCount(350);
        await Regular("hearts", "New faces", 1200, profiles: 10, Server.Now.AddHours(24));
        // The counterpart of the offer above: no profiles and no end date.
        await Regular("gift", "A little thank-you", 600, profiles: 0, Offer.NoExpiry);
        await stage.Window<SpecialOfferWindow, SpecialOfferWindowSettings>("SpecialOffer", new());
        await stage.Window<SpecialOfferFsWindow, SpecialOfferFsWindowSettings>(
            "SpecialOffer_fullscreen",
            new() { Name = "Treasure chest", Price = "USD 9.99", DiscountPercent = 70, Bonus = 4000, CrystalsCount = 4000 });
        await stage.Window<CrystalOfferWindow, CrystalOfferWindowSettings>("CrystalOffer", new() { Title = "WELCOME OFFER" });
        await stage.Window<WelcomeOfferWindow, WelcomeOfferWindowSettings>("WelcomeOffer", new()
        {
            Title = "Welcome Offer",
            Subtitle = "Get started with this special bundle!",
            ExpirationDate = Server.Now.AddHours(1),
        });

        // Kept in a variable because the tile is attached to it later, inside the callback.
        var shelf = OlderOfferTemplates.Shelf();
        await stage.Widget("OlderOffers", Kit.Page(shelf.Inset(Insets.Of(Metrics.Margin, Metrics.TopBarHeight))), () =>
        {
            // The properties are set before InitProperties is called. That call isn't awaited, so
            // its work has only Shoot's settle time to show in the picture. The prices agree with
            // the discount: 9.99 is 30% of 33.30, hence 70.
            var tile = OlderOfferTemplates.OfferTile().Get<StoreOfferUI>();
            tile.SceneObject.SetParent(shelf);
            (tile.Name, tile.CrystalCount, tile.ProfilesCount, tile.DiscountPercent) = ("A little thank-you", 4000, 10, 70);
            (tile.Price, tile.OldPrice, tile.ImageUrl) = ("$9.99", "$33.30", stage.MediaUrl("offer-chest.jpg"));
            tile.ExpirationDate = Server.Now.AddHours(24);
            tile.InitProperties().Forget();
        });

        var overlay = BannerTemplates.Overlay();
        await stage.Widget("ChatBanner", Kit.Page(overlay), () =>
        {
            // The controller supplies both the banner's prefab and its place; the banner is set up
            // before it is opened.
            var banners = overlay.Get<BannersController>();
            var banner = banners.welcomeBannerPrefab.Create(banners.welcomeBannerPos.SceneObject);
            banner.Setup(new BannerData(), TimeSpan.FromHours(24), null);
            banners.OpenBanner(banner);
        });

        // The art name picks the image and also serves as the variant, which gives
        // RegularOffer-hearts and RegularOffer-gift instead of one picture written twice.
        Task Regular(string art, string name, int crystals, int profiles, DateTime end) =>
            stage.Window<RegularOfferWindow, RegularOfferWindowSettings>("RegularOffer", variant: art, settings: new()
            {
                Name = name,
                CrystalsCount = crystals,
                ProfilesCount = profiles,
                Price = "$4.99",
                OldPrice = "$9.98",
                DiscountPercent = 50,
                ExpirationDate = end,
                ImageUrl = stage.MediaUrl($"offer-{art}.jpg"),
            });
    }
}
