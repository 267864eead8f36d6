/// <summary>A component of which there is one, found or made on first use. Nothing derives from it at present.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    private static readonly Lock m_Lock = new();
    private static T? m_Instance;
    private static bool m_ShuttingDown;

    /// <summary>Null once the app is quitting or the instance has been destroyed.</summary>
    public static T? Instance
    {
        get
        {
            if (m_ShuttingDown)
            {
                Log.Warning($"[Singleton] Instance '{typeof(T).FullName}' already destroyed. Returning null.");
                return null;
            }
            lock (m_Lock)
                return m_Instance ??= App.Scenes.Find<T>() ?? Create();
        }
    }

    protected override void OnAppQuit() => m_ShuttingDown = true;

    protected override void OnDestroyed() => m_ShuttingDown = true;

    private static T Create()
    {
        new SceneObject($"{typeof(T).FullName} (Singleton)").With(new T(), out var created).KeepAcrossScenes();
        return created;
    }
}
