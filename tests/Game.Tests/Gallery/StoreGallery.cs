/*
 * Shows the store, the payment windows, the rewards and the purchase sheet. The same three super
 * like packs feed the store and the super like window, and the purchase comes last because its
 * sheet is left open.
 */
using Pelva;
using Pelva.Experimental.Networking;
using Pelva.Experimental.Networking.Entities;
using Pelva.Outside;
using Pelva.Store;
using Vexa.Store.View;
using Vexa.Wallet.View;

namespace Game.Tests.Gallery;

public class StoreGallery : GalleryPage
{
    public override async Task Show(Stage stage)
    {
        SuperLikeOfferInfo[] packs =
            [new() { count = 1, price = 50 }, new() { count = 5, price = 200 }, new() { count = 12, price = 400 }];
        stage.Ui.UpdateButtonCount(1250);

        // The offer ends in 3528 seconds, which is 58 minutes and 48 seconds.
        await stage.Window<StoreWindow, StoreWindowSettings>(
            "Store", new() { SuperLikeOfferInfos = packs }, store => store.ShowWelcomeOffer(Server.Now.AddSeconds(3528)));
        // Empty settings, so no packs are passed; the variant keeps the first store picture from
        // being overwritten.
        await stage.Window<StoreWindow, StoreWindowSettings>("Store", new(), variant: "offline");
        await stage.Widget<StoreView>(nameof(StoreView), view => view.OnViewOpened());
        await stage.Window<GemsPayWindow, GemsPayWindowSettings>("GemsPay", new());
        // The value also serves as the variant, giving one picture for each.
        foreach (var liked in new[] { "Men", "Women" })
        {
            await stage.Window<SuperlikePayWindow, SuperlikePayWindowSettings>(
                "SuperLikePay", new() { StoreItems = packs, GenderLikesType = liked }, window => window.Setup(), liked);
        }

        await Reward("ARewardCrystal", 7500);
        await Reward("ARewardSuperLike", 12);
        await Reward("ARewardProfiles", 10);
        await Reward("CrystalOnBoardingReward", 350, "Alexandria");
        await Reward("Compensation", 200, "Chats were slow last night. Here is a little something for the wait.");

        // Not awaited, since the picture is taken while the purchase is still pending.
        _ = OutsideServices.Current.Billing.Purchase(new PurchaseOrder("offer_chest", "Treasure chest", "$9.99", 4000, 10));
        await stage.Shoot("PurchaseSheet");

        // One window class serves all rewards; the template name decides which is drawn.
        Task Reward(string name, int count, string? text = null) =>
            stage.Window<ARewardWindow, ARewardWindowSettings>(name, new() { Count = count, UserName = text });
    }
}
