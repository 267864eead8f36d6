/*
 * Opens the settings window and answers its buttons: back, log out and linking to a social
 * network. Linking first asks for confirmation in a second window and then runs the switch through
 * AuthorizationManager. After a sign-out or a switch the settings window, if still open, is
 * refreshed with the network that is now linked.
 */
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
    private YesNoWindow? _yesNoWindow;
    /// <summary>
    /// The latest account switch. It starts out completed so that the first one may run, and a
    /// failed task counts as completed too, so an error does not block the next attempt.
    /// </summary>
    private Task _switching = Task.CompletedTask;

    public void Initialize(IGameController registry)
    {
        _gameStateController = registry.GetController<IGameStateController>();
        _windowController = registry.GetController<IWindowController>();
    }

    public void Preload() { }

    public void ShowSettingsWindow(Action? onBack)
    {
        // The field keeps its reference after the window has gone, so a null check alone would not
        // allow a second opening.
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

    /// <summary>
    /// Only asks the question. The yes button leaves the popup open, and Switch hides it once the
    /// work is done.
    /// </summary>
    private void SwitchSocial(SignInNetwork network) =>
        _yesNoWindow = _windowController.Show<YesNoWindow, YesNoWindowSettings>("YesNoPopup", new()
        {
            Title = "Attention",
            Description =
                "By continuing to sign in to the selected account, the game will be disconnected from the other account.",
            OnNoPressed = HideConfirmation,
            OnYesPressed = () =>
            {
                // The question can be answered, or asked again, during a switch. Two at once would race for the token.
                if (_switching.IsCompleted)
                    (_switching = Switch(network)).Forget();
            },
        });

    private async Task Switch(SignInNetwork network)
    {
        await AuthorizationManager.Instance.SwitchSocialTo(network, _ => ShowLinkedNetwork());
        HideConfirmation();
    }

    /// <summary>
    /// The popup may have been dismissed while the switch was running, hence the check that it is
    /// alive.
    /// </summary>
    private void HideConfirmation()
    {
        if (_yesNoWindow is { IsAlive: true })
            _yesNoWindow.Hide();
    }

    /// <summary>
    /// Reads the network afresh from AuthorizationManager, so one method serves both signing out
    /// and switching. It does nothing if the player has left the window meanwhile.
    /// </summary>
    private void ShowLinkedNetwork()
    {
        if (_settingsWindow is { IsAlive: true })
            _settingsWindow.UpdateLoginPanelView(AuthorizationManager.Instance.CurrentSignInNetwork);
    }
}
