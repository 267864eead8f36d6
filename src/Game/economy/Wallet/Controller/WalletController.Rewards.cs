/*
 * Shows reward windows and, when the player collects, brings the wallet up to date. The public
 * methods choose a window name and mostly go through ShowReward, whose OnCollect leads to Collect.
 * No balance is raised here: the goods are already credited by the server, and RequestUpdateWallet
 * fetches the result.
 */
using Pelva.CompensationsSystem;
using Vexa.Wallet.View;

namespace Vexa.Wallet.Controller;

public sealed partial class WalletController
{
    public void ShowARewardWindow(WalletItemType type, int count)
    {
        // A value outside the enum shows no window, instead of falling through to the super-like
        // one.
        if (Enum.IsDefined(type))
            ShowReward(type == WalletItemType.gems ? "ARewardCrystal" : "ARewardSuperLike", type, count);
    }

    /// <summary>
    /// Profiles are not a wallet balance, so collecting only hides the window.
    /// </summary>
    public void ShowProfileRewardWindow(int count) =>
        _windowController.Show<ARewardWindow, ARewardWindowSettings>("ARewardProfiles", new()
        {
            Count = count,
            OnCollect = (_, hide, _) => hide(),
        });

    public void ShowCrystalOnBoardingRewardWindow(WalletItemType type, int count, string? name) =>
        ShowReward("CrystalOnBoardingReward", type, count, name);

    public void ShowCompensationWindow(WalletItemType type, int count, string? message)
    {
        // The message is passed as userName and reaches the window in its UserName setting.
        ShowReward("Compensation", type, count, message, afterFlyIn: CompensationsController.TryPickUpCompensation);
        // Started when the window is shown, not when the reward is collected, and not awaited.
        CompensationsController.PostCompensations().Forget();
    }

    private void ShowReward(
        string windowName, WalletItemType type, int count, string? userName = null, Action? afterFlyIn = null) =>
        _windowController.Show<ARewardWindow, ARewardWindowSettings>(windowName, new()
        {
            Count = count,
            UserName = userName,
            OnCollect = (position, hide, _) => Collect(type, count, position, afterFlyIn, hide),
        });

    private void Collect(WalletItemType type, int count, Vector2 origin, Action? afterFlyIn, Action hide)
    {
        // Super likes have no flight to the counter, so the balances are fetched and the window
        // closes at once.
        if (type != WalletItemType.gems)
        {
            RequestUpdateWallet();
            hide();
            return;
        }
        // The flight starts at the position the window reports and moves only the shown count.
        ChangeItemCounterValue(
            count, origin, destination: Vector2.Zero, size: 1, onFirstCrystalReached: null, onTargetReached: null, OnLanded,
            hideOnComplete: false, hideOnCompleteWithAnimation: true, clickableWhileShowed: true, needSendAnalytics: true);

        // Passed as onComplete, so the window stays until the crystals have landed. Only then are
        // the real balances fetched, which keeps the fetch from overtaking the animated count.
        void OnLanded()
        {
            RequestUpdateWallet();
            afterFlyIn?.Invoke();
            hide();
        }
    }
}
