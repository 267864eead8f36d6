/*
 * Replaces the current full-size screen with a new one made from a template. Initialize and
 * CreateView must both have run before the first Switch, which needs the UI controller and the two
 * parent objects. A new screen is built under a hidden object, given its settings, and only then
 * moved under the visible root.
 */
using Vexa.Game.Controller;
using Vexa.Screen.View;
using Vexa.Ui.Controller;

namespace Vexa.Screen.Controller;

/// <inheritdoc cref="IScreenController"/>
public sealed class ScreenController : IScreenController
{
    private IUiController _uiController = null!;
    private ScreenRoot _screenRoot = null!;
    private SceneObject _screenPrepareGo = null!;
    private SceneObject? _currentScreen;

    public void CreateView(Canvas rootCanvas)
    {
        _screenRoot = App.Assets.Instantiate("ScreenRoot", rootCanvas.SceneObject)!.Get<ScreenRoot>();
        _screenPrepareGo = new SceneObject("[SCREEN_PREPARE]").Hidden();
        _screenPrepareGo.SetParent(_screenRoot.SceneObject);
    }

    public TScreen? Switch<TScreen, TSettings>(string screenName, TSettings settings)
        where TScreen : ScreenView<TSettings>
        where TSettings : ScreenSettings
    {
        // Under the inactive object the screen stays asleep until it has its settings.
        if (App.Assets.Instantiate("Screen_" + screenName, _screenPrepareGo)?.Get<TScreen>() is not { } screen)
        {
            Log.Info($"[ScreenController] Can't load prefab for <{screenName}>");
            return null;
        }
        screen.Initialize(settings);

        // The old screen's wallet entry goes before the new one is added, so the stack holds one
        // screen entry at a time. On the first switch the argument is null and matches no entry.
        _uiController.RemoveStackWalletState(_currentScreen);
        _currentScreen?.Destroy();
        _currentScreen = screen.SceneObject;
        _uiController.AddStackWalletState(_currentScreen, screen.IsShowWallet);
        _currentScreen.SetParent(_screenRoot.SceneObject);
        return screen;
    }

    public void Initialize(IGameController registry) => _uiController = registry.GetController<IUiController>();

    public void Preload() { }
}
