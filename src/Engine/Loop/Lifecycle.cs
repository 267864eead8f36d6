namespace Engine.Loop;

/// <summary>Pause, focus, links and quitting. The host reports them; active components hear of them.</summary>
public sealed class Lifecycle(Runtime runtime)
{
    private readonly List<Task> _lastWork = [];
    private readonly CancellationTokenSource _stopped = new();
    private bool _isQuitAsked;

    /// <summary>Asked before quitting; a handler that answers false keeps the app running.</summary>
    public event Func<bool>? WantsToQuit;

    /// <summary>The app was opened by a link while it was already running.</summary>
    public event Action<string>? LinkOpened;

    public string? LaunchLink => runtime.Options.LaunchLink;
    public bool IsPaused { get; private set; }
    public bool HasFocus { get; private set; } = true;
    public bool HasQuit { get; private set; }

    /// <summary>Cancelled when the engine is disposed, for threads and timers that would otherwise outlive it.</summary>
    public CancellationToken Stopped => _stopped.Token;

    public void SetPaused(bool isPaused)
    {
        if (IsPaused == isPaused)
            return;
        IsPaused = isPaused;
        Tell(component => component.OnAppPause(isPaused));
    }

    public void SetFocus(bool hasFocus)
    {
        if (HasFocus == hasFocus)
            return;
        HasFocus = hasFocus;
        Tell(component => component.OnAppFocus(hasFocus));
    }

    public void OpenLink(string url) => Guard.Run(() => LinkOpened?.Invoke(url));

    /// <summary>Quits at the end of the frame. Safe from any thread.</summary>
    public void Quit() => Volatile.Write(ref _isQuitAsked, true);

    /// <summary>Makes the quit wait for a task, for a limited real time. Tasks resume meanwhile, but no frame runs.</summary>
    public void FinishBeforeQuit(Task work, TimeSpan limit) => _lastWork.Add(Task.WhenAny(work, Task.Delay(limit)));

    internal void QuitIfAsked()
    {
        if (HasQuit || !Interlocked.Exchange(ref _isQuitAsked, false) || !MayQuit())
            return;

        Tell(static component => component.OnAppQuit());
        while (_lastWork.Find(work => !work.IsCompleted) is { } pending)
        {
            runtime.Loop.RunPosted();
            pending.Wait(millisecondsTimeout: 2);
        }
        runtime.Preferences.Save();
        HasQuit = true;
    }

    internal void Stop() => _stopped.Cancel();

    private bool MayQuit()
    {
        var mayQuit = true;
        foreach (var handler in Delegate.EnumerateInvocationList(WantsToQuit))
            Guard.Run(() => mayQuit &= handler());
        return mayQuit;
    }

    private void Tell(Action<Component> news)
    {
        foreach (var component in runtime.Scenes.FindAll<Component>())
            Guard.Run(component, news);
    }
}
