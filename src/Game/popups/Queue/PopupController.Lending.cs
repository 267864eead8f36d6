using Kelvor;

namespace Pelva.Experimental.Popups;

// A popup is lent to one user at a time. "The popup of type T" is the first registered one that is a T.
public static partial class PopupController
{
    private static readonly List<IPopup> popups = [];
    private static readonly HashSet<IPopup> acquiredPopups = [];

    public static int AcquiredPopupsCount => acquiredPopups.Count;

    /// <summary>Null when there is no such popup, or it is lent already.</summary>
    public static T? Acquire<T>() where T : class, IPopup
    {
        if (TryGetPopup<T>() is not T popup)
        {
            Debug.LogError($"Tried to acquire not existing popup {typeof(T).Name}.");
            return null;
        }
        if (acquiredPopups.Add(popup))
            return popup;
        Debug.LogError($"Tried to acquire busy popup {typeof(T).Name}. Release that popup first.");
        return null;
    }

    /// <summary>Lets the popup reset itself. It stays in the queue if it is there.</summary>
    public static void Release(IPopup? popup)
    {
        if (popup is not null && acquiredPopups.Remove(popup))
            popup.OnRelease();
        else
            Debug.LogWarning($"Tried to release non busy popup {popup}");
    }

    public static async Task<T?> AcquireAndShow<T>(bool showBackground, int priority) where T : class, IPopup =>
        await Show(Acquire<T>(), priority, showBackground) as T;

    public static async Task HideAndRelease(IPopup? popup)
    {
        await Hide(popup);
        Release(popup);
    }

    /// <summary>Does nothing unless the popup is both lent and queued.</summary>
    public static async Task<bool> TryHideAndRelease<T>() where T : IPopup
    {
        LogTypes("Acquired popups:", acquiredPopups);
        LogTypes("Queued popups:", queue.Values);
        if (!IsAcquired<T>() || !IsQueued<T>())
        {
            Debug.Log("False");
            return false;
        }
        await HideAndRelease(TryGetPopup<T>());
        return true;
    }

    public static bool TryRelease<T>() where T : IPopup
    {
        if (!IsAcquired<T>())
            return false;
        Release(TryGetPopup<T>());
        return true;
    }

    public static IPopup? TryGetPopup<T>() where T : IPopup => popups.Find(popup => popup is T);

    public static bool IsAcquired<T>() where T : IPopup => TryGetPopup<T>() is { } popup && acquiredPopups.Contains(popup);

    public static bool IsQueued<T>() where T : IPopup => TryGetPopup<T>() is { } popup && queue.ContainsValue(popup);

    /// <summary>False for a popup that is not lent, even while it shows.</summary>
    public static bool IsShown<T>() where T : IPopup => IsAcquired<T>() && TryGetPopup<T>()!.IsShown;

    private static void LogTypes(string heading, IEnumerable<IPopup> listed)
    {
        Debug.Log(heading);
        foreach (var popup in listed)
            Debug.Log(popup.GetType().FullName);
    }
}
