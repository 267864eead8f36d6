namespace Engine.Loop;

/// <summary>Calls into game code: an exception there is logged, and the frame goes on.</summary>
internal static class Guard
{
    public static void Run(Action action) => Run(action, static call => call());

    /// <summary>Takes the state apart from the action so that per-frame calls allocate no closure.</summary>
    public static void Run<T>(T state, Action<T> action)
    {
        try
        {
            action(state);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
