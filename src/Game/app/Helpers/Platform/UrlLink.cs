/*
 * Holds the addresses of a link and opens the one that applies through the device; a link without
 * an address does nothing.
 */
namespace Pelva.Helper;

/// <summary>A link that a template binds to a button.</summary>
public sealed class UrlLink(
    string? url = null, bool isPlatformDependent = false, string? iOSUrl = null, string? androidUrl = null) : Component
{
    /// <summary>Nothing listens to this.</summary>
    public static event Action? AppUpdateButtonClicked;

    public bool IsPlatformDependent => isPlatformDependent;
    public string? Url => url;
    public string? IOSUrl => iOSUrl;
    public string? AndroidUrl => androidUrl;

    public void OpenUrl()
    {
        // This overwrites the captured parameter, so Url also returns the Android address after
        // the first call. The null check must follow this choice.
        if (isPlatformDependent)
            url = androidUrl;
        if (url is null)
            return;
        Log.Info($"Open link {url}");
        App.Device.OpenLink(url);
    }

    public void UpdateAppUpdateClicked() => AppUpdateButtonClicked?.Invoke();
}
