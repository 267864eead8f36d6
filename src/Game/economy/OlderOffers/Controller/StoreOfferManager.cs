/*
 * Mirrors the active offers of an OffersManager as tiles in the store. New and restored offers go
 * to InstantiateOffer, which builds a tile, fills it, waits for its art and then shows it, while
 * OfferActivated just moves the expiry of a tile that exists. A tile leaves through RemoveOffer
 * when its time runs out or its product is bought, and the OffersManager is then told that the
 * offer has expired. The offerUIs dictionary ties each offer to its tile and guards against
 * building or removing one twice.
 */
using Kelvor;
using Pelva.Experimental.Networking.Entities;
using Pelva.Store;
using Vexa.Game.Controller;
using Vexa.Store.Controller;
using Vexa.Utils.MultimediaCache;
using static Pelva.Experimental.Networking.Entities.OfferPresentation;

namespace Pelva.Offers;

/// <summary>Keeps a tile in the store for every active offer that is presented there. Nothing starts it.</summary>
public sealed class StoreOfferManager(Template<StoreOfferUI> offerPrefab, SceneObject storeContent) : Component
{
    private readonly Dictionary<Offer, StoreOfferUI> offerUIs = [];
    private OffersManager offersManager = null!;

    /// <summary>
    /// Call this before the OffersManager restores its offers: ActiveOffersLoaded is not replayed,
    /// so a late subscriber would get no tiles for them.
    /// </summary>
    public void Init(OffersManager offersManager)
    {
        this.offersManager = offersManager;
        offersManager.OfferActivated += UpdateOffer;
        offersManager.OfferActivatedFirstTime += (offer, expiry) => InstantiateOffer(offer, expiry).Forget();
        offersManager.ActiveOffersLoaded += offers =>
        {
            foreach (var (offer, expiry) in offers)
                InstantiateOffer(offer, expiry).Forget();
        };
    }

    private static void LogGoods(StorePack pack)
    {
        var crystals = pack.GetProductByType(OfferProductType.Crystals);
        var profiles = pack.GetProductByType(OfferProductType.Characters);
        Debug.Log("Found crystals product: " + (crystals is not null));
        Debug.Log("Found profiles product: " + (profiles is not null));
        if (crystals is not null)
            Debug.Log("Crystals product count: " + crystals.Count);
        if (profiles is not null)
            Debug.Log("Profiles product count: " + profiles.Count);
    }

    /// <summary>
    /// An offer without a tile is ignored. A running countdown picks up the new expiry at its next
    /// tick, because it reads the property each time.
    /// </summary>
    private void UpdateOffer(Offer offer, DateTime expiry) => offerUIs.GetValueOrDefault(offer)?.ExpirationDate = expiry;

    private async Task InstantiateOffer(Offer offer, DateTime expiry)
    {
        Debug.Log($"Instantiate offer {offer.Info.name}. Checking...");

        // An offer without a lifetime counts as new each time that it repeats.
        if (offer.Info.type is not (StorePart or Popup_StorePart or Fullscreen_StorePart) || offerUIs.ContainsKey(offer))
            return;
        Debug.Log("Check passed. Instantiating... " + offer.Info.name);
        // Stored before the await below, so a repeated activation during loading finds the key and
        // returns.
        var tile = offerUIs[offer] = offerPrefab.Create(storeContent);
        Debug.Log("Instantiated prefab.");
        tile.SceneObject.SetActive(false);
        Fill(tile, offer, expiry);

        Debug.Log("Initializing properties.");
        await tile.InitProperties();
        // The tile can be destroyed while its art loads, for example when its countdown ends.
        if (!tile.IsAlive)
            return;
        Debug.Log("Properties initialized. Showing offer in bank.");
        tile.SceneObject.SetActive(true);
        // Each tile in turn moves to the front and pushes the earlier ones back, so the highest
        // order ends up first: orders 1, 2, 3 come out as 3, 2, 1.
        foreach (var (_, placed) in offerUIs.OrderBy(pair => pair.Key.Info.order))
            placed.SceneObject.SiblingIndex = 0;
    }

    private void Fill(StoreOfferUI tile, Offer offer, DateTime expiry)
    {
        var (info, product) = offer;
        LogGoods(product.Pack);
        (tile.CrystalCount, tile.ProfilesCount) = (product.CrystalCount, product.ProfileCount);
        (tile.Price, tile.OldPrice) = (product.GetPriceText(), product.GetOldPriceText(info.discount));
        (tile.DiscountPercent, tile.ImageUrl) = (info.discount, info.storeArtUrl);
        (tile.Name, tile.ExpirationDate) = (info.name ?? "", expiry);
        tile.TimeExpired += () => RemoveOffer(offer);
        tile.BuyPressed += () => GameController.Instance.GetController<IStoreControllerNew>().Buy(product, isObtained =>
        {
            // Any other outcome leaves the tile in place for another try.
            if (isObtained)
                RemoveOffer(offer);
        });
    }

    private void RemoveOffer(Offer offer)
    {
        // Expiry and purchase can both lead here for one offer; the second call finds no tile and
        // stops.
        if (!offerUIs.Remove(offer, out var tile))
            return;
        Debug.Log("Removing offer...");
        tile.SceneObject.Destroy();
        // A null or relative art address fails this test, and the cache is left alone.
        if (Uri.IsWellFormedUriString(offer.Info.storeArtUrl, UriKind.Absolute))
            MultimediaLoader.RemoveTextureFromCache(offer.Info.storeArtUrl);
        offersManager.ExpireOffer(offer);
    }
}
