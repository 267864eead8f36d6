/*
 * Opens the store window and handles what is pressed in it. Initialize must run first, since it
 * collects the controllers that the other methods use. OpenStoreScreen requests the super-like
 * packs behind a waiting window; ShowStoreWindow then wires the callbacks, adds a welcome offer
 * that is still running and hides the main UI, which the back button brings back. Packs for money
 * go to Buy, while super likes are paid for with gems in BuySuperLike.
 */
using Pelva.AnalyticsSpace;
using Pelva.Experimental.Networking;
using Pelva.Experimental.Networking.Entities;
using Vexa.Game.Controller;
using Vexa.Game.State.Controller;
using Vexa.Match.Condition.Controller;
using Vexa.Purchase.Service;
using Vexa.Store.Service;
using Vexa.Store.View;
using Vexa.Ui.Controller;
using Vexa.Utils.Controller;
using Vexa.Wallet;
using Vexa.Wallet.Controller;
using Vexa.Window;

namespace Vexa.Store.Controller;

/// <inheritdoc cref="IStoreControllerNew"/>
public sealed partial class StoreControllerNew : IStoreControllerNew
{
    private readonly StoreService _storeService = new();
    private readonly PurchaseApiService _purchaseApiService = new();
    private IGameStateController _gameStateController = null!;
    private IUiController _uiController = null!;
    private IWindowController _windowController = null!;
    private IUtilsController _utilsController = null!;
    private IWalletController _walletController = null!;
    private IMatchConditionsController _matchConditionsController = null!;
    private StoreWindow? _storeWindow;

    /// <summary>
    /// The field keeps its reference after the window is gone, so IsAlive is what decides.
    /// </summary>
    public bool IsStoreWindowShow => _storeWindow is { IsAlive: true };

    public void Initialize(IGameController registry)
    {
        _gameStateController = registry.GetController<IGameStateController>();
        _uiController = registry.GetController<IUiController>();
        _windowController = registry.GetController<IWindowController>();
        _utilsController = registry.GetController<IUtilsController>();
        _walletController = registry.GetController<IWalletController>();
        _matchConditionsController = registry.GetController<IMatchConditionsController>();
    }

    public void OpenStoreScreen()
    {
        _utilsController.ShowWaitingWindow(this);
        _storeService.RequestSuperLike(packs =>
        {
            // Two quick calls can both be waiting for an answer; the later answer finds the window
            // open and just clears the waiting window.
            if (!IsStoreWindowShow)
                ShowStoreWindow(packs);
            _utilsController.HideWaitingWindow(this);
        });
    }

    private void ShowStoreWindow(SuperLikeOfferInfo[]? superLikePacks)
    {
        _storeWindow = _windowController.Show<StoreWindow, StoreWindowSettings>("Store", new()
        {
            SuperLikeOfferInfos = superLikePacks,
            GemsBuyClicked = (_, pack) => Buy(pack),
            SuperLikeBuyClicked = (_, id, count, price) => BuySuperLike(id, count, price),
            OfferBuyClicked = Buy,
            WelcomOfferBannerHide = () => TrackWelcomeOffer("closed"),
            BackButtonClick = () =>
            {
                // The field is read at the press, by which time Show has returned and filled it.
                _storeWindow?.Hide();
                _uiController.ShowUi();
            },
        });
        // Has to follow Show, because the banner goes on the window that Show returned.
        SetUpWelcomeOffer();
        _uiController.HideUi();
    }

    private void SetUpWelcomeOffer()
    {
        var endTime = _gameStateController.WelcomeOfferEndTime;
        // A missing, unreadable or past end time means no banner, and then no "opened" event is
        // tracked either.
        if (_storeWindow is null || !DateTime.TryParse(endTime, out var end) || end <= Server.Now)
            return;
        _storeWindow.ShowWelcomeOffer(end);
        TrackWelcomeOffer("opened");
    }

    private void TrackWelcomeOffer(string action) => AdjustManager.trackEvent(AdjustEvents.Window(
        _gameStateController.UserId, "offer", action, "welcomeOffer", profile: "", currentEpisode: 0, placeId: ""));

    private void BuySuperLike(string? id, int count, int price)
    {
        // The gems are spent before the request goes out; if the wallet refuses, nothing is
        // requested.
        if (!_walletController.SpendItem(WalletItemType.gems, price))
            return;
        _purchaseApiService.RequestPaidSuperLikeOffer(id, isBought =>
        {
            // On failure the gems have already been spent in the wallet controller, so the wallet
            // is requested afresh.
            if (isBought)
                _walletController.ShowARewardWindow(WalletItemType.superlike, count);
            else
                _walletController.RequestUpdateWallet();
        });
    }
}
