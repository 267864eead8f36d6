/*
 * Opens the offer windows and passes their purchases to the store. Each request first checks its
 * conditions, then fills a settings object from the offer and keeps the window that the window
 * controller returns. That kept window serves twice: it blocks a second window of the same kind,
 * and the button callbacks hide it. Initialize must run before any request, since it fetches the
 * controllers that they use.
 */
using Pelva.Enums;
using Pelva.Experimental.Networking.Entities;
using Pelva.Offers;
using Pelva.Store;
using Vexa.Game.Controller;
using Vexa.Offers.View;
using Vexa.Store.Controller;
using Vexa.Wallet;
using Vexa.Wallet.Controller;
using Vexa.Window;
using Vexa.Window.View;

namespace Vexa.Offers.Controller;

/// <inheritdoc cref="IOffersController"/>
public sealed partial class OffersController : IOffersController
{
    /// <summary>
    /// The limit itself still qualifies: a player with 1000 gets the offer, one with 1001 does not.
    /// </summary>
    private const int MostCrystalsForSpecialOffer = 1000;

    private IWindowController _windowController = null!;
    private IStoreControllerNew _storeController = null!;
    private IWalletController _walletController = null!;
    private RegularOfferWindow? _regularOfferWindow;
    private SpecialOfferWindow? _specialOfferWindow;
    private SpecialOfferFsWindow? _specialOfferFsWindow;

    public void Initialize(IGameController registry)
    {
        _windowController = registry.GetController<IWindowController>();
        _storeController = registry.GetController<IStoreControllerNew>();
        _walletController = registry.GetController<IWalletController>();
    }

    public void Preload() { }

    public void OnOffersFetched(List<Offer> offers) { }

    public void TryShowRegularOffer(Offer offer, DateTime expirationDate)
    {
        var (info, product) = offer;
        // Offers with any other presentation are dropped silently, as is a request while the last
        // regular window is still alive.
        if (info.type is not (OfferPresentation.Popup or OfferPresentation.Popup_StorePart) || IsOpen(_regularOfferWindow))
            return;
        // The callbacks read the field when they are pressed, not when they are created, because
        // the window is stored there only after Show has returned.
        _regularOfferWindow = _windowController.Show<RegularOfferWindow, RegularOfferWindowSettings>("RegularOffer", new()
        {
            Name = info.name ?? "",
            CrystalsCount = product.CrystalCount,
            ProfilesCount = product.ProfileCount,
            Price = product.GetPriceText(),
            DiscountPercent = info.discount,
            OldPrice = product.GetOldPriceText(info.discount),
            ImageUrl = info.offerArtUrl,
            ExpirationDate = info.duration == 0 ? Offer.NoExpiry : expirationDate,
            OnClosePressed = () => _regularOfferWindow?.Hide(),
            OnTimeExpired = () => _regularOfferWindow?.Hide(),
            OnBuyPressed = () => BuyAndHide(product, _regularOfferWindow),
        });
    }

    public void TryShowSpecialOffer()
    {
        // The balance is read afresh on each request, so spending crystals can make a player
        // eligible again.
        if (_walletController.GetItemCount(WalletItemType.gems) > MostCrystalsForSpecialOffer || IsOpen(_specialOfferWindow))
            return;
        _specialOfferWindow = _windowController.Show<SpecialOfferWindow, SpecialOfferWindowSettings>("SpecialOffer", new()
        {
            OnClosePressed = () => _specialOfferWindow?.Hide(),
            OnBuyGemsPressed = tile => BuyAndHide(tile.Product, _specialOfferWindow),
        });
    }

    public void TryShowSpecialFullscreenOfferPopup(Offer offer)
    {
        if (IsOpen(_specialOfferFsWindow))
            return;
        // Unlike the regular offer, this one does not look at the presentation type, and it takes
        // the discount from the product instead of the offer's info.
        var (info, product) = offer;
        _specialOfferFsWindow = _windowController.Show<SpecialOfferFsWindow, SpecialOfferFsWindowSettings>(
            "SpecialOffer_fullscreen",
            new()
            {
                Name = info.name ?? "",
                Bonus = product.CrystalCount,
                DiscountPercent = product.DiscountPercent,
                CrystalsCount = product.CrystalCount,
                Price = product.GetPriceText(CurrencyFormat.ISO),
                OnClosePressed = () => _specialOfferFsWindow?.Hide(),
                OnBuyPressed = () => BuyAndHide(product, _specialOfferFsWindow),
            });
    }

    /// <summary>
    /// The fields are not cleared when a window closes, so a null check alone would not do: a
    /// window that is no longer alive counts as closed and may be replaced.
    /// </summary>
    private static bool IsOpen(Component? window) => window is { IsAlive: true };

    private void BuyAndHide(StoreProductInfo product, IWindowView? window, Action? onObtained = null)
    {
        // The window is hidden as soon as the purchase has been handed over, without waiting for
        // its result. The store's callback runs onObtained only if the product was obtained, so a
        // failed purchase is not tracked.
        _storeController.Buy(product, isObtained => (isObtained ? onObtained : null)?.Invoke());
        window?.Hide();
    }
}
