using Vexa.Core.Net;
using Vexa.Game.Controller;
using Vexa.Purchase.Service;
using Vexa.Store.Controller;
using Vexa.Store.Service;
using Vexa.Ui.Controller;
using Vexa.Wallet.Model;
using Vexa.Wallet.Service;
using Vexa.Window;

namespace Vexa.Wallet.Controller;

/// <inheritdoc cref="IWalletController"/>
public sealed partial class WalletController : IWalletController
{
    private readonly WalletModel _model = new();
    private readonly Dictionary<WalletItemType, int> _spends =
        Enum.GetValues<WalletItemType>().ToDictionary(type => type, _ => 0);
    private readonly WalletService _service = new();
    private readonly StoreService _storeService = new();
    private readonly PurchaseApiService _purchaseApiService = new();
    private IWindowController _windowController = null!;
    private IUiController _uiController = null!;
    private IStoreControllerNew _storeControlerNew = null!;

    public void Initialize(IGameController registry)
    {
        _windowController = registry.GetController<IWindowController>();
        _uiController = registry.GetController<IUiController>();
        _storeControlerNew = registry.GetController<IStoreControllerNew>();
    }

    public void Preload() => RequestUpdateWallet();

    public void SpendItem(int count, WalletItemType type, Action<bool>? onComplete)
    {
        var isCovered = GetItemCount(type) >= count;
        if (!isCovered)
            ShowPayWindow(type);
        // Before the callback, which may make the spend's call.
        else if (count != 0)
        {
            _spends[type]++;
            SpendCalls.MarkSpend();
        }
        onComplete?.Invoke(isCovered);
        if (isCovered)
            SetBalance(type, GetItemCount(type) - count);
    }

    public bool SpendItem(WalletItemType type, int count)
    {
        var isSpent = false;
        SpendItem(count, type, isCovered => isSpent = isCovered);
        return isSpent;
    }

    public int GetItemCount(WalletItemType type) => _model.GetItemValue(type);

    public void ChangeItemCounterValue(
        int crystalCount, Vector2 origin, Vector2 destination, float size,
        Action? onFirstCrystalReached, Action? onTargetReached, Action? onComplete,
        bool hideOnComplete, bool hideOnCompleteWithAnimation, bool clickableWhileShowed, bool needSendAnalytics) =>
        _uiController.ChangeCountWithParticle(
            crystalCount, origin, destination, size, onFirstCrystalReached, onTargetReached, onComplete,
            hideOnComplete, hideOnCompleteWithAnimation, clickableWhileShowed, needSendAnalytics);

    public void RequestUpdateWallet()
    {
        foreach (var type in Enum.GetValues<WalletItemType>())
            Fetch(type);
    }

    // A balance that the server sent before a spend's own call reached it would undo that spend on the screen. That may
    // be so when the player spent after asking, or when such a call was still on its way as the balance was asked for;
    // the balance is then asked for again, with pauses.
    private void Fetch(WalletItemType type) => _service.WalletRequest(type, () =>
    {
        var (spendsBefore, wasSettled) = (_spends[type], !SpendCalls.AreInFlight);
        return () => wasSettled && _spends[type] == spendsBefore;
    }, SetBalance);

    private void SetBalance(WalletItemType type, int amount)
    {
        _model.SetItemValue(amount, type);
        if (type == WalletItemType.gems)
            _uiController.UpdateButtonCount(amount);
    }
}
