namespace SceneManagement;

/// <summary>The component that runs a scene. Its class carries a <see cref="SceneControllerAttribute"/>.</summary>
public abstract class SceneController<TController, TArgs> : Component
    where TController : SceneController<TController, TArgs>
    where TArgs : SceneArgs, new()
{
    public TArgs Args { get; private set; } = new() { IsNull = true };

    public bool IsInitialized { get; private set; }

    /// <summary>The start-up work is over, whether or not it succeeded.</summary>
    internal bool HasAwoken { get; private set; }

    /// <summary>Awaited before the scene is unloaded.</summary>
    public virtual Task OnClose() => Task.CompletedTask;

    protected abstract Task OnAwake();

    protected override void OnAlive() => Initialize().Forget();

    private async Task Initialize()
    {
        try
        {
            Args = SceneManager.GetArgs<TController, TArgs>();
            await OnAwake();
            IsInitialized = true;
        }
        finally
        {
            HasAwoken = true;
        }
    }
}
