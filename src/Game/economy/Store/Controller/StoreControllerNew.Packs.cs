/*
 * Sells packs for real money and grants what they hold. Buy lets one payment through at a time;
 * Purchase asks the billing service, CreditCrystals has the server credit a paid order, and
 * OnPurchaseCompleteSuccess shows the rewards and requests profiles. The result is reported on the
 * product itself, after a failed payment or after the server's answer. Preload and
 * GetOfferProducts work on the catalog's products and update the contents of their packs in place.
 */
using Pelva;
using Pelva.Experimental.Networking.Entities;
using Pelva.FirebaseServices;
using Pelva.Helper;
using Pelva.Outside;
using Pelva.Store;
using Vexa.Wallet;

namespace Vexa.Store.Controller;

public sealed partial class StoreControllerNew
{
    private List<StoreProductInfo> _storeContents = [];
    /// <summary>
    /// Covers the payment alone, and is cleared before the crystals are credited.
    /// </summary>
    private bool _isBuying;

    public void Preload()
    {
        _storeContents = [.. StoreCatalog.Current.Packs];
        SyncStoreContentsValuesWithRemoteConfig();
    }

    /// <summary>
    /// Offers that share a bundle yield one product, taken from the first of them; OfType drops the
    /// nulls of unknown bundles.
    /// </summary>
    public List<StoreProductInfo> GetOfferProducts(IEnumerable<OfferInfo> offers) =>
        [.. offers.DistinctBy(offer => offer.bundleId).Select(ProductOf).OfType<StoreProductInfo>()];

    public void Buy(StoreProductInfo product)
    {
        if (!_isBuying)
            Purchase(product).Forget();
    }

    private static string NewGrantId() => CryptoHelper.GenerateRandomString(36);

    // What a bundle holds is the server's to say; a pack from the shelves stays as it is.
    private static StoreProductInfo? ProductOf(OfferInfo offer)
    {
        var product = StoreCatalog.Current.Find(offer.bundleId);
        // A missing or empty list of goods keeps the bundle's present contents.
        if (offer.products is [_, ..] goods && StoreCatalog.Current.OfferBundles.Contains(product))
            product?.Pack.UpdatePack([.. goods.Select(good => new PackProduct(good.product, good.count))]);
        return product;
    }

    private void SyncStoreContentsValuesWithRemoteConfig()
    {
        // Without a remote config the loop has nothing to run over, and an entry that matches no
        // product, or one without crystals, changes nothing.
        foreach (var entry in RemoteConfig.StoreContents?.contents ?? [])
        {
            var pack = _storeContents.Find(product => product.ProductId == entry.productId)?.Pack;
            pack?.GetProductByType(OfferProductType.Crystals)?.Count = entry.crystalCount;
        }
    }

    private async Task Purchase(StoreProductInfo product)
    {
        var isPaid = false;
        _isBuying = true;
        try
        {
            isPaid = await OutsideServices.Current.Billing.Purchase(new PurchaseOrder(
                product.ProductId, product.Name, product.GetPriceText(), product.CrystalCount, product.ProfileCount));
        }
        finally
        {
            _isBuying = false;
            // Inside finally, so that an exception from billing also reports a failure. The flag
            // is already clear, so a listener may start another purchase.
            if (!isPaid)
                product.ReportOutcome(isObtained: false);
        }
        if (isPaid)
            CreditCrystals(product);
    }

    private void CreditCrystals(StoreProductInfo product)
    {
        _utilsController.ShowWaitingWindow(this);
        // Asks for the crystals alone, under a fresh id; profiles follow in requests of their own
        // once this one has succeeded.
        _purchaseApiService.RequestBuyOffer(NewGrantId(), characters: 0, product.CrystalCount, isCredited =>
        {
            if (isCredited)
            {
                // First, so that an offer which the purchase brings about waits under the reward.
                PurchasesController.OnPurchaseComplete(product);
                OnPurchaseCompleteSuccess(product);
                _matchConditionsController.BuySomethingForRealMoney();
            }
            else
            {
                // It may be only the answer that was lost.
                _walletController.RequestUpdateWallet();
                _utilsController.HideWaitingWindow(this);
            }
            product.ReportOutcome(isCredited);
        });
    }

    private void OnPurchaseCompleteSuccess(StoreProductInfo product)
    {
        _utilsController.HideWaitingWindow(this);
        foreach (var (type, count) in product.Pack.PackProducts)
        {
            // The crystals are already credited, so they are just shown, while profiles still have
            // to be granted: a count of 1 or 10 leads to a second request.
            if (type == OfferProductType.Crystals)
                _walletController.ShowARewardWindow(WalletItemType.gems, count);
            else if (type == OfferProductType.Characters && count is 1 or 10)
                GrantProfiles(count);
        }
    }

    private void GrantProfiles(int count) => _purchaseApiService.RequestBuyOffer(NewGrantId(), count, points: 0, isGranted =>
    {
        if (isGranted)
            _walletController.ShowProfileRewardWindow(count);
    });
}
