namespace Vexa.Wallet.Controller;

/// <summary>
/// The balances of crystals and super likes. Spending is local: the feature that spends makes its own server call, and asks
/// for <see cref="RequestUpdateWallet"/> when that call fails.
/// </summary>
public interface IWalletController : IAbstractController
{
    /// <summary>Calls back with true and only then lowers the balance; when it is short, opens the pay window instead.</summary>
    void SpendItem(int count, WalletItemType type, Action<bool>? onComplete);

    /// <summary>Lowers the balance; when it is short, opens the pay window and answers false.</summary>
    bool SpendItem(WalletItemType type, int count);

    int GetItemCount(WalletItemType type);

    /// <summary>Presents what the server has already credited; collecting it fetches the balances.</summary>
    void ShowARewardWindow(WalletItemType type, int count);

    void ShowProfileRewardWindow(int count);

    /// <summary>Flies crystals into the top counter. It moves the shown count, not the balance.</summary>
    void ChangeItemCounterValue(
        int crystalCount, Vector2 origin, Vector2 destination, float size,
        Action? onFirstCrystalReached, Action? onTargetReached, Action? onComplete,
        bool hideOnComplete, bool hideOnCompleteWithAnimation, bool clickableWhileShowed, bool needSendAnalytics);

    /// <summary>
    /// Fetches both balances. One that cannot be fetched stays as it is. One that the server may have sent before a spend
    /// reached it, because the player spent after asking or a spend's call was on its way, is fetched again.
    /// </summary>
    void RequestUpdateWallet();

    /// <summary>A reward window that greets the player by name. Nothing calls it.</summary>
    void ShowCrystalOnBoardingRewardWindow(WalletItemType type, int count, string? name);

    /// <summary>A reward window with an apology from the server. Nothing calls it.</summary>
    void ShowCompensationWindow(WalletItemType type, int count, string? message);
}
