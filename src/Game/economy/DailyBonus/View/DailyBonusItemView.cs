/*
 * Wraps the parts of one calendar row in operations that the window calls, so the window never
 * handles the row's images, labels or skeletons itself. The template passes the parts in through
 * the constructor, and the window then sets number, background, gift, reward and progress
 * according to how far the day lies from today. The instant setters here give the state in which
 * the calendar opens; the animated ones are in the class's other half.
 */
using System.Globalization;

namespace Vexa.DailyBonus.View;

/// <summary>One day of the calendar. It starts blank: not reached, with no gift, reward, stamp or buttons.</summary>
public sealed partial class DailyBonusItemView(
    Image background, Gradient normalBackground, Gradient todayBackground, Label dayText, Label dayTextFilled,
    Image dayFill, OpacityGroup checkmark, SceneObject connector, Image connectorFill,
    Skeleton giftBox, Skeleton stamp, OpacityGroup reward, Label rewardValue, LayoutRect crystalsSpawnPoint,
    OpacityGroup buttons, Button claim, Button watchAd) : Component
{
    public const string GiftBoxRedSkin = "red", GiftBoxBlueSkin = "blue";

    private const string DayText = "Day ";
    private const float FilledFillElementValue = 1, GreenCheckmarkEnabledValue = 1, DisplayedRewardAlphaValue = 1;

    private readonly Image _background = background, _dayFill = dayFill, _connectorFill = connectorFill;
    private readonly Gradient _normalBackground = normalBackground, _todayBackground = todayBackground;
    private readonly Label _dayText = dayText, _dayTextFilled = dayTextFilled, _rewardValueText = rewardValue;
    private readonly OpacityGroup _greenCheckmark = checkmark, _rewardCrystalsCanvasGroup = reward, _buttonsCanvasGroup = buttons;
    /// <summary>
    /// The buttons' container is the object that carries their opacity group, so activity and alpha
    /// are switched on the same piece.
    /// </summary>
    private readonly SceneObject _connector = connector, _buttonsContainer = buttons.SceneObject;
    private readonly Skeleton _giftBoxSkeletonGraphic = giftBox, _stampSkeletonGraphic = stamp;
    private readonly LayoutRect _crystalsSpawnPoint = crystalsSpawnPoint;
    private readonly Button _claimRewardButton = claim, _watchAdButton = watchAd;

    /// <summary>Lets the template make room for the gift and the buttons.</summary>
    public event Action? BecameToday;

    public Vector2 CrystalsSpawnPoint => _crystalsSpawnPoint.WorldPosition;

    /// <summary>
    /// Both labels must hold the same text, because the filled one lies over the plain one and
    /// fades in as the stop fills.
    /// </summary>
    public void SetDayNum(int number) => _dayText.Text = _dayTextFilled.Text = DayText + number;

    public void SetNormalBackground() => _background.Gradient = _normalBackground;

    /// <summary>
    /// Besides the gradient, this raises the event on which the template enlarges the row, so it
    /// has to come before anything that depends on the row's height, such as scrolling to it.
    /// </summary>
    public void SetTodayBackground()
    {
        _background.Gradient = _todayBackground;
        BecameToday?.Invoke();
    }

    public void SetGiftBoxRedSkin() => _giftBoxSkeletonGraphic.SetSkin(GiftBoxRedSkin);

    public void SetGiftBoxBlueSkin() => _giftBoxSkeletonGraphic.SetSkin(GiftBoxBlueSkin);

    public void SetRewardAmount(int amount) => _rewardValueText.Text = amount.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Only reveals the amount; SetRewardAmount must have set it earlier.
    /// </summary>
    public void DisplayRewardInstantly() => _rewardCrystalsCanvasGroup.Alpha = DisplayedRewardAlphaValue;

    public void SetDayFilledStateInstantly()
    {
        SetDayFill(FilledFillElementValue);
        _greenCheckmark.Alpha = GreenCheckmarkEnabledValue;
    }

    public void SetConnectorFilledStateInstantly() => _connectorFill.FillAmount = FilledFillElementValue;

    public void SetConnectorActiveState(bool isActive) => _connector.SetActive(isActive);

    public void SetButtonsInteractableState(bool isInteractable) =>
        _claimRewardButton.Interactable = _watchAdButton.Interactable = isInteractable;

    /// <summary>
    /// Keeps the stop and the day's title in step: at 0.5 the stop is half filled and the filled
    /// title half opaque.
    /// </summary>
    private void SetDayFill(float amount) => _dayFill.FillAmount = _dayTextFilled.Alpha = amount;
}
