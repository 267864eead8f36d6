/*
 * Runs the daily gift calendar from loading to payout. Initialize fetches the other controllers,
 * then OnMainSceneLoaded loads the days and the player's progress, and only after that can
 * DisplayScreen open the window. The window calls back into Claim, directly or by way of a
 * rewarded ad. A claim goes to the server first, and only its success starts the crystals flying
 * to the counter.
 */
using Pelva.Enums.DailyBonus;
using Pelva.Experimental.Networking;
using Pelva.Experimental.Networking.Entities;
using Vexa.Advertising;
using Vexa.DailyBonus.View;
using Vexa.Game.Controller;
using Vexa.Wallet.Controller;
using Vexa.Window;

namespace Vexa.DailyBonus;

/// <inheritdoc cref="IDailyBonusController"/>
public sealed class DailyBonusController : IDailyBonusController
{
    private const float DefaultRewardMultiplier = 1, AdRewardMultiplier = 2;

    private IWindowController _windowController = null!;
    private IAdController _adController = null!;
    private IWalletController _walletController = null!;
    /// <summary>
    /// Set while the calendar is open. Ad and server answers can arrive after it was closed, so
    /// they use it with a null check.
    /// </summary>
    private DailyBonusWindow? _dailyBonusWindow;
    private DailyBonusInfo[]? _dailyBonusInfos;
    private UserServerInfo? _userServerInfo;

    private event Action? ScreenClosed;

    public bool IsScreenActive => _dailyBonusWindow is not null;
    public DailyBonusStatus DailyBonusStatus { get; private set; }
    public int RewardAmount { get; private set; }

    /// <summary>The day to claim next, or the last one once the calendar is complete.</summary>
    private DailyBonusInfo DueDay => _dailyBonusInfos![Math.Min(_userServerInfo!.dailyDayNumber, _dailyBonusInfos.Length - 1)];

    public void Initialize(IGameController registry)
    {
        _windowController = registry.GetController<IWindowController>();
        _adController = registry.GetController<IAdController>();
        _walletController = registry.GetController<IWalletController>();
    }

    public void Preload() { }

    public void OnMainSceneLoaded(Action done) => Load(done).Forget();

    public void DisplayScreen()
    {
        if (_dailyBonusInfos is null || _userServerInfo is null)
            throw new InvalidOperationException("DailyBonusScreenController data not initialized");
        // The day number counts finished days from 0, while the window counts days from 1: with 0
        // stored, currentDay is 1.
        _dailyBonusWindow = _windowController.Show<DailyBonusWindow, DailyBonusWindowSettings>(DailyBonusWindow.WindowName, new()
        {
            CloseClick = Close,
            ClaimReward = origin => Claim(origin, hasWatchedAd: false),
            ClaimAdReward = ClaimAfterAd,
            dailyBonusInfos = _dailyBonusInfos,
            currentDay = _userServerInfo.dailyDayNumber + 1,
            dailyBonusStatus = DailyBonusStatus,
        });
    }

    public void SetNextTimeScreenClosedAction(Action screenClosed) => ScreenClosed += screenClosed;

    private async Task Load(Action done)
    {
        _dailyBonusInfos = await Server.GetDaily();
        _userServerInfo = Server.UserServerInfo!;
        // The order matters. A finished calendar, such as day number 7 of 7 days, counts as
        // claimed whatever the flags say, and skipped wins over ready. With neither flag there is
        // nothing to claim now.
        DailyBonusStatus = _userServerInfo switch
        {
            { dailyDayNumber: var day } when day >= _dailyBonusInfos.Length => DailyBonusStatus.Claimed,
            { dailyIsSkipped: true } => DailyBonusStatus.Skipped,
            { dailyIsReady: true } => DailyBonusStatus.Ready,
            _ => DailyBonusStatus.Claimed,
        };
        // Needs both fields above. In a finished calendar of 7 days, DueDay turns day number 7
        // into index 6, the last day.
        RewardAmount = DueDay.Crystals;
        done();
    }

    private void ClaimAfterAd(Vector2 origin)
    {
        // Reported as a failed claim, so that the window gets an answer to the tap.
        if (!_adController.IsRewardedAdLoaded)
        {
            OnClaimFailed();
            return;
        }
        // Subscribed before the ad is shown, so that no event is missed.
        _adController.OnUserEarnedReward += OnWatched;
        _adController.RewardedAdClosed += OnWatched;
        _adController.RewardedAdFailedToShow += OnNotShown;
        _adController.ShowRewardedAd();

        // An ad that was closed early counts too.
        void OnWatched()
        {
            // One ad can raise both the earned and the closed event. Unsubscribing from all three
            // first lets only one of them claim.
            StopListening();
            Claim(origin, hasWatchedAd: true);
        }

        void OnNotShown()
        {
            StopListening();
            OnClaimFailed();
        }

        void StopListening()
        {
            _adController.OnUserEarnedReward -= OnWatched;
            _adController.RewardedAdClosed -= OnWatched;
            _adController.RewardedAdFailedToShow -= OnNotShown;
        }
    }

    private void Claim(Vector2 origin, bool hasWatchedAd)
    {
        // Worked out before the request, because success replaces the progress that DueDay reads.
        // A day of 50 crystals pays 50, or 100 after an ad. The server is sent only the day's id
        // and the ad flag, not this amount.
        var crystals = (int)((hasWatchedAd ? AdRewardMultiplier : DefaultRewardMultiplier) * DueDay.Crystals);
        Server.PostDaily(DueDay._id ?? "", hasWatchedAd, () => OnClaimed(crystals, origin), () =>
        {
            // It may be only the answer that was lost.
            _walletController.RequestUpdateWallet();
            OnClaimFailed();
        });
    }

    private void OnClaimed(int crystals, Vector2 origin)
    {
        (_userServerInfo, DailyBonusStatus) = (Server.UserServerInfo, DailyBonusStatus.Claimed);
        // CrystalParticles reads a zero destination as its default target. The amount is a change
        // to the count, not a new total.
        _walletController.ChangeItemCounterValue(
            crystals, origin, destination: Vector2.Zero, size: 1, onFirstCrystalReached: null, onTargetReached: null, OnLanded,
            hideOnComplete: true, hideOnCompleteWithAnimation: true, clickableWhileShowed: false, needSendAnalytics: true);

        // Runs once the crystals have landed. The wallet is refreshed even if the calendar has
        // been closed meanwhile.
        void OnLanded()
        {
            _dailyBonusWindow?.PlayClaimRewardAnimation(done: null);
            _walletController.RequestUpdateWallet();
        }
    }

    private void OnClaimFailed() => _dailyBonusWindow?.OnClaimRequestFailed();

    private void Close()
    {
        _dailyBonusWindow?.Hide();
        // Runs before the fields are cleared, so IsScreenActive is still true for these actions.
        // Clearing them afterwards makes each run once.
        ScreenClosed?.Invoke();
        (ScreenClosed, _dailyBonusWindow) = (null, null);
    }
}
