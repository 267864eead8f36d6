/*
 * Reads static fields of the phone's classes through one helper and keeps the results in static
 * fields. Init reads and logs the SDK version, so later callers get the kept value.
 */
using Kelvor;
using Pelva.Outside;

namespace Pelva.Helper;

/// <summary>Facts about the phone, each read once. A read that fails is tried again by the next caller.</summary>
public static class PlatformManager
{
    private const string PlayerClass = "pelva.engine.Player";
    /// <summary>
    /// Marks a version not yet read, since an int has no null; a read that throws leaves it in
    /// place.
    /// </summary>
    private const int NotRead = -666;

    private static IPhoneObject? currentActivity;
    private static int androidSdkVersion = NotRead;

    public static IPhoneObject CurrentActivity => currentActivity ??= ReadStatic<IPhoneObject>(PlayerClass, "currentActivity");

    public static int AndroidSdkVersion
    {
        get
        {
            if (androidSdkVersion == NotRead)
                androidSdkVersion = ReadStatic<int>("android.os.Build$VERSION", "SDK_INT");
            return androidSdkVersion;
        }
    }

    public static void Init() => Debug.Log($"Android SDK Version: {AndroidSdkVersion}");

    private static T ReadStatic<T>(string className, string field)
    {
        // The class handle is disposed once the field is read, even if the read throws.
        using var handle = OutsideServices.Current.Phone.OpenClass(className);
        return handle.Get<T>(field);
    }
}
