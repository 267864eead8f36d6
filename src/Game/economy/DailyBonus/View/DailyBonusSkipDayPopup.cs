namespace Pelva.Experimental.Popups;

/// <summary>Tells the player that a missed day has restarted the calendar. Nothing opens it.</summary>
public sealed class DailyBonusSkipDayPopup(Button button) : AnimatedPopup
{
    public event Action? ButtonPressed;

    public override void OnInitialize()
    {
        base.OnInitialize();
        button.SetAction(() => ButtonPressed?.Invoke());
    }
}
