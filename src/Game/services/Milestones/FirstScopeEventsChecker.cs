/*
 * Watches the first day after registration for paid answers and photos. Init has to come first: it
 * either settles what the record already says and destroys the component, or counts what the
 * dialogues hold and starts the clock. After that, OnTextMessageAdded and OnImageUnblur raise the
 * counts and end in CheckGoalAchieved, which expires the record, reports the goal or waits for
 * more. The record, shared with the caller, carries the outcome.
 */
using Kelvor;
using Pelva.Experimental.Networking.Entities;
using Vexa.Chat.Model;

namespace Pelva.AnalyticsSpace;

/// <summary>Reports a player who pays for two answers and two photos within a day of registering.</summary>
public sealed partial class FirstScopeEventsChecker() : MilestoneChecker("first_scope")
{
    public const int PaidMessageGoal = 2, UnblurImagesGoal = 2;

    private static readonly TimeSpan Scope = TimeSpan.FromDays(1);

    private FirstScopeEventsCheckerData? _record;
    private TimeSpan _timePassedFromRegistartion;
    /// <summary>
    /// RealElapsed at Init. The time since registration is later taken as the server's figure at
    /// that moment plus the seconds run since.
    /// </summary>
    private double _startTime;
    private int _paidMessagesCount, _unblurImageCount;

    public void Init(UserServerInfo? info, SettingsInfo? settings, List<IChatDialog> dialogs, FirstScopeEventsCheckerData record)
    {
        Debug.Log("Init");
        _record = record;
        if (record.achieved)
        {
            Debug.Log("GOAL is achieved.");
            SendWhatIsLeft(record);
            DestroyNow();
            return;
        }

        Debug.Log("GOAL is not achieved");
        if (record.expired)
        {
            Expire(record, "Time is expired1");
        }
        else if (ServerDate.ReadInstant(settings?.timeNowUTC) - ServerDate.ReadInstant(info?.createdAt) is not { } passed)
        {
            // The record stays as it is, so that the next run can still decide.
            Debug.LogWarning("The server's time or the time of registration is unknown.");
            DestroyNow();
        }
        else if (passed > Scope)
        {
            Expire(record, "Time is expired2");
        }
        else
        {
            List<IChatMessage> messages = [.. dialogs.SelectMany(dialog => dialog.Messages)];
            // Assigned, not added, so an event from before Init is not counted twice when the
            // dialogues hold it too.
            _paidMessagesCount = messages.Count(IsPaidAnswer);
            _unblurImageCount = messages.Count(IsPaidPhoto);
            (_timePassedFromRegistartion, _startTime) = (passed, App.Time.RealElapsed);
            CheckGoalAchieved();
        }
    }

    public void OnTextMessageAdded(IChatMessage message)
    {
        Debug.Log("OnTextMessageAdded");
        if (!IsPaidAnswer(message))
            return;
        _paidMessagesCount++;
        CheckGoalAchieved();
    }

    /// <summary>
    /// Counts each call as it comes, where OnTextMessageAdded filters by price, so the caller
    /// decides what is a paid photo.
    /// </summary>
    public void OnImageUnblur()
    {
        Debug.Log("OnImageUnblur");
        _unblurImageCount++;
        CheckGoalAchieved();
    }

    private static bool IsPaidAnswer(IChatMessage message) => message is { IsPlayerMessage: true, Price: > 0 };

    private static bool IsPaidPhoto(IChatMessage message) =>
        message is { IsNpcMessage: true, Type: ChatMessageType.Image, IsPaid: true };

    private void CheckGoalAchieved()
    {
        if (_record is not { } record)
            return;
        // Time is tested before the counts, so a second photo that comes after the day is over
        // does not reach the goal. A player registered 23 hours before Init has one hour of this
        // session left.
        if (_timePassedFromRegistartion + TimeSpan.FromSeconds(App.Time.RealElapsed - _startTime) >= Scope)
        {
            Expire(record, "Time is expired");
        }
        else if (_paidMessagesCount >= PaidMessageGoal && _unblurImageCount >= UnblurImagesGoal)
        {
            Debug.Log("OnGoalAchieved!");
            record.achieved = record.appsFlyerSent = true;
            SendAttributionEvent();
            record.adjustSent = true;
            DestroyNow();
        }
    }

    private void SendWhatIsLeft(FirstScopeEventsCheckerData record)
    {
        // Read before the flags are overwritten below, since afterwards the answer would be true
        // each time.
        var wasAllSent = record is { appsFlyerSent: true, adjustSent: true };
        if (!record.appsFlyerSent)
            Debug.Log("SEND TO AppsFlyerManager");
        if (!record.adjustSent)
        {
            Debug.Log("SEND TO Adjust");
            SendAttributionEvent();
        }
        record.appsFlyerSent = record.adjustSent = true;
        if (wasAllSent)
            Debug.Log("ALL EVENTS ALREADY SENT");
    }

    private void Expire(FirstScopeEventsCheckerData record, string logLine)
    {
        Debug.Log(logLine);
        record.expired = true;
        DestroyNow();
    }
}
