/*
 * Holds the timed changes of a calendar day: skeleton animations, fills and fades. Each Play
 * method starts its effect and returns at once, and the optional callback runs at the end, which
 * lets the window chain the steps of a sequence. The instant setters in the class's other half
 * reach the same end states without motion.
 */
namespace Vexa.DailyBonus.View;

using Core = Vexa.Core.Core;

public sealed partial class DailyBonusItemView
{
    /// <summary>
    /// These strings go to SetAnimation as they stand, so their spelling has to match the names in
    /// the skeletons.
    /// </summary>
    public const string StampClaimedAnimation = "Clamed", StampTomorrowAnimation = "Get_it_tomorrow";
    public const string GiftBoxDropAnimation = "drop", GiftBoxOpeningAnimation = "opening";

    /// <summary>How far into the opening of the gift its reward appears.</summary>
    public const float RewardRevealTime = 0.5f;

    private const float DayFillAnimationTime = 0.5f, GreenCheckmarkAnimationSpeed = 0.2f, ConnectorFillAnimationTime = 1;
    private const float DisplayedButtonsAlpha = 1, HiddenButtonsAlpha = 0, DisplayButtonsAnimationTime = 0.2f;

    public void PlayStampClaimedAnimation(Action? done) => Play(_stampSkeletonGraphic, StampClaimedAnimation, done);

    public void PlayStampTomorrowAnimation(Action? done) => Play(_stampSkeletonGraphic, StampTomorrowAnimation, done);

    public void PlayGiftBoxDropAnimation(Action? done) => Play(_giftBoxSkeletonGraphic, GiftBoxDropAnimation, done);

    public void PlayGiftBoxOpeningAnimation(Action? done)
    {
        Play(_giftBoxSkeletonGraphic, GiftBoxOpeningAnimation, done);
        // The reward appears 0.5 seconds after the opening starts, by a timer of its own and not
        // by the animation's completion.
        Core.DoAfterDelay(RewardRevealTime, DisplayRewardInstantly, this);
    }

    /// <summary>
    /// Starts from the present fill, so a partly filled stop does not jump back. The checkmark
    /// fades in only once the fill is full, and done waits for both.
    /// </summary>
    public void PlayDayFillAnimation(Action? done) =>
        this.Tween(_dayFill.FillAmount, FilledFillElementValue, DayFillAnimationTime, SetDayFill).Eased(Ease.Linear)
            .Then(() => _greenCheckmark.FadeTo(GreenCheckmarkEnabledValue, GreenCheckmarkAnimationSpeed).Then(done));

    public void PlayConnectorAnimation(Action? done) =>
        _connectorFill.FillTo(FilledFillElementValue, ConnectorFillAnimationTime).Eased(Ease.Linear).Then(done);

    /// <summary>The buttons take no press until they have faded in.</summary>
    public void DisplayButtons(Action claimReward, Action watchAd)
    {
        // The container starts inactive as well as transparent, so it has to be activated for the
        // fade to be seen.
        _buttonsContainer.SetActive(true);
        _buttonsCanvasGroup.CatchesPointer = false;
        _buttonsCanvasGroup.FadeTo(DisplayedButtonsAlpha, DisplayButtonsAnimationTime).Then(() =>
        {
            _buttonsCanvasGroup.CatchesPointer = true;
            _claimRewardButton.SetAction(claimReward);
            _watchAdButton.SetAction(watchAd);
        });
    }

    public void HideButtons() =>
        _buttonsCanvasGroup.FadeTo(HiddenButtonsAlpha, DisplayButtonsAnimationTime)
            .Then(() => _buttonsContainer.SetActive(false));

    private static void Play(Skeleton skeleton, string animation, Action? done)
    {
        skeleton.ClearTracks();
        skeleton.SetAnimation(track: 0, animation, loop: false);
        skeleton.Completed += OnCompleted;

        void OnCompleted(Playhead _)
        {
            // Unsubscribes before calling done, so that a callback which starts another animation
            // on this skeleton does not run this handler again.
            skeleton.Completed -= OnCompleted;
            done?.Invoke();
        }
    }
}
