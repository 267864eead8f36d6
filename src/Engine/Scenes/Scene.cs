namespace Engine.Scenes;

/// <summary>A set of root objects that are loaded and unloaded together.</summary>
public sealed class Scene(int index, string name)
{
    private readonly List<SceneObject> _roots = [];

    public int Index => index;
    public string Name => name;
    public IReadOnlyList<SceneObject> Roots => _roots;

    /// <summary>All of the objects are in the scene before the first comes alive, so they can find each other.</summary>
    public void Add(params IReadOnlyList<SceneObject> roots)
    {
        List<Component> components = [];
        foreach (var root in roots)
        {
            root.BecomeRootOf(this);
            _roots.Add(root);
            root.MarkActivity(components);
        }
        foreach (var component in components)
            component.Sync();
    }

    internal void Forget(SceneObject root) => _roots.Remove(root);

    internal void DestroyRoots()
    {
        while (_roots.Count > 0)
            _roots[0].DestroyNow();
    }
}
