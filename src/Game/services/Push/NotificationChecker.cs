/*
 * Finds out through the Android bridge whether notifications are allowed, and opens the matching
 * system settings screen. A stored preference key marks the question as settled:
 * CheckNeedToShowNotificationWindow looks at that first and asks the phone only when the key is
 * missing. Calls into Android may throw, so both the query and the redirect catch the exception
 * and log it.
 */
using Kelvor;
using Pelva.Helper;
using Pelva.Outside;

namespace Pelva;

/// <summary>Asks the phone whether the game may notify, and leads the player to the setting.</summary>
public static class NotificationChecker
{
    /// <summary>
    /// Only the presence of this key counts here; the stored 1 is not read back.
    /// </summary>
    private const string KEY = "HAS_NOTIFICATIONS_SETTINGS_BEEN_OPENED";
    private const string NOTIFICATION_STATUS_CLASS = "pelva.notifications.NotificationStatus";
    private const string IntentClass = "android.content.Intent";
    private const string NotificationSettingsAction = "android.settings.APP_NOTIFICATION_SETTINGS";
    private const int NewTaskFlag = 0x10000000;

    private static IPhoneBridge Phone => OutsideServices.Current.Phone;

    public static bool AreNotificationWindowShowed() => PlayerPrefs.HasKey(KEY);

    public static void SetNotificationShowPrefs() => PlayerPrefs.SetInt(KEY, 1);

    /// <summary>True while notifications are off and the player has never answered the question.</summary>
    public static async Task<bool> CheckNeedToShowNotificationWindow()
    {
        if (AreNotificationWindowShowed())
            return false;
        // The key stays unset on this path, so later checks keep answering true until
        // SetNotificationShowPrefs is called or notifications are found on.
        if (!await AreNotificationsEnabled())
            return true;
        // Finding notifications on settles the question for good: if the player turns them off
        // later, the key still makes this method return false.
        SetNotificationShowPrefs();
        return false;
    }

    public static Task<bool> AreNotificationsEnabled() => Task.FromResult(AreNotificationsEnabledAndroid());

    /// <summary>
    /// A failure on the way to the answer reads as false, the same as notifications being off.
    /// </summary>
    public static bool AreNotificationsEnabledAndroid()
    {
        Debug.Log("AreNotificationsEnabled");
        try
        {
            using var status = Phone.Create(NOTIFICATION_STATUS_CLASS, PlatformManager.CurrentActivity);
            var areEnabled = status.Call<bool>("checkNotificationsEnabled");
            Debug.Log($"AreNotificationsEnabled: {areEnabled}");
            return areEnabled;
        }
        catch (Exception exception)
        {
            Debug.Log(exception.Message);
            return false;
        }
    }

    public static void RedirectToNotifSettings()
    {
        Debug.Log("RedirectToNotifSettings");
        try
        {
            var activity = PlatformManager.CurrentActivity;
            var package = activity.Call<string>("getPackageName");
            // The SDK level decides how the app is named to the settings: 26 and up takes the
            // package alone, 21 to 25 needs the uid as well, and 20 or lower gets the general
            // details page. Level 23, for example, fails the first test, passes the second and
            // goes to OpenSettingsByUid.
            if (PlatformManager.AndroidSdkVersion > 25)
                Start([NotificationSettingsAction], ("putExtra", ["android.provider.extra.APP_PACKAGE", package]));
            else if (PlatformManager.AndroidSdkVersion > 20)
                OpenSettingsByUid(activity, package);
            else
                OpenDetailsPage(package);
        }
        catch (Exception exception)
        {
            Debug.LogError(exception);
        }
    }

    private static void OpenSettingsByUid(IPhoneObject activity, string package)
    {
        using var info = activity.Call<IPhoneObject>("getApplicationInfo");
        var uid = info.Get<int>("uid");
        Start([NotificationSettingsAction], ("putExtra", ["app_package", package]), ("putExtra", ["app_uid", uid]));
    }

    private static void OpenDetailsPage(string package)
    {
        using var uriClass = Phone.OpenClass("android.net.Uri");
        // Builds a "package:" address without a fragment, which tells the details page whose
        // settings to show.
        using var address = uriClass.Call<IPhoneObject>("fromParts", "package", package, null!);
        Start(
            ["android.settings.APPLICATION_DETAILS_SETTINGS", address],
            ("addCategory", ["android.intent.category.DEFAULT"]),
            ("setFlags", [NewTaskFlag]));
    }

    /// <summary>
    /// Applies the setters in the order given, then launches the intent while its handle is still
    /// open.
    /// </summary>
    private static void Start(object[] intentArguments, params (string Method, object[] Arguments)[] setters)
    {
        using var intent = Phone.Create(IntentClass, intentArguments);

        // Each setter answers with another handle on the intent.
        foreach (var (method, arguments) in setters)
            intent.Call<IPhoneObject>(method, arguments).Dispose();
        PlatformManager.CurrentActivity.Call("startActivity", intent);
    }
}
