/*
 * Reports to Facebook, Firebase and the attribution client in turn once the base class finds the
 * goal met, and notes each report in the record.
 */
using Pelva.Facebook;
using Pelva.FirebaseServices;

namespace Pelva.AnalyticsSpace;

/// <summary>Reports the fiftieth chat message.</summary>
public sealed partial class FiftyMessagesChecker() : MessagesChecker(MessagesAmountGoal, "fifty_messages")
{
    public const int MessagesAmountGoal = 50;

    private readonly (string, Dictionary<string, object>?) _fbEventType = FBEvents.FiftyMessages();
    private FiftyMessagesCheckerData _record = new();

    /// <summary>
    /// Has to come before the goal is met, or the notes go to a record that the caller does not
    /// hold.
    /// </summary>
    public void Init(FiftyMessagesCheckerData record) => _record = record;

    protected override void OnGoalAchieved()
    {
        _record.achieved = true;
        _record.facebookSent |= FacebookManager.LogEvent(_fbEventType);
        FirebaseAnalytics.LogEvent(FirebaseAnalyticsEvents.FiftyMessages());
        _record.firebaseSent = true;
        SendAttributionEvent();
        _record.adjustSent = true;
    }
}
