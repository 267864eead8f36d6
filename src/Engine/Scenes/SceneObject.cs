namespace Engine.Scenes;

/// <summary>
/// A node of a scene: a rectangle, components and children. A new object belongs to no scene and stays asleep until it is
/// put into one, or under an object that is in one, so a template is complete before any of it runs.
/// </summary>
public sealed partial class SceneObject
{
    private readonly List<SceneObject> _children = [];
    private Scene? _rootOf;

    public SceneObject(string name = "", params ReadOnlySpan<SceneObject> children)
    {
        Name = name;
        Rect = new LayoutRect(this);
        foreach (var child in children)
            child.SetParent(this);
    }

    public string Name { get; set; }
    public LayoutRect Rect { get; }
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => _children;
    public Scene? Scene => Parent is null ? _rootOf : Parent.Scene;

    /// <summary>False once the object has been destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>The object's own switch.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>Switched on, like every object above it, and in a scene.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Later siblings are drawn over earlier ones.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            Parent._children.Remove(this);
            Parent._children.Insert(Math.Clamp(value, 0, Parent._children.Count), this);
            Parent.Rect.OnChildrenChanged();
        }
    }

    internal Runtime Runtime { get; } = Runtime.Current;
    internal int Deactivations { get; private set; }

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    public void MoveToBack() => SiblingIndex = 0;

    public void SetActive(bool isActive)
    {
        if (IsActiveSelf == isActive)
            return;
        IsActiveSelf = isActive;
        Parent?.Rect.OnChildrenChanged();
        RefreshActivity();
    }

    /// <summary>Makes this the parent's last child. Anchors and offsets keep their values.</summary>
    public void SetParent(SceneObject parent)
    {
        if (!IsAlive || !parent.IsAlive)
            throw new InvalidOperationException($"Cannot put \"{Name}\" under \"{parent.Name}\": one of them is destroyed.");
        if (parent.IsWithin(this))
            throw new InvalidOperationException($"Cannot put \"{Name}\" inside itself.");

        Detach();
        Parent = parent;
        parent._children.Add(this);
        parent.Rect.OnChildrenChanged();
        Rect.Refresh();
        RefreshActivity();
    }

    public bool IsWithin(SceneObject ancestor)
    {
        var node = this;
        while (node is not null && node != ancestor)
            node = node.Parent;
        return node is not null;
    }

    /// <summary>Makes this a root object that no scene load or unload destroys.</summary>
    public void KeepAcrossScenes() => Runtime.Scenes.Persistent.Add(this);

    /// <summary>Destroys the object and all below it at the end of the frame.</summary>
    public void Destroy() => Runtime.Scenes.Doom(DestroyNow);

    public void DestroyNow()
    {
        if (!IsAlive)
            return;
        Rect.InvalidateLook();
        List<Component> components = [];
        MarkDestroyed(components);
        foreach (var component in components)
            component.Die();
        Detach();
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void BecomeRootOf(Scene scene)
    {
        Detach();
        _rootOf = scene;
        Rect.Refresh();
    }

    private void RefreshActivity()
    {
        List<Component> components = [];
        MarkActivity(components);
        foreach (var component in components)
            component.Sync();
    }

    /// <summary>Only marks, so that every callback that follows sees the whole tree in its new state.</summary>
    internal void MarkActivity(List<Component> affected, bool isTop = true)
    {
        var isActive = IsAlive && IsActiveSelf && (Parent?.IsActive ?? _rootOf is not null);
        if (isActive == IsActive)
            return;
        IsActive = isActive;
        if (!isActive)
            Deactivations++;
        // The branch's box holds all of it, so what follows its top in or out of the picture adds nothing.
        if (isTop)
            Runtime.Display.Damage.Add(Rect);
        foreach (var child in _children)
            child.MarkActivity(affected, isTop: false);
        affected.AddRange(_components);
    }

    private void MarkDestroyed(List<Component> affected)
    {
        IsAlive = IsActive = false;
        affected.AddRange(_components);
        foreach (var child in _children)
            child.MarkDestroyed(affected);
    }

    private void Detach()
    {
        Parent?._children.Remove(this);
        Parent?.Rect.OnChildrenChanged();
        _rootOf?.Forget(this);
        (Parent, _rootOf) = (null, null);
    }
}
