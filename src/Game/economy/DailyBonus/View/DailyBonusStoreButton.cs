using System.Globalization;

namespace Vexa.DailyBonus.View;

/// <summary>A tile that shows the day's reward and opens the calendar. No screen holds one at present.</summary>
public sealed class DailyBonusStoreButton(Label rewardValueText, Button button) : Component
{
    private readonly Button _button = button;

    public void Initialize(IDailyBonusController dailyBonusController)
    {
        _button.SceneObject.SetActive(true);
        rewardValueText.Text = dailyBonusController.RewardAmount.ToString(CultureInfo.InvariantCulture);
        _button.SetAction(dailyBonusController.DisplayScreen);
    }
}
