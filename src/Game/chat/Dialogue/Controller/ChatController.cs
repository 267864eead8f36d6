/*
 * Keeps the player's dialogues current and feeds them to the dialogues screen, the badge and the
 * match conditions. Initialize has to run first, since it fills the controllers that the other
 * methods use. Preload and OpenDialogsScreen both go through LoadDialogs, whose reply
 * OnDialogsLoaded merges into _model and passes to the screen if one is open. A match adds or
 * removes a single dialogue in that same model, which the open chat, its purchases and its
 * progress also work on.
 */
using Vexa.Character.Controller;
using Vexa.Character.View;
using Vexa.Chat.Model;
using Vexa.Chat.Service;
using Vexa.Chat.View;
using Vexa.Core.Utils;
using Vexa.Game.Controller;
using Vexa.Game.State.Controller;
using Vexa.Match.Condition.Controller;
using Vexa.RateUs.Controller;
using Vexa.Screen.Controller;
using Vexa.Ui.Controller;
using Vexa.UserProfile;
using Vexa.Utils.Controller;
using Vexa.VexaAppConfig.Controller;
using Vexa.VexaAppConfig.Model;
using Vexa.Wallet.Controller;
using Vexa.Window;

namespace Vexa.Chat.Controller;

/// <inheritdoc cref="IChatController"/>
public sealed partial class ChatController : IChatController
{
    private readonly ChatModel _model = new();
    private readonly ChatService _service = new();
    private IGameStateController _gameStateController = null!;
    private IUiController _uiController = null!;
    private IScreenController _screenController = null!;
    private IWindowController _windowController = null!;
    private IUtilsController _utilsController = null!;
    private IRateUsController _rateUsController = null!;
    private IAppConfigController _appConfigController = null!;
    private IMatchConditionsController _matchConditionsController = null!;
    private ICharacterController _characterController = null!;
    private IVexaUserProfileController _vexaUserProfileController = null!;
    private IWalletController _walletController = null!;
    private ChatAnalytics _analytics = null!;
    /// <summary>
    /// Set while the screen is open and cleared by its OnBeforeDestroy. LoadDialogs also reads it
    /// to decide whether a failed request is worth repeating.
    /// </summary>
    private DialogsScreen? _dialogsScreen;

    public List<IChatDialog> Dialogs => _model.Dialogs;
    public bool IsLoadingDialogs { get; private set; }
    public string CurrentCharacter => _model.CurrentDialog?.Character.Name ?? "";
    public int CurrentEpisodeNum => _model.CurrentDialog?.CurrentEpisodeNum ?? 0;

    private int OnlineCount => Dialogs.Count(dialog => dialog.IsOnline);
    /// <summary>
    /// Null while there is no config; messages built then keep the prices of their own records,
    /// because no tier can be looked up.
    /// </summary>
    private ChatPricesConfig? Prices => _appConfigController.Config?.chatPricesConfig;

    public void Initialize(IGameController registry)
    {
        _gameStateController = registry.GetController<IGameStateController>();
        _uiController = registry.GetController<IUiController>();
        _screenController = registry.GetController<IScreenController>();
        _windowController = registry.GetController<IWindowController>();
        _utilsController = registry.GetController<IUtilsController>();
        _rateUsController = registry.GetController<IRateUsController>();
        _appConfigController = registry.GetController<IAppConfigController>();
        _matchConditionsController = registry.GetController<IMatchConditionsController>();
        _characterController = registry.GetController<ICharacterController>();
        _vexaUserProfileController = registry.GetController<IVexaUserProfileController>();
        _walletController = registry.GetController<IWalletController>();
        // Built last, since it takes the game state controller fetched above.
        _analytics = new ChatAnalytics(_gameStateController, this);
    }

    /// <summary>
    /// No screen is needed here. If the request fails and none has been opened by then, it is not
    /// repeated.
    /// </summary>
    public void Preload() => LoadDialogs(new RepeatPacing());

    public bool IsCharacterOnline(string characterId) =>
        Dialogs.Find(dialog => dialog.Character.ID == characterId)?.IsOnline ?? true;

    public void OpenDialogsScreen()
    {
        // A second call while the screen is open would replace the reference and start another
        // load, so it ends here.
        if (_dialogsScreen is not null)
            return;
        _dialogsScreen = _screenController.Switch<DialogsScreen, DialogsScreenSettings>("Dialogs", new()
        {
            OnCharacterGalleryClick = OpenGallery,
            OnOpenUserProfile = () => _vexaUserProfileController.OpenWindow(),
            OnStartChat = TryStartChat,
            OnBeforeDestroy = () =>
            {
                // Clearing the field lets the screen be opened again, and stops a load still under
                // way from repeating or from touching a destroyed screen.
                _dialogsScreen = null;
                _utilsController.ResetWaitingWindow(this);
            },
        });
        // Shown before the load starts, because ShowDialogs takes it down as soon as a list
        // arrives.
        _utilsController.ShowWaitingWindow(this);
        LoadDialogs(new RepeatPacing());
    }

    public IChatDialog UpdateDialogFromMatch(ChatDialogServerData dialog)
    {
        // For an ID the model already knows, the model keeps its own object, and the one returned
        // here stays outside it: changes made to it do not reach the list.
        var built = new ChatDialog(dialog, Prices);
        _model.UpdateDialog(built);
        _dialogsScreen?.SetDialogs(Dialogs);
        ReportOnlineCount();
        return built;
    }

    public void RemoveDialogWithCharacter(string characterId)
    {
        _model.RemoveDialogByCharacterId(characterId);
        _dialogsScreen?.SetDialogs(Dialogs);
        UpdateBadge();
    }

    private void OpenGallery(string characterId) =>
        _characterController.OpenCharacterWindow(characterId, isMatched: true, CharacterWindowTab.Photo);

    /// <summary>
    /// The flag is up only while a request is under way, so it drops between two attempts. The same
    /// pacing object goes along with each repeat, and the screen is checked when the reply comes,
    /// not when the request is sent.
    /// </summary>
    private void LoadDialogs(RepeatPacing pacing)
    {
        IsLoadingDialogs = true;
        _service.GetDialogs(list =>
        {
            IsLoadingDialogs = false;
            if (list is not null)
                OnDialogsLoaded(list);
            else if (_dialogsScreen is not null)
                pacing.Repeat(() => LoadDialogs(pacing));
        });
    }

    private void OnDialogsLoaded(List<ChatDialogServerData> list)
    {
        // Merges and does not replace: a known dialogue keeps its messages and progress, and one
        // that is absent from the list stays in the model.
        foreach (var record in list)
        {
            _model.UpdateDialog(new ChatDialog(record, Prices));
            // Only the list tells that someone is back. The open chat has its own replies, which may be newer.
            if (record._id != _model.CurrentDialogId)
                _model.SetDialogOnline(record._id, record.isOnline);
        }

        ShowDialogs();
        // Comes after the loop, so that the count includes the online flags just set.
        ReportOnlineCount();
    }

    private void ShowDialogs()
    {
        if (_dialogsScreen is null)
            return;
        _dialogsScreen.SetDialogs(Dialogs);
        _utilsController.HideWaitingWindow(this);
    }

    private void ReportOnlineCount()
    {
        UpdateBadge();
        _matchConditionsController.UpdateDialogsOnlineCount(OnlineCount);
    }

    private void UpdateBadge() => _uiController.SetDialogsCount(OnlineCount);
}
