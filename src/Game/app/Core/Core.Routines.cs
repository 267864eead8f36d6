namespace Vexa.Core;

public sealed partial class Core
{
    /// <summary>Runs a routine on the host, else on the core's own object. Null when there is neither.</summary>
    public static Routine? StartCoroutine(IEnumerable<Wait> routine, Component? host = null) =>
        (host ?? _instance?._coreObject)?.StartRoutine(routine);

    /// <summary>A routine knows its own host, so none is needed to stop it.</summary>
    public static void StopCoroutine(Routine? routine) => routine?.Stop();

    /// <summary>Calls the action after a delay in game seconds, or before returning when the delay is not positive.</summary>
    public static Routine? DoAfterDelay(float delay, Action? action, Component? host = null) =>
        StartCoroutine(AfterDelay(delay, action), host);

    private static IEnumerable<Wait> AfterDelay(float delay, Action? action)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);
        action?.Invoke();
    }
}
