using Pelva;
using Pelva.Enums;
using Pelva.FirebaseServices;
using Vexa.Game.Controller;
using Vexa.Game.State.Controller;
using Vexa.Settings.View;
using Vexa.Window;

namespace Vexa.Settings.Controller;

/// <inheritdoc cref="ISettingsController"/>
public sealed class SettingsController : ISettingsController
{
    private IGameStateController _gameStateController = null!;
    private IWindowController _windowController = null!;
    private SettingsWindow? _settingsWindow;

    public void Initialize(IGameController registry)
    {
        _gameStateController = registry.GetController<IGameStateController>();
        _windowController = registry.GetController<IWindowController>();
    }

    public void Preload() { }

    public void ShowSettingsWindow(Action? onBack)
    {
        if (_settingsWindow is { IsAlive: true })
            return;
        _settingsWindow = _windowController.Show<SettingsWindow, SettingsWindowSettings>("Settings", new()
        {
            EnableLoginPanel = RemoteConfig.IsInitialized && RemoteConfig.SignInEnabled,
            OnBack = () =>
            {
                _settingsWindow?.Hide();
                onBack?.Invoke();
            },
            OnSocialLogin = SwitchSocial,
            OnLogOut = () =>
            {
                AuthorizationManager.Instance.SignOut();
                ShowLinkedNetwork();
            },
            CurrentNetwork = AuthorizationManager.Instance.CurrentSignInNetwork,
            ClientVersion = $"VERSION {Core.Core.Config.ClientVersion}",
            PlayerId = "PLAYER-ID " + _gameStateController.UserId,
        });
    }

    private void SwitchSocial(SignInNetwork network)
    {
        YesNoWindow? confirmation = null;
        Task? switching = null;
        confirmation = _windowController.Show<YesNoWindow, YesNoWindowSettings>("YesNoPopup", new()
        {
            Title = "Attention",
            Description =
                "By continuing to sign in to the selected account, the game will be disconnected from the other account.",
            OnNoPressed = () => confirmation?.Hide(),
            OnYesPressed = () =>
            {
                // The question stays up during the switch, and a second tap must not start another.
                if (switching is not { IsCompleted: false })
                    (switching = Switch()).Forget();
            },
        });

        async Task Switch()
        {
            await AuthorizationManager.Instance.SwitchSocialTo(network, _ => ShowLinkedNetwork());
            confirmation?.Hide();
        }
    }

    private void ShowLinkedNetwork()
    {
        if (_settingsWindow is { IsAlive: true })
            _settingsWindow.UpdateLoginPanelView(AuthorizationManager.Instance.CurrentSignInNetwork);
    }
}
