/*
 * Keeps an object's components in the order they were added and finds them by type, on the object
 * itself, above it or below it. Adding lists a component and then attaches it, which can bring it
 * alive at once. Destroying a single component ends its life first and only then takes it out
 * through Forget.
 */
using System.Runtime.InteropServices;

namespace Engine.Scenes;

public sealed partial class SceneObject
{
    private readonly List<Component> _components = [];

    /// <summary>
    /// A view of the list's own array that notices no changes, so adding or removing while looping
    /// over it can leave it stale.
    /// </summary>
    internal ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(_components);
    internal ReadOnlySpan<SceneObject> ChildSpan => CollectionsMarshal.AsSpan(_children);

    public T Add<T>(T component) where T : Component
    {
        // Listed before attaching, since AttachTo may run OnAlive at once, and that may look the
        // component up here.
        _components.Add(component);
        component.AttachTo(this);
        return component;
    }

    /// <summary>Adds components and returns the object, for templates written as one expression.</summary>
    public SceneObject With(params ReadOnlySpan<Component> components)
    {
        foreach (var component in components)
            Add(component);
        return this;
    }

    public T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name}.");

    /// <summary>
    /// Gives the first added match, even if disabled or destroyed; FindEnabled skips those.
    /// </summary>
    public T? Find<T>() where T : class
    {
        foreach (var component in Components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    /// <summary>The nearest one on this object or above it.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>All on this object and below it, in drawing order, leaving out children that are switched off.</summary>
    public List<T> FindAllBelow<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    internal T? FindEnabled<T>() where T : class
    {
        foreach (var component in Components)
        {
            if (component is T found && component is { Enabled: true, IsAlive: true })
                return found;
        }
        return null;
    }

    /// <summary>
    /// Tests only the children's switches, never this object's own; disabled components still
    /// count.
    /// </summary>
    internal void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (var component in Components)
        {
            if (component is T match && component.IsAlive)
                found.Add(match);
        }
        foreach (var child in _children)
        {
            if (includeInactive || child.IsActiveSelf)
                child.Collect(found, includeInactive);
        }
    }

    internal void Forget(Component component) => _components.Remove(component);
}
