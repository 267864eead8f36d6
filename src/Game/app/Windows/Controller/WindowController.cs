using Vexa.Game.Controller;
using Vexa.Ui.Controller;
using Vexa.Window.View;

namespace Vexa.Window.Controller;

/// <inheritdoc cref="IWindowController"/>
public sealed class WindowController : IWindowController, IWindowControllerForWindowView
{
    private const int OrderStep = 100;

    private readonly List<IWindowView> _windowViews = [];
    private IUiController _uiController = null!;
    private int _windowsRootOrder = -1;

    public TWindow? Show<TWindow, TSettings>(string windowName, TSettings settings)
        where TWindow : WindowView<TSettings>
        where TSettings : WindowSettings
    {
        if (App.Assets.Instantiate("Window_" + windowName, _uiController.WindowsRootObject)?.Get<TWindow>() is not { } window)
        {
            Log.Error($"[WindowController] Can't load prefab for <{windowName}>");
            return null;
        }

        try
        {
            window.Initialize(this);
            _windowViews.Add(window);
            Restack();
            // Before showing, since the show animation waits for the window to be drawn.
            DrawFromNextFrame(window.SceneObject.Get<Canvas>());
            window.Show(settings);
        }
        catch (Exception exception)
        {
            Log.Error(exception.Message);
        }
        return window;
    }

    public bool Hide(Guid windowId)
    {
        var window = Find(windowId);
        window?.Hide();
        return window is not null;
    }

    public void Initialize(IGameController registry) => _uiController = registry.GetController<IUiController>();

    public void Preload() { }

    public void OnShow(Guid windowId)
    {
        if (Find(windowId) is { } window)
            _uiController.AddStackWalletState(window, window.IsShowWallet);
    }

    public void OnHide(Guid windowId)
    {
        if (Find(windowId) is not { } window)
            return;
        _windowViews.Remove(window);
        Restack();
        _uiController.RemoveStackWalletState(window);
    }

    /// <summary>
    /// A window's first frame builds it, and its first drawing lays out and draws everything in it for the first time:
    /// neither may pay for the other, and the drawing is rehearsed, unseen, over the frames that follow the building. The
    /// window takes taps from the start. One shown before a frame's tick counts as built in the frame before, so the
    /// second frame after that number is the first that surely drew without it.
    /// </summary>
    private static void DrawFromNextFrame(Canvas canvas)
    {
        if (!canvas.IsDrawn)
            return;
        canvas.IsDrawn = false;
        var builtIn = App.Time.Frame;
        App.Loop.Post(Reveal);

        void Reveal()
        {
            if (!canvas.IsAlive)
                return;
            if (App.Time.Frame < builtIn + 2)
                App.Loop.Post(Reveal);
            else
                canvas.Rehearse(() => canvas.IsDrawn = true);
        }
    }

    private IWindowView? Find(Guid windowId) => _windowViews.Find(window => window.ID == windowId);

    private void Restack()
    {
        if (_windowsRootOrder < 0)
            _windowsRootOrder = _uiController.WindowsRootObject.FindAbove<Canvas>()!.SortingOrder;
        var stack = _windowViews.Where(window => window is IUnderOtherWindows).Concat(
            _windowViews.Where(window => window is not IUnderOtherWindows)).ToList();
        for (var i = 0; i < stack.Count; i++)
            stack[i].SetSortingOrder(_windowsRootOrder + OrderStep * (i + 1));
    }
}
