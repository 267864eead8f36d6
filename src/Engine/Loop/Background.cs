namespace Engine.Loop;

/// <summary>
/// Work off the main thread: requests, decoding, file access. It is announced here so that a host with a manual clock
/// can hold the clock meanwhile; otherwise minutes of game time would pass during one real request.
/// </summary>
public static class Background
{
    public static Task<T> Run<T>(Func<T> work) => Run(() => Task.FromResult(work()));

    public static Task Run(Action work) => Run(() =>
    {
        work();
        return true;
    });

    public static Task Run(Func<Task> work) => Run(async () =>
    {
        await work();
        return true;
    });

    public static Task<T> Run<T>(Func<Task<T>> work)
    {
        var announcement = Announce();
        var task = Task.Run(work);
        var done = new TaskCompletionSource<T>();
        task.ContinueWith(
            _ =>
            {
                // In this order, so that whoever awaits is already queued on the main loop when the clock moves on.
                done.SetFromTask(task);
                announcement.Dispose();
            },
            TaskScheduler.Default);
        return done.Task;
    }

    /// <summary>For work on a thread of the caller's own: dispose the result, from any thread, when it is done.</summary>
    public static IDisposable Announce() => Runtime.Current.Background.Begin();
}
