/*
 * Runs the start-up as one ordered chain. PelvaGame.Start calls OnBeforeSplashScreen before it
 * opens this scene; OnAwake then brings up the config, controllers and loader, starts services,
 * waits for consent and authorises the user. From there an event carries on:
 * OnAuthorizationComplete launches EnterMainScene, which waits for the player's remote state,
 * opens the main scene and closes this one and the loader. Steps passed to Retrying may run more
 * than once. CreateControllers fills the controller fields, so nothing may use them earlier.
 */
using DebugStuff;
using Kelvor;
using Pelva.AnalyticsSpace;
using Pelva.Experimental.Networking;
using Pelva.Experimental.Networking.Entities;
using Pelva.Experimental.Popups;
using Pelva.Facebook;
using Pelva.FirebaseServices;
using Pelva.Helper;
using Pelva.PushSystem;
using Pelva.Store;
using SceneManagement;
using Vexa.Core;
using Vexa.Game.Controller;
using Vexa.Game.State.Controller;
using Vexa.Game.View;
using Vexa.Screen.Controller;
using Vexa.TermOfUse.Controller;
using Vexa.Ui.Controller;
using Vexa.Utils.MultimediaCache;
using Vexa.Window;
using static Pelva.StartupTrouble;

namespace Pelva.Scenes;

public sealed class BootSceneArgs : SceneArgs;

/// <summary>Takes the game from its first scene, through consent and authorisation, to the main scene.</summary>
[SceneController(SceneType.BootScene)]
public sealed partial class BootSceneController : SceneController<BootSceneController, BootSceneArgs>, IChatPushOpenDependent
{
    /// <summary>
    /// Seconds to wait for the remote state before the player is asked to retry, counted anew in
    /// each round.
    /// </summary>
    private const double DocumentPatience = 20;

    private IGameController _gameController = null!;
    private IGameStateController _gameStateController = null!;
    private ITermOfUseController _termsOfUseController = null!;
    private IScreenController _screenController = null!;
    private IUiController _uiController = null!;

    /// <summary>Runs before the first scene is loaded.</summary>
    public static void OnBeforeSplashScreen()
    {
        // Comes before the logger switch and the environment line, which both read Core.Config.
        Core.Create();
        // The switch is copied to the channel here, which is why a later change waits for the next
        // start.
        Log.Channel.Enabled = GameManager.IsLoggerEnabled;
        TxtLogWriter.Init();
        Debug.Log($"Running app in {(Core.Config.IsDevBuild ? "DEV" : "PROD")} environment..");
        Debug.Log("Analytics Init");
        ConsoleToGui.Init();
        Debug.Log("ConsoleToGui Init");
    }

    /// <summary>
    /// Holds the caller until the main scene exists. The dialogue's id plays no part in the wait.
    /// </summary>
    public async Task OnChatPushOpened(string dialogId) =>
        await Wait.Until(() => SceneManager.GetSceneByType(SceneType.MainScene) is not null);

    protected override async Task OnAwake()
    {
        // Awaited first, because the sign-in switch below and the main scene's preloader read this
        // config.
        await RemoteConfig.Init();
        // The order counts: CreateShell uses the controllers that CreateControllers has just
        // stored.
        await Retrying(CreateControllers, CreateShell);
        await Retrying(OpenLoader);
        await StartServices();
        await Retrying(AskForConsent);
        await StartServicesThatNeedConsent();

        var signInEnabled = IsSignInEnabled();
        // Subscribed before AuthorizeUser, so that a completion raised during that call is not
        // missed.
        AuthorizationManager.Instance.OnAuthorizationComplete += OnAuthorizationComplete;
        // Only a player without a server token is asked, and the answer replaces the flag. With
        // the switch on and a blank token, an answer of false leads to AuthorizeUser(false); with
        // a token, the flag stays as configured.
        if (signInEnabled && string.IsNullOrWhiteSpace(_gameStateController.ServerToken))
            signInEnabled = await AskForAccount();
        await Retrying(() => AuthorizationManager.Instance.AuthorizeUser(signInEnabled));

        AdjustManager.trackEvent(AdjustEvents.TechGameStarted(_gameStateController.UserId));
        // EnterMainScene may already be under way here, since nothing in this method awaits it.
        await App.Scenes.Find<FirebaseManager>()!.Init();
        Debug.Log("SocketManager Connected");
        AdjustManager.trackEvent(AdjustEvents.TechGameInitialized(_gameStateController.UserId));
    }

    protected override void OnDisabled()
    {
        // OnAwake subscribes only after the GameController has been created, so without one there
        // is nothing to remove.
        if (GameController.Instance is not null)
            AuthorizationManager.Instance.OnAuthorizationComplete -= OnAuthorizationComplete;
    }

    private void CreateControllers()
    {
        _gameController = new GameController();
        _gameStateController = _gameController.GetController<IGameStateController>();
        _termsOfUseController = _gameController.GetController<ITermOfUseController>();
        _screenController = _gameController.GetController<IScreenController>();
        _uiController = _gameController.GetController<IUiController>();
    }

