/*
 * Asks for consent through a window and runs the caller's callback once it is given.
 * ShowTermOfUseWindow opens the window with three actions; the agree action leads to OnAgree,
 * which records the consent, hides the window and runs the kept callback. Initialize must come
 * first, since the other methods use the controllers it fetches.
 */
using Pelva.AnalyticsSpace;
using Vexa.Game.Controller;
using Vexa.Game.State.Controller;
using Vexa.TermOfUse.View;
using Vexa.Window;

namespace Vexa.TermOfUse.Controller;

using Core = Vexa.Core.Core;

/// <inheritdoc cref="ITermOfUseController"/>
public sealed class TermOfUseController : ITermOfUseController, IAbstractController
{
    private IGameStateController _gameStateController = null!;
    private IWindowController _windowController = null!;
    private TermsOfUseWindows? _termOfUseWindow;
    private Action? _onAccepted;

    public void Initialize(IGameController gameController)
    {
        _gameStateController = gameController.GetController<IGameStateController>();
        _windowController = gameController.GetController<IWindowController>();
    }

    public void Preload() { }

    public void ShowTermOfUseWindow(Action? onAccepted)
    {
        if (_termOfUseWindow is { IsAlive: true } || _gameStateController.WasTermsAndPolicyAccepted)
        {
            onAccepted?.Invoke();
            return;
        }

        // Kept in a field because the agreement comes later, through OnAgree, after this method
        // has returned.
        _onAccepted = onAccepted;
        _termOfUseWindow = _windowController.Show<TermsOfUseWindows, TermOfUseWindowSettings>("TermsOfUse", new()
        {
            OnAgree = OnAgree,
            OnTermOfUse = () => App.Device.OpenLink(Core.Config.TermsOfUseUrl),
            OnPrivacyPolicy = () => App.Device.OpenLink(Core.Config.PrivacyPolicyUrl),
        });
        Track("loader_gdpr_show", 4);
    }

    /// <summary>
    /// The consent is recorded and the window told to hide before the callback runs, so whatever
    /// the callback starts already finds the terms accepted.
    /// </summary>
    private void OnAgree()
    {
        Track("loader_gdpr_ok", 5);
        _gameStateController.AcceptTermsAndPolicy();
        _termOfUseWindow?.Hide();
        _onAccepted?.Invoke();
    }

    private void Track(string stepName, int stepId) =>
        AdjustManager.trackEvent(AdjustEvents.Tutorial(_gameStateController.UserId, stepName, stepId));
}
