/*
 * Holds the start-up steps for tracking, push, the notification status and the sign-in switch. The
 * main start-up sequence calls them: tracking and the notification status before consent, push
 * after it, and then the sign-in switch. RequestTracking and StartPush catch their own exceptions,
 * so a failure there is logged and does not reach the sequence.
 */
using Kelvor;
using Pelva.FirebaseServices;
using Pelva.PushSystem;

namespace Pelva.Scenes;

// The steps that turn to an outside service. The game goes on whatever that answers.
public sealed partial class BootSceneController
{
    internal const string AttributionObjectName = "Adjust";

    /// <summary>
    /// Joins two delegates that run in order, so the line is logged only if the step returns
    /// without throwing.
    /// </summary>
    private static Action Logged(Action step, string line) => step + (() => Debug.Log(line));

    private static void RequestTracking()
    {
        try
        {
            OutsideServices.Current.Attribution.RequestTrackingAuthorization(AttributionObjectName, LogTrackingAnswer);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private static void LogTrackingAnswer(int answer)
    {
        string[] statuses =
        [
            "ATTrackingManagerAuthorizationStatusNotDetermined",
            "ATTrackingManagerAuthorizationStatusRestricted",
            "ATTrackingManagerAuthorizationStatusDenied",
            "ATTrackingManagerAuthorizationStatusAuthorized",
        ];
        // The answer is used as an index: 3 logs the last name, while 4 or -1 gives null and logs
        // nothing.
        if (statuses.ElementAtOrDefault(answer) is { } status)
            Debug.Log(status);
    }

    private static async Task LogNotificationStatus() =>
        Debug.Log($"Notification status: {await NotificationChecker.AreNotificationsEnabled()}");

    private static void StartPush()
    {
        try
        {
            // If this throws, the request for permission is skipped as well.
            OneSignalController.Init();
            OneSignalController.RequestUserForPushNotifications();
            Debug.Log("OneSignalController Init");
        }
        catch (Exception exception)
        {
            Log.Info("OneSignalController Init Exception: " + exception.Message);
        }
    }

    private static bool IsSignInEnabled()
    {
        // The setting is read only when the config is initialised; otherwise sign-in counts as
        // off.
        var isEnabled = RemoteConfig.IsInitialized && RemoteConfig.SignInEnabled;
        Debug.Log($"Remote config is initialized: {RemoteConfig.IsInitialized}");
        Debug.Log($"SignInEnabled: {isEnabled}");
        Debug.Log("Current platform: " + App.PlatformName);
        return isEnabled;
    }
}
