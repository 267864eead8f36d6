namespace Engine.Scenes;

/// <summary>Loads and unloads scenes by index, finds components in them, and gives components their frames.</summary>
public sealed class SceneDirector
{
    private readonly Dictionary<int, (string Name, Func<SceneObject[]> Build)> _catalogue = [];
    private readonly List<Scene> _loaded = [];
    private readonly List<Component> _framed = [];
    private readonly Queue<Action> _doomed = [];

    public event Action<Scene, SceneLoadMode>? SceneLoaded;
    public event Action<Scene>? SceneUnloaded;

    /// <summary>Holds the objects that survive scene loads.</summary>
    public Scene Persistent { get; } = new(-1, "Persistent");

    public void Register(int index, string name, Func<SceneObject[]> build) => _catalogue[index] = (name, build);

    public Scene? LoadedScene(int index) => _loaded.Find(scene => scene.Index == index);

    /// <summary>Loads the scene in the next frame. An unknown index starts nothing and gives null.</summary>
    public Task? Load(int index, SceneLoadMode mode = SceneLoadMode.Single)
    {
        if (_catalogue.TryGetValue(index, out var entry))
            return InNextFrame(() => LoadNow(new Scene(index, entry.Name), entry.Build, mode));
        Log.Error($"There is no scene with index {index}.");
        return null;
    }

    /// <summary>Unloads the scene in the next frame. One that is not loaded starts nothing and gives null.</summary>
    public Task? Unload(int index) => LoadedScene(index) is { } scene ? InNextFrame(() => UnloadNow(scene)) : null;

    public T? Find<T>(bool includeInactive = false) where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    /// <summary>Every component of a type on the active objects of all scenes, or on all their objects.</summary>
    public List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        foreach (var root in _loaded.Prepend(Persistent).SelectMany(scene => scene.Roots))
        {
            if (includeInactive || root.IsActive)
                root.Collect(found, includeInactive);
        }
        return found;
    }

    internal void QueueForFrames(Component component)
    {
        if (!component.IsQueuedForFrames)
            _framed.Add(component);
        component.IsQueuedForFrames = true;
    }

    internal void RunFrame()
    {
        for (int i = 0, count = _framed.Count; i < count; i++)
        {
            if (_framed[i].IsActive)
                _framed[i].RunFrame();
        }
        _framed.RemoveAll(static component => !(component.IsQueuedForFrames = component.IsActive));
    }

    internal void Doom(Action destroy) => _doomed.Enqueue(destroy);

    internal void DestroyDoomed()
    {
        while (_doomed.TryDequeue(out var destroy))
            destroy();
    }

    private static async Task InNextFrame(Action action)
    {
        await Wait.NextFrame();
        action();
    }

    private void LoadNow(Scene scene, Func<SceneObject[]> build, SceneLoadMode mode)
    {
        while (mode == SceneLoadMode.Single && _loaded.Count > 0)
            UnloadNow(_loaded[^1]);
        var roots = build();
        _loaded.Add(scene);
        scene.Add(roots);
        Guard.Run(() => SceneLoaded?.Invoke(scene, mode));
    }

    private void UnloadNow(Scene scene)
    {
        if (!_loaded.Remove(scene))
            return;
        scene.DestroyRoots();
        Guard.Run(() => SceneUnloaded?.Invoke(scene));
    }
}
