using Pelva;
using Pelva.AnalyticsSpace;
using Pelva.Experimental.Networking;
using Vexa.Game.Controller;
using Vexa.Game.State.Controller;
using Vexa.Utils.View;
using Vexa.Window;

namespace Vexa.Utils.Controller;

/// <inheritdoc cref="IUtilsController"/>
public sealed class UtilsController : IUtilsController, IDisposable
{
    private const float NetworkStatusRestoreTime = 15;

    /// <summary>
    /// A failure within this long of the one before belongs to the same outage and raises no second alert, so that a
    /// route that keeps failing while the rest work does not bring the alert back every few seconds.
    /// </summary>
    private const float OutageQuietTime = 60;

    /// <summary>An outage that has lasted this long is told of again with its next failure, which may be another's.</summary>
    private const float OutageRetellTime = 180;

    private IWindowController _windowController = null!;
    private IGameStateController _gameStateController = null!;
    private SpinnerLock _waitingLockers = null!, _holdingLockers = null!;
    private NetworkStatus _networkStatus;
    private float _restoreNetworkStatusTime, _outageEndsIn, _outageAge;
    private AlertWindow? _internetErrorWindow;
    private RestartWindow? _restartWindow;
    private NotificationAgreementWindow? _notificationAgreementWindow;

    public void Initialize(IGameController registry)
    {
        _gameStateController = registry.GetController<IGameStateController>();
        _windowController = registry.GetController<IWindowController>();
        (_waitingLockers, _holdingLockers) = (new(_windowController, "Wait"), new(_windowController, "Hold"));
        Core.Core.AddUpdateListener(Update);
        Core.Core.Net.OnError += OnCoreNetError;
        Server.RequestError += OnServerNetError;
        Server.MaintenanceModeEnabled += ShowMaintenanceWindow;
        Server.AppUpdateRequired += ShowUpdateWindow;
    }

    public void Preload() { }

    /// <summary>Nothing calls this: the controller lives for the whole run.</summary>
    public void Dispose()
    {
        Core.Core.RemoveUpdateListener(Update);
        Core.Core.Net.OnError -= OnCoreNetError;
        Server.RequestError -= OnServerNetError;
        Server.MaintenanceModeEnabled -= ShowMaintenanceWindow;
        Server.AppUpdateRequired -= ShowUpdateWindow;
    }

    public void ShowRestartWindow() =>
        _restartWindow = _windowController.Show<RestartWindow, RestartWindowSettings>(
            "Restart", new() { OnStayPressed = () => _restartWindow?.Hide(), OnExitPressed = LeaveAccount });

    public void ShowWaitingWindow(object waiter) => _waitingLockers.Take(waiter);

    public void HideWaitingWindow(object waiter) => _waitingLockers.Release(waiter);

    public void ResetWaitingWindow(object waiter) => _waitingLockers.ReleaseAll(waiter);

    public void ShowHoldingWindow(object waiter) => _holdingLockers.Take(waiter);

    public void HideHoldingWindow(object waiter) => _holdingLockers.Release(waiter);

    public void ResetHoldingWindow(object holder) => _holdingLockers.ReleaseAll(holder);

    public void ShowNotificationAgreement() => AskAboutNotifications().Forget();

    // The remote document is left alone: quitting posts it, and it belongs to the account that is being left.
    private void LeaveAccount()
    {
        AuthorizationManager.Instance.SignOut();
        _gameStateController.ResetLocalState();
        App.Lifecycle.Quit();
    }

    private async Task AskAboutNotifications()
    {
        if (_notificationAgreementWindow is { IsAlive: true } || !await NotificationChecker.CheckNeedToShowNotificationWindow())
            return;
        _notificationAgreementWindow = _windowController.Show<NotificationAgreementWindow, NotificationAgreementWindowSettings>(
            "NotificationAgreement",
            new() { OnYesPressed = () => Answer(isYes: true), OnNoPressed = () => Answer(isYes: false) });

        void Answer(bool isYes)
        {
            NotificationChecker.SetNotificationShowPrefs();
            if (isYes)
                NotificationChecker.RedirectToNotifSettings();
            _notificationAgreementWindow?.Hide();
        }
    }

    private void Update(float seconds)
    {
        if (_restoreNetworkStatusTime > 0 && (_restoreNetworkStatusTime -= seconds) <= 0)
            HideAlert();
        if (_outageEndsIn > 0 && (_outageEndsIn -= seconds) <= 0)
            ChangeNetworkStatus(NetworkStatus.Good);
        _outageAge += seconds;
    }

    private void OnCoreNetError() => ChangeNetworkStatus(NetworkStatus.Error);

    private void OnServerNetError(Server.RequestContext context, Exception exception, long status, string? text)
    {
        // That refusal only means that the player has not registered yet.
        if (status != 403 || context.Path != "auth/me")
            ChangeNetworkStatus(NetworkStatus.Error);
    }

    // The alert closes 15 seconds after the first failure of an outage; the outage lasts until a quiet minute, and is
    // told of again once it has lasted three minutes.
    private void ChangeNetworkStatus(NetworkStatus status)
    {
        if (status == NetworkStatus.Error)
        {
            _outageEndsIn = OutageQuietTime;
            if (_networkStatus == NetworkStatus.Error && _outageAge >= OutageRetellTime && _internetErrorWindow is null)
                _networkStatus = NetworkStatus.Unknown;
        }
        if (status == _networkStatus)
            return;
        _networkStatus = status;
        if (status == NetworkStatus.Error)
        {
            (_restoreNetworkStatusTime, _outageAge) = (NetworkStatusRestoreTime, 0);
            _internetErrorWindow = _windowController.Show<AlertWindow, AlertWindowSettings>("Alert", new());
            AdjustManager.trackEvent(AdjustEvents.Window(_gameStateController.UserId, "no_connection", "opened", "", "", 0, ""));
        }
        else
            HideAlert();
    }

    private void HideAlert()
    {
        _internetErrorWindow?.Hide();
        _internetErrorWindow = null;
    }

    private void ShowMaintenanceWindow(string message) =>
        _windowController.Show<MaintenanceWindow, MaintenanceWindowSettings>(
            "Maintenance", new() { Message = message, OnQuitPressed = App.Lifecycle.Quit });

    private void ShowUpdateWindow() =>
        _windowController.Show<UpdateWindow, UpdateWindowSettings>(
            "Update", new() { OnUpdatePressed = () => App.Device.OpenLink(Core.Core.Config.StorePages[App.PlatformName]) });
}
