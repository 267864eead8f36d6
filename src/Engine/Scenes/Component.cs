using System.Collections.Concurrent;
using System.Reflection;

namespace Engine.Scenes;

/// <summary>
/// A piece of behaviour on a <see cref="Scenes.SceneObject"/>. It comes alive when its object first becomes active in a
/// scene; children come alive before their parent, so a view may rely on its parts.
/// </summary>
public abstract class Component
{
    private static readonly ConcurrentDictionary<Type, bool> WantsFramesByType = new();
    private SceneObject? _sceneObject;
    private CancellationTokenSource? _lifetime;
    private bool _hasComeAlive, _hadFirstFrame;
    private int _routineStops;

    public SceneObject SceneObject =>
        _sceneObject ?? throw new InvalidOperationException($"{GetType().Name} is not on a scene object yet.");

    public LayoutRect Rect => SceneObject.Rect;

    /// <summary>False once the component or its object has been destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>Enabled, and on an object that is active in a scene.</summary>
    public bool IsActive { get; private set; }

    public bool Enabled
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            OnPresenceChanged();
            Sync();
        }
    } = true;

    /// <summary>
    /// Whether all that the component's canvas draws lies under an opaque canvas that is drawn later, so that nobody sees
    /// what it shows: an animation then keeps its time but leaves its picture alone until it is uncovered.
    /// </summary>
    internal bool IsCovered => IsActive && SceneObject.Runtime is var runtime
        && runtime.Canvases.Hides(SceneObject, runtime.Display, runtime.Time.Frame);

    /// <summary>Cancelled when the component is destroyed; ties tasks and subscriptions to it.</summary>
    public CancellationToken Lifetime => IsAlive ? (_lifetime ??= new()).Token : new CancellationToken(canceled: true);

    protected bool IsAttached => _sceneObject is not null;

    internal bool IsQueuedForFrames { get; set; }

    /// <summary>Changes whenever the routines that were started so far have to end.</summary>
    internal int RoutineEra => _routineStops + SceneObject.Deactivations;

    public Routine StartRoutine(IEnumerable<Wait> steps) => new(steps, this);

    public void StopRoutines() => _routineStops++;

    /// <summary>Removes this component, but not its object, at the end of the frame.</summary>
    public void Destroy() => SceneObject.Runtime.Scenes.Doom(DestroyNow);

    public void DestroyNow()
    {
        if (!IsAlive)
            return;
        Die();
        OnPresenceChanged();
        _sceneObject?.Forget(this);
    }

    protected virtual void OnAlive() { }

    protected virtual void OnEnabled() { }

    protected virtual void OnFirstFrame() { }

    protected virtual void OnFrame() { }

    protected virtual void OnDisabled() { }

    /// <summary>Not called on a component that never came alive.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>The object's rectangle changed size; also called before the component is alive.</summary>
    protected internal virtual void OnResized() { }

    protected internal virtual void OnAppPause(bool isPaused) { }

    protected internal virtual void OnAppFocus(bool hasFocus) { }

    protected internal virtual void OnAppQuit() { }

    /// <summary>Sets a field that affects the picture, and asks for a redraw when it changed.</summary>
    protected bool SetLook<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return false;
        field = value;
        _sceneObject?.Rect.InvalidateLook();
        return true;
    }

    /// <summary>Sets a field that affects sizes, and asks for a new layout when it changed.</summary>
    protected bool SetLayout<T>(ref T field, T value)
    {
        if (!SetLook(ref field, value))
            return false;
        _sceneObject?.Rect.InvalidateLayout();
        return true;
    }

    internal void AttachTo(SceneObject sceneObject)
    {
        if (_sceneObject is not null)
            throw new InvalidOperationException($"{GetType().Name} is already on {_sceneObject.Name}.");
        _sceneObject = sceneObject;
        OnPresenceChanged();
        Sync();
    }

    /// <summary>Makes whichever life-cycle calls are due. Callbacks may change the tree, so it compares, never assumes.</summary>
    internal void Sync()
    {
        if (IsAlive && !_hasComeAlive && _sceneObject is { IsActive: true })
        {
            _hasComeAlive = true;
            Guard.Run(this, static self => self.OnAlive());
        }

        var shouldBeActive = IsAlive && Enabled && _sceneObject is { IsActive: true };
        if (shouldBeActive == IsActive)
            return;
        IsActive = shouldBeActive;
        if (IsActive && WantsFramesByType.GetOrAdd(GetType(), WantsFrames))
            SceneObject.Runtime.Scenes.QueueForFrames(this);
        Guard.Run(this, IsActive ? static self => self.OnEnabled() : static self => self.OnDisabled());
    }

    internal void RunFrame()
    {
        if (!_hadFirstFrame)
        {
            _hadFirstFrame = true;
            Guard.Run(this, static self => self.OnFirstFrame());
        }
        if (IsActive)
            Guard.Run(this, static self => self.OnFrame());
    }

    internal void Die()
    {
        if (!IsAlive)
            return;
        IsAlive = false;
        Sync();
        if (_hasComeAlive)
            Guard.Run(this, static self => self.OnDestroyed());
        Guard.Run(_lifetime, static lifetime => lifetime?.Cancel());
    }

    private void OnPresenceChanged()
    {
        _sceneObject?.Rect.InvalidateLook();
        if (this is IMeasurable or LayoutElement or ContentFitter)
            _sceneObject?.Rect.InvalidateLayout();
    }

    // Most components have no per-frame work, and a long chat holds thousands of them.
    private static bool WantsFrames(Type type) => new[] { nameof(OnFrame), nameof(OnFirstFrame) }.Any(name =>
        type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component));
}