    /// <summary>
    /// Needs a GameView among the loaded scenes. Its canvas is kept across scenes, so the shell can
    /// outlive this one.
    /// </summary>
    private void CreateShell()
    {
        var canvas = App.Scenes.Find<GameView>()!.Canvas;
        _screenController.CreateView(canvas);
        _uiController.CreateUi(canvas);
    }

    /// <summary>
    /// Opened additively, because this scene must stay loaded to finish the sequence.
    /// </summary>
    private static Task OpenLoader() => SceneManager.OpenSceneWithArgsAsync<LoaderSceneController, LoaderSceneArgs>(
        mode: SceneLoadMode.Additive, waitInitialized: true);

    /// <summary>
    /// The notification status is asked for without waiting, so a slow answer does not hold up the
    /// start.
    /// </summary>
    private Task StartServices() => Retrying(
        FacebookManager.Init,
        _gameStateController.OnAppFirstStarted,
        () => App.Scenes.Find<SplashUpperText>()!.Init(),
        Logged(PushManager.Init, "PushManager Init"),
        Logged(StartMediaCache, "MultimediaLoader Init"),
        Logged(PlatformManager.Init, "PlatformManager Init"),
        RequestTracking,
        Logged(PopupController.Init, "PopupController Init"),
        () => LogNotificationStatus().Forget());

    // The cache's own placeholder is eight pixels wide, too coarse to fill a card.
    private void StartMediaCache() => MultimediaLoader.Init(_gameStateController, App.Assets.Picture("scenes/placeholder"));

    private async Task AskForConsent()
    {
        // Each try gets a new flag. There is no time limit: the start-up stays here until the
        // window calls back.
        var hasAgreed = false;
        _termsOfUseController.ShowTermOfUseWindow(() => hasAgreed = true);
        await Wait.Until(() => hasAgreed);
        Debug.Log("TermsOfUseAgreement");
    }

    private static Task StartServicesThatNeedConsent() => Retrying(
        Logged(PlayerSettings.Init, "PlayerSettings Init"),
        Logged(EventSystemManager.Init, "EventSystemManager Init"),
        StartPush,
        Logged(ServerNotifier.Init, "ServerNotifier Init"));

    /// <summary>
    /// The handler is attached before CheckSelect, so that a request raised during that call can
    /// open the window. The player's answer goes to AccountSelector.HaveAccount, and the task from
    /// CheckSelect yields the result.
    /// </summary>
    private Task<bool> AskForAccount()
    {
        var windows = _gameController.GetController<IWindowController>();
        AccountSelector.SelectNeeded += () => windows.Show<AccountChoiceWindow, AccountChoiceWindowSettings>(
            "AccountChoice", new() { OnAnswered = AccountSelector.HaveAccount });
        return AccountSelector.CheckSelect();
    }

    /// <summary>
    /// The handler is synchronous, so the rest of the sequence is launched and not awaited.
    /// </summary>
    private void OnAuthorizationComplete(UserServerInfo userServerInfo) => EnterMainScene().Forget();

    private async Task EnterMainScene()
    {
        _gameStateController.OnAuthComplete();
        await WaitForDocument();
        // Comes after the wait, because these services are handed parts of the player's game
        // state.
        await Retrying(StartServicesThatNeedThePlayer);

        // A new player's reward lands first: the fetched balance would cut its count short, and the calendar would cover it.
        await Wait.While(() => _uiController.IsCountingUp);
        // The main scene is opened and initialised beside the loader, and the two old scenes are
        // closed only then, so the loader stays until there is something to replace it.
        await Retrying(() => SceneManager.OpenSceneWithArgsAsync<MainSceneController, MainSceenArgs>(
            new MainSceenArgs(), SceneLoadMode.Additive, waitInitialized: true));
        await SceneManager.CloseSceneAsync<BootSceneController, BootSceneArgs>();
        await SceneManager.CloseSceneAsync<LoaderSceneController, LoaderSceneArgs>();

        // Only the boot scene and the loader show the splash, and neither comes back before the game is started again.
        App.Assets.Release(LoaderTemplates.SplashPicture);
        App.Display.ReleaseUnusedMemory();
    }

    // The document is asked for until it comes. Meanwhile the player, who sees only the loader, is told after a while.
    private async Task WaitForDocument()
    {
        // One task serves every round: WhenAny's winner is compared with it, and AskToRetry
        // receives it to know when the matter is settled.
        var isReady = Wait.Until(() => _gameStateController.IsRemoteStateReady).AsTask();
        // If the state is ready after 12 seconds, isReady wins and the player is not asked. If 20
        // seconds pass first, the timer wins, the player is asked, and a new timer starts once
        // AskToRetry returns.
        while (await Task.WhenAny(isReady, Wait.Seconds(DocumentPatience).AsTask()) != isReady)
            await AskToRetry(ServerUnreachable, settled: isReady);
    }

    private void StartServicesThatNeedThePlayer()
    {
        PurchasesController.Init(_gameStateController.PurchasesState);
        AnalyticsManager.Init(_gameStateController.FacebookPixelState);
        Debug.Log("AnalyticsManager Init");
        App.Scenes.Find<CrystalController>()!.Init();
    }
}
