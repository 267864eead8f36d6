/*
 * Shows the daily bonus calendar and runs its claim sequence. Show creates a row for each day,
 * sets it up by its distance from today, scrolls to today and, if the gift is unclaimed, starts
 * the unwrapping after a second. A press on a claim button locks the window and calls the
 * settings' callback with the crystals' start position. The outcome comes back from outside,
 * through PlayClaimRewardAnimation or OnClaimRequestFailed.
 */
using Pelva.Enums.DailyBonus;
using Pelva.Experimental.Networking.Entities;
using Vexa.Misc;
using Vexa.Window.View;

namespace Vexa.DailyBonus.View;

using Core = Vexa.Core.Core;

/// <summary>The calendar, with its last day on top. It unwraps today's gift, and stamps the day once that is claimed.</summary>
public sealed class DailyBonusWindow(Template<DailyBonusItemView> dayTemplate, ScrollView scroll, Button close)
    : WindowView<DailyBonusWindowSettings>
{
    public const string WindowName = "DailyBonus";

    private const float SecondsBeforeNewReward = 1;

    private readonly Template<DailyBonusItemView> _dailyBonusItemViewPrefab = dayTemplate;
    private readonly ScrollView _dailyBonusItemsScrollRect = scroll;
    private readonly SceneObject _dailyBonusItemsContainer = scroll.Content.SceneObject;
    private readonly Button _closeButton = close;
    /// <summary>
    /// Yesterday stays null when today is day 1, and tomorrow when today is the last day; the
    /// animations skip the missing neighbour.
    /// </summary>
    private DailyBonusItemView? _yesterdayDailyBonusItemView, _tomorrowDailyBonusItemView;
    private DailyBonusItemView _todayDailyBonusItemView = null!;

    public override void Show(DailyBonusWindowSettings settings)
    {
        // The base call comes first because the button callbacks read Settings later.
        base.Show(settings);
        // The array must hold at least one day, since Math.Clamp throws when its upper bound of 0
        // lies below 1. With seven days, a current day of 4 gives today as 3 if claimed and 4 if
        // not.
        var (days, isClaimed) = (settings.dailyBonusInfos, settings.dailyBonusStatus == DailyBonusStatus.Claimed);

        // After a claim the server has moved on, but for the player it is still the day that they claimed.
        var today = Math.Clamp(settings.currentDay - (isClaimed ? 1 : 0), 1, days.Length);
        // Counts down so that the last day is created first and ends up on top.
        for (var number = days.Length; number >= 1; number--)
        {
            var view = _dailyBonusItemViewPrefab.Create(_dailyBonusItemsContainer);
            view.SetDayNum(number);
            // A connector leads up to the following day, so the last day has none.
            view.SetConnectorActiveState(number < days.Length);
            SetUpDay(view, days[number - 1], daysAhead: number - today, isClaimed);
        }
        // Has to follow the loop, which finds today's view and gives its row the larger height.
        _dailyBonusItemsScrollRect.SnapToPositionToBringChildIntoView(_todayDailyBonusItemView.Rect);
        if (!isClaimed)
            Core.DoAfterDelay(SecondsBeforeNewReward, PlayNewRewardAnimation, this);
    }

    public void OnClaimRequestFailed() => SetClaiming(false);

    public void PlayClaimRewardAnimation(Action? done)
    {
        _todayDailyBonusItemView.HideButtons();
        _todayDailyBonusItemView.PlayStampClaimedAnimation(() =>
        {
            // Claim hid the close button; it returns once the stamp is down, before tomorrow's
            // gift has dropped.
            _closeButton.SceneObject.SetActive(true);
            if (_tomorrowDailyBonusItemView is { } tomorrow)
                tomorrow.PlayGiftBoxDropAnimation(() => tomorrow.PlayStampTomorrowAnimation(done));
            else
                done?.Invoke();
        });
    }

    protected override void OnAlive()
    {
        (Rect.Scale, Rect.LocalPosition, Rect.SizeDelta) = (Vector2.One, Vector2.Zero, Vector2.Zero);
        _closeButton.SetAction(() => Settings.CloseClick?.Invoke());
        SceneObject.MoveToFront();
    }

    private void SetUpDay(DailyBonusItemView view, DailyBonusInfo day, int daysAhead, bool isTodayClaimed)
    {
        if (daysAhead == 0)
            view.SetTodayBackground();
        else
            view.SetNormalBackground();

        // The pattern "0 or 1" binds before the &&, so only today and tomorrow get a box: red for
        // a big bonus, blue for any other.
        if (daysAhead is 0 or 1 && day.type == BonusType.Big)
            view.SetGiftBoxRedSkin();
        else if (daysAhead is 0 or 1)
            view.SetGiftBoxBlueSkin();

        // Later days get no amount, so their reward is not given away.
        if (daysAhead <= 0)
            view.SetRewardAmount(day.Crystals);

        // The player's way leads as far as the last day that they claimed.
        var lastClaimed = isTodayClaimed ? 0 : -1;
        // The connector is compared with < and the stop with <=, because a connector belongs to
        // the step after its day. With day 3 unclaimed, stops 1 and 2 are filled but only
        // connector 1; connector 2 is left for the opening animation.
        if (daysAhead < lastClaimed)
            view.SetConnectorFilledStateInstantly();
        if (daysAhead <= lastClaimed)
        {
            view.SetDayFilledStateInstantly();
            view.DisplayRewardInstantly();
            view.PlayStampClaimedAnimation(done: null);
        }

        if (daysAhead == -1)
            _yesterdayDailyBonusItemView = view;
        else if (daysAhead == 0)
            _todayDailyBonusItemView = view;
        else if (daysAhead == 1)
            _tomorrowDailyBonusItemView = view;
    }

    /// <summary>
    /// Plays yesterday's connector, today's stop, the drop of the gift and its opening in turn,
    /// each started by the end of the one before.
    /// </summary>
    private void PlayNewRewardAnimation()
    {
        var today = _todayDailyBonusItemView;
        if (_yesterdayDailyBonusItemView is { } yesterday)
            yesterday.PlayConnectorAnimation(FillToday);
        else
            FillToday();

        void FillToday() => today.PlayDayFillAnimation(() => today.PlayGiftBoxDropAnimation(OpenGift));

        void OpenGift()
        {
            // Passes no callback, so the buttons fade in while the gift is still opening.
            today.PlayGiftBoxOpeningAnimation(done: null);
            today.DisplayButtons(() => Claim(Settings.ClaimReward), () => Claim(Settings.ClaimAdReward));
        }
    }

    private void Claim(Action<Vector2>? claim)
    {
        // First, because a claim without a loaded ad fails before it returns.
        SetClaiming(true);
        claim?.Invoke(_todayDailyBonusItemView.CrystalsSpawnPoint);
    }

    /// <summary>
    /// While a claim is pending the player can neither close the window nor press again. A failed
    /// request undoes both; a successful one only brings back the close button.
    /// </summary>
    private void SetClaiming(bool isClaiming)
    {
        _closeButton.SceneObject.SetActive(!isClaiming);
        _todayDailyBonusItemView.SetButtonsInteractableState(!isClaiming);
    }
}
