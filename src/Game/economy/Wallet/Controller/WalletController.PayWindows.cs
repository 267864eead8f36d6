/*
 * Opens the windows offered when a balance is too short, one for crystals and one for super likes,
 * and handles the choices made there. Crystals are sold for money through the store controller,
 * while super likes are paid for with crystals through SpendItem and then posted to the server.
 * The two fields hold the last window of each kind, and a live one is not opened twice.
 */
using Pelva.Experimental.Networking;
using Pelva.Experimental.Networking.Entities;
using Vexa.Wallet.View;

namespace Vexa.Wallet.Controller;

public sealed partial class WalletController
{
    private GemsPayWindow? _gemsPayWindow;
    private SuperlikePayWindow? _superlikePayWindow;

    private void ShowPayWindow(WalletItemType type)
    {
        // The crystal window needs no server data and opens at once. The other type first fetches
        // its packs, and its window opens when the answer arrives.
        if (type == WalletItemType.gems)
            ShowGemsPayWindow();
        else if (_superlikePayWindow is not { IsAlive: true })
            _storeService.RequestSuperLike(ShowSuperlikePayWindow);
    }

    private void ShowGemsPayWindow()
    {
        if (_gemsPayWindow is { IsAlive: true })
            return;
        // The callbacks read the field when pressed, not now, since it is assigned only after Show
        // returns.
        _gemsPayWindow = _windowController.Show<GemsPayWindow, GemsPayWindowSettings>("GemsPay", new()
        {
            OnClose = () => _gemsPayWindow?.Hide(),
            OnMoreOptions = () =>
            {
                _uiController.OpenStoreScreen();
                _gemsPayWindow?.Hide();
            },
            OnStoreItem = tile =>
            {
                _storeControlerNew.Buy(tile.Product);
                _gemsPayWindow?.Hide();
            },
        });
    }

    private void ShowSuperlikePayWindow(SuperLikeOfferInfo[]? packs)
    {
        // Two refused spends in quick succession both ask for the packs.
        if (_superlikePayWindow is { IsAlive: true })
            return;
        _superlikePayWindow = _windowController.Show<SuperlikePayWindow, SuperlikePayWindowSettings>("SuperLikePay", new()
        {
            GenderLikesType = Server.UserServerInfo?.genderLike,
            StoreItems = packs,
            OnClose = () => _superlikePayWindow?.Hide(),
            OnStoreItem = BuySuperLikes,
        });
        _superlikePayWindow?.Setup();
    }

    /// <summary>
    /// Price comes before count here, the reverse of StoreWindowSettings.SuperLikeBuyClicked.
    /// </summary>
    private void BuySuperLikes(string? id, int price, int count)
    {
        // The crystals leave the local balance before the server is asked. When they are short,
        // SpendItem opens the crystal pay window and nothing is posted.
        if (SpendItem(WalletItemType.gems, price))
        {
            _purchaseApiService.RequestPaidSuperLikeOffer(id, isBought =>
            {
                // Needed for both answers: on success it brings in the new super likes, and on
                // refusal it restores the crystals, so a price of 30 that took 100 down to 70 is
                // undone.
                RequestUpdateWallet();
                if (isBought)
                    ShowARewardWindow(WalletItemType.superlike, count);
            });
        }
        // Runs without waiting for the server, and also when the crystals were short.
        _superlikePayWindow?.Hide();
    }
}
