using Pelva;
using Pelva.Theme;
using Vexa.Utils.View;

namespace Vexa.Window.View;

/// <summary>The base of every window. It sits on a root with a canvas and an opacity group, and is shown once.</summary>
public abstract class WindowView<T> : Component, IWindowView where T : WindowSettings
{
    private IWindowControllerForWindowView? _windowController;
    private WindowState _state;
    private T? _settings;

    public PopupAnimationSettings? AnimationSettings { get; init; } = Motion.Dialog;
    public bool UseShowAnimation { get; init; } = true;
    public bool UseHideAnimation { get; init; } = true;
    public bool IsShowWallet { get; init; }

    public Guid ID { get; private set; }
    public T Settings => _settings ?? throw new InvalidOperationException("The window has not been shown yet.");
    public bool IsWaitForShow => _state == WindowState.WaitShow;

    protected OpacityGroup Opacity => SceneObject.Get<OpacityGroup>();

    public virtual void Initialize(IWindowControllerForWindowView windowController)
    {
        (_windowController, _state, ID) = (windowController, WindowState.WaitShow, Guid.NewGuid());
        if (AnimationSettings is null && (UseShowAnimation || UseHideAnimation))
            Log.Error($"Can't find animation settings for window <{typeof(T).FullName}>");
    }

    public virtual void Show(T settings)
    {
        if (!IsIn(WindowState.WaitShow, "Window not ready for show"))
            return;
        (_settings, _state) = (settings, WindowState.Showing);
        if (UseShowAnimation)
        {
            Opacity.Alpha = 0;
            StartRoutine(AnimateOnceDrawn());
            return;
        }
        (Rect.Scale, Opacity.Alpha) = (Vector2.One, 1);
        OnShow();
    }

    protected virtual void OnShow()
    {
        if (!IsIn(WindowState.Showing, "Window isn't in show process"))
            return;
        _state = WindowState.Showed;
        Settings.OnShow?.Invoke();
        _windowController!.OnShow(ID);
    }

    public virtual void Hide()
    {
        // While the show animation runs, it turns into the hide animation by itself.
        var isAnimating = _state == WindowState.Showing;
        if (!isAnimating && !IsIn(WindowState.Showed, "Window isn't showed"))
            return;
        _state = WindowState.Hiding;
        SwallowTaps();
        if (isAnimating)
            return;
        if (UseHideAnimation)
            Animate();
        else
            OnHide();
    }

    protected virtual void OnHide()
    {
        if (!IsIn(WindowState.Hiding, "Window isn't hide process"))
            return;
        _state = WindowState.Hided;
        _windowController!.OnHide(ID);

        // First, since it only takes effect at the end of the frame, and a callback that throws must not leave the window up.
        SceneObject.Destroy();
        Settings.OnHide?.Invoke();
    }

    public void SetSortingOrder(int order)
    {
        var canvas = SceneObject.Get<Canvas>();
        (canvas.HasOwnSorting, canvas.SortingOrder) = (true, order);
        foreach (var nested in SceneObject.FindAllBelow<RelativeSortOrder>())
            nested.SetParentOrder(order);
    }

    /// <summary>Removes a window that turned out to have nothing to show.</summary>
    protected void Release()
    {
        if (!IsIn(WindowState.WaitShow, "Window has already been shown"))
            return;
        _state = WindowState.Hided;
        _windowController!.OnHide(ID);
        SceneObject.DestroyNow();
    }

    private bool IsIn(WindowState state, string warningOtherwise)
    {
        if (_state != state)
            Log.Warning(warningOtherwise);
        return _state == state;
    }

    /// <summary>The second half of a double click must not press a button of a window that is on its way out.</summary>
    private void SwallowTaps() =>
        new SceneObject("Closing").With(new Image { Color = Color.Clear }).Floating().SetParent(SceneObject);

    /// <summary>
    /// The window service holds a new window out of the picture while its drawing is rehearsed, which takes a few frames:
    /// the animation waits for it, so that it is seen whole. One hidden before it was ever seen simply goes.
    /// </summary>
    private IEnumerable<Wait> AnimateOnceDrawn()
    {
        if (SceneObject.Find<Canvas>() is { IsDrawn: false } canvas)
            yield return Wait.Until(() => canvas.IsDrawn);
        if (_state == WindowState.Hiding)
            OnHide();
        else
            Animate();
    }

    private void Animate()
    {
        var animation = AnimationSettings ?? throw new InvalidOperationException("The window has no animation settings.");
        new Tween(this, animation.duration, progress => animation.Apply(Opacity, _state == WindowState.Showing, progress))
            .Eased(Ease.Linear)
            .Then(() => (_state == WindowState.Showing ? OnShow : (Action)OnHide)());
    }
}
