/*
 * Connects the store's tiles, banner and back button to the callbacks in StoreWindowSettings; it
 * makes no purchase itself. Show binds the packs and starts the animations. The welcome offer is
 * separate: ShowWelcomeOffer reveals the banner and subscribes to it, and HideWelcomeOffer undoes
 * this when the time runs out, the pack is obtained or a caller asks.
 */
using Pelva;
using Pelva.Store;
using Vexa.Window.View;

namespace Vexa.Store.View;

/// <summary>The store: the welcome offer while it lasts, the crystal packs and the super-like packs.</summary>
public sealed class StoreWindow(
    StoreItem[] storeItems, SuperLikeOffer[] superLikeOffers, WelcomeOfferBanner welcomeBanner,
    SceneObject separator, Button back) : WindowView<StoreWindowSettings>
{
    private readonly StoreItem[] _storeItems = storeItems;
    private readonly SuperLikeOffer[] _superLikeOffers = superLikeOffers;
    private readonly WelcomeOfferBanner _welcomeBanner = welcomeBanner;
    private readonly SceneObject _additionalOffersSeparator = separator;
    private readonly Button _backButton = back;

    public override void Show(StoreWindowSettings settings)
    {
        base.Show(settings);
        // The event's values are put in the callback's order of id, count, price. Count and price
        // are both int, so swapping them would still compile.
        SuperLikeOffer.Bind(_superLikeOffers, settings.SuperLikeOfferInfos, (_, e) =>
            settings.SuperLikeBuyClicked?.Invoke(e.buyButtonPosition, e.id, e.count, e.price));
        foreach (var tile in _storeItems)
        {
            tile.OnBuyPressed += settings.GemsBuyClicked;
            tile.SetAnimated(true);
        }
        _backButton.SetAction(settings.BackButtonClick);
    }

    public void ShowWelcomeOffer(DateTime endTime)
    {
        _welcomeBanner.SceneObject.SetActive(true);
        _welcomeBanner.Init(endTime);
        _welcomeBanner.Expired += HideWelcomeOffer;
        _welcomeBanner.BuyPressed += Settings.OfferBuyClicked;
        // Obtained belongs to the shared product, so a purchase made on another screen hides the
        // banner too.
        _welcomeBanner.StoreContent.Obtained += HideWelcomeOffer;
        _additionalOffersSeparator.SetActive(true);
    }

    public void HideWelcomeOffer()
    {
        _welcomeBanner.SceneObject.SetActive(false);
        // The handlers are removed here so that a later ShowWelcomeOffer subscribes once. Settings
        // must still hold the same OfferBuyClicked delegate, or the removal finds nothing.
        _welcomeBanner.Expired -= HideWelcomeOffer;
        _welcomeBanner.BuyPressed -= Settings.OfferBuyClicked;
        _welcomeBanner.StoreContent.Obtained -= HideWelcomeOffer;
        // On expiry the banner calls DeInit again after this handler returns, which then does
        // nothing.
        _welcomeBanner.DeInit();
        Settings.WelcomOfferBannerHide?.Invoke();
        _additionalOffersSeparator.SetActive(false);
    }

    protected override void OnAlive() =>
        (Rect.Scale, Rect.LocalPosition, Rect.SizeDelta) = (Vector2.One, Vector2.Zero, Vector2.Zero);

    // The pack outlives the window, and can also be bought elsewhere.
    protected override void OnDestroyed() => _welcomeBanner.StoreContent.Obtained -= HideWelcomeOffer;
}
