namespace Engine.Scenes;

/// <summary>A recipe for an object whose root carries a <typeparamref name="T"/>: how a view is handed its rows.</summary>
public sealed class Template<T>(Func<SceneObject> build) where T : class
{
    public T Create(SceneObject parent)
    {
        var created = build();
        created.SetParent(parent);
        return created.Get<T>();
    }
}
