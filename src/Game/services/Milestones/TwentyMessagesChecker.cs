/*
 * Reports to Facebook and the attribution client once the base class finds the goal met, and marks
 * the record given to Init; before Init, the marks go to a private one.
 */
using Pelva.Facebook;

namespace Pelva.AnalyticsSpace;

/// <summary>Reports the twentieth chat message.</summary>
public sealed partial class TwentyMessagesChecker() : MessagesChecker(MessagesAmountGoal, "twenty_messages")
{
    public const int MessagesAmountGoal = 20;

    private TwentyMessagesCheckerData _record = new();

    public void Init(TwentyMessagesCheckerData record) => _record = record;

    protected override void OnGoalAchieved()
    {
        _record.achieved = true;
        _record.facebookSent |= FacebookManager.LogEvent("UserSent_20msg");
        SendAttributionEvent();
        _record.adjustSent = true;
    }
}
