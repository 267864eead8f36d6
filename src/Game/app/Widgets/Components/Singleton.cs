/// <summary>A component of which there is one, found or made on first use. Nothing derives from it at present.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    private static readonly Lock Gate = new();
    private static T? _instance;
    private static bool _isShuttingDown;

    /// <summary>Null once the app is quitting or the instance has been destroyed.</summary>
    public static T? Instance
    {
        get
        {
            if (_isShuttingDown)
            {
                Log.Warning($"[Singleton] Instance '{typeof(T).FullName}' already destroyed. Returning null.");
                return null;
            }
            lock (Gate)
                return _instance ??= App.Scenes.Find<T>() ?? Create();
        }
    }

    protected override void OnAppQuit() => _isShuttingDown = true;

    protected override void OnDestroyed() => _isShuttingDown = true;

    private static T Create()
    {
        new SceneObject($"{typeof(T).FullName} (Singleton)").With(new T(), out var created).KeepAcrossScenes();
        return created;
    }
}
