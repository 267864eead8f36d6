/*
 * Loads the authorised player's data and leads to the first screen. OnAwake takes its steps in
 * turn: it starts the server preloader, has the controllers preload, starts the features, resets
 * the preloader and lets AfterInitialize show the shell. The boot scene opens this one after
 * authorisation and waits for its initialisation before closing itself and the loader. The
 * checkers are the exception to the order, as they finish on their own.
 */
using Kelvor;
using Pelva.AnalyticsSpace;
using Pelva.CompensationsSystem;
using Pelva.Enums.DailyBonus;
using Pelva.Experimental.Networking;
using Pelva.Experimental.Networking.Entities;
using Pelva.Experimental.Popups;
using Pelva.FirebaseServices;
using Pelva.PushSystem;
using SceneManagement;
using Vexa.Chat.Controller;
using Vexa.DailyBonus;
using Vexa.Game.Controller;
using Vexa.Game.State.Controller;
using Vexa.Offers.Controller;
using Vexa.Ui.Controller;
using static Pelva.StartupTrouble;

namespace Pelva.Scenes;

public sealed class MainSceenArgs : SceneArgs;

/// <summary>Has the features load the authorised player's data, and opens the first screen.</summary>
[SceneController(SceneType.MainScene)]
public sealed class MainSceneController : SceneController<MainSceneController, MainSceenArgs>, IChatPushOpenDependent
{
    public async Task OnChatPushOpened(string dialogId)
    {
        var loader = App.Scenes.Find<BootScreenLoaderUI>();
        // A missing loader does not match the pattern, so the wait ends at once. Otherwise it ends
        // as soon as the loader starts to hide.
        await Wait.While(() => loader is { IsAlive: true, IsShown: true, IsHiding: false });
    }

    protected override async Task OnAwake()
    {
        var start = App.Time.Provider.GetTimestamp();
        await Retrying(() => ServerPreLoader.Reset().Start(RemoteConfig.ServerUrl));
        await Retrying(GameController.Instance.Preload);
        await Retrying(StartFeatures);
        ServerPreLoader.Reset();
        // The time covers the loading alone; the first screen is still to be opened.
        Debug.Log($"Main scene loaded {App.Time.Provider.GetElapsedTime(start):c}");
        await Retrying(AfterInitialize);
    }

    private static T Controller<T>() => GameController.Instance.GetController<T>();

    private async Task StartFeatures()
    {
        PopupController.Init();
        // The settings are awaited but the checkers are not, since their wait for the dialogues
        // would hold up the offers and compensations.
        StartCheckers(await Server.GetSettings()).Forget();
        Controller<IOffersManagerController>().Init();
        await CompensationsController.Init();
    }

    // A checker may have removed itself during an earlier try.
    private static async Task StartCheckers(SettingsInfo? settings)
    {
        var (state, chat) = (Controller<IGameStateController>(), Controller<IChatController>());
        App.Scenes.Find<FiftyMessagesChecker>()?.Init(state.FiftyMessagesCheckerState);
        App.Scenes.Find<TwentyMessagesChecker>()?.Init(state.TwentyMessagesCheckerState);

        // The settings may overtake the dialogues, in which the purchases of earlier runs are counted.
        await Wait.While(() => chat.IsLoadingDialogs);
        // Looked up after the wait, so a checker that has gone in the meantime is skipped, and the
        // dialogues are read once loading has ended.
        App.Scenes.Find<FirstScopeEventsChecker>()
            ?.Init(Server.UserServerInfo, settings, chat.Dialogs, state.FirstScopeEventsCheckerState);
    }

    private static void AfterInitialize()
    {
        var ui = Controller<IUiController>();
        ui.ShowUi();
        var dailyBonus = Controller<IDailyBonusController>();
        // The first screen is chosen inside the callback, so the status is read when the bonus
        // controller calls back, not when this method runs.
        dailyBonus.OnMainSceneLoaded(() =>
        {
            // Claimed leads straight to the match screen; any other status puts the bonus screen
            // first.
            if (dailyBonus.DailyBonusStatus == DailyBonusStatus.Claimed)
            {
                ui.OpenMatchScreen();
                return;
            }
            // Set before DisplayScreen, so that the action is in place however soon the bonus
            // screen is closed. Without it, closing that screen would not lead on to the match
            // screen from here.
            dailyBonus.SetNextTimeScreenClosedAction(ui.OpenMatchScreen);
            dailyBonus.DisplayScreen();
        });
    }
}
