/*
 * Handles the wait that a server answer may impose, and the purchase that cuts it short.
 * SetExpirationTime starts a countdown, which UpdateTime advances on each Server.SecondTicked.
 * When the time has run out, or a purchase succeeds, the offer is removed and
 * TryLoadCharacterCards asks for more. The offer exists only on an open cards screen, but the
 * countdown does not depend on it.
 */
using Pelva.AnalyticsSpace;
using Pelva.Experimental.Networking;
using Pelva.Experimental.Networking.Entities;
using Pelva.Extensions;
using Vexa.Cards.View;
using Vexa.Purchase.Service;
using Vexa.Wallet;

namespace Vexa.Cards.Controller;

using Core = Vexa.Core.Core;

public sealed partial class CardsController
{
    /// <summary>Keeps the next request from reaching the server just before its wait is over.</summary>
    private const int ADDITIONAL_WAIT_TIME_SECONDS = 2;

    private readonly PurchaseApiService _purchaseApiService = new();
    private OutOfProfiles? _outOfProfiles;
    private ProfilePayWindow? _profilePayWindow;
    private DateTimeOffset _expirationDate;
    /// <summary>
    /// Zero until the first tick and negative once a wait has run out, which SetCardsDeck takes as
    /// leave to ask again.
    /// </summary>
    private TimeSpan _timeLeft;

    /// <summary>Nothing calls it, since nothing opens the pay window.</summary>
    public void HideProfilesPayWindow()
    {
        TrackWindow("new_stack", "closed");
        ClosePayWindow();
    }

    private void ClosePayWindow()
    {
        _profilePayWindow?.Hide();
        _profilePayWindow = null;
    }

    /// <summary>Starts the countdown, at whose end the next request goes out. False when the wait is over already.</summary>
    private bool SetExpirationTime(OutOfProfilesInfo block)
    {
        Log.Info("OutOfProfiles");
        DateTimeOffset now = Core.Time.UtcTime;
        var expired = ServerDate.ReadInstant(block.expired);
        if (expired is null)
            Log.Error("OutOfProfilesInfo not contain expiration time");

        // A missing date counts as now and so gives a wait of 2 seconds. A date 1 second past
        // still waits 1 second, while one 2 seconds past returns false.
        _expirationDate = (expired ?? now).AddSeconds(ADDITIONAL_WAIT_TIME_SECONDS);
        if (_expirationDate <= now)
            return false;

        Server.SecondTicked += UpdateTime;
        if (_model.GetSumDeckCount() == 0)
            ShowOutOfProfiles(block);
        return true;
    }

    /// <summary>
    /// Closing the screen does not stop the ticks, so the attempt to load at the end is made even
    /// then.
    /// </summary>
    private void UpdateTime(DateTime serverTime)
    {
        _timeLeft = _expirationDate - serverTime;
        // Exactly zero still counts as waiting; the first negative remainder ends it.
        if (_timeLeft >= TimeSpan.Zero)
        {
            _outOfProfiles?.UpdateTime(_timeLeft.FormatRushTime(reportZero: true));
            return;
        }

        Server.SecondTicked -= UpdateTime;
        RemoveOutOfProfiles();
        TryLoadCharacterCards();
    }

    private void ShowOutOfProfiles(OutOfProfilesInfo block)
    {
        // An answer can arrive after the screen has closed. OpenCardsScreen then shows the offer
        // from the block that the model keeps.
        if (_outOfProfiles is not null || _cardsScreen is null)
            return;

        _outOfProfiles = _cardsScreen.CreateOutOfProfiles(new OutOfProfilesSettings
        {
            PriceForOne = block.price,
            PriceForTen = block.totalPrice,
            HideBuyOneButton = true,
            OnPaid = type => PaidProfiles(type, block.price, block.totalPrice),
        });
        TrackWindow("new_stack", "opened");
        _outOfProfiles.EnableButtons(true);
    }

    /// <summary>Also the way in which the tab's badge is brought up to date.</summary>
    private void RemoveOutOfProfiles()
    {
        _cardsScreen?.DestroyOutOfProfiles();
        _uiController.SetMatchCardsCount(_model.GetCharactersCardsCount());
        _outOfProfiles = null;
    }

    private void PaidProfiles(Server.PaidProfilesType type, int priceForOne, int priceForTen)
    {
        var price = type == Server.PaidProfilesType.Ten ? priceForTen : priceForOne;
        _walletController.SpendItem(price, WalletItemType.gems, isSpent =>
        {
            if (!isSpent)
                return;
            _utilsController.ShowWaitingWindow(this);
            // Stops a second payment while this one is pending; FinishPurchase enables the buttons
            // again if it fails.
            _outOfProfiles?.EnableButtons(false);
            _purchaseApiService.RequestPaidProfiles(type, isPaid => FinishPurchase(isPaid, price));
        });
    }

    private void FinishPurchase(bool isPaid, int price)
    {
        _utilsController.HideWaitingWindow(this);
        _walletController.RequestUpdateWallet();
        if (!isPaid)
        {
            _outOfProfiles?.EnableButtons(true);
            return;
        }

        // What the profiles cost. The balance that is left, less the price, would be neither earned nor spent.
        if (price > 0)
            AdjustManager.trackEvent(AdjustEvents.ResourcesOld(UserId, add: false, price));
        // The offer goes before the request, since ShowOutOfProfiles builds nothing while
        // _outOfProfiles is set and the next answer may bring a new block.
        RemoveOutOfProfiles();
        TryLoadCharacterCards();
    }
}
