/*
 * Keeps the lists of likes up to date and carries out likes, super likes and the end of a match.
 * Requests go to MatchService, whose callbacks store results in MatchModel or pass them to the
 * chat, match and UI controllers. UntilAnswered turns those callbacks into tasks for the methods
 * that return one. Initialize has to run first, since it fetches the controllers that the others
 * use.
 */
using Pelva.AnalyticsSpace;
using Pelva.Experimental.Networking.Entities;
using Vexa.Character.Controller;
using Vexa.Chat.Controller;
using Vexa.Game.Controller;
using Vexa.Game.State.Controller;
using Vexa.Match.Condition.Controller;
using Vexa.Match.Model;
using Vexa.Match.Service;
using Vexa.Match.View;
using Vexa.Ui.Controller;
using Vexa.Utils.Controller;
using Vexa.Window;

namespace Vexa.Match.Controller;

/// <inheritdoc cref="IMatchController"/>
public sealed class MatchController : IMatchController
{
    /// <summary>
    /// How often UntilAnswered looks for an answer. One that comes after 0.25 seconds is noticed at
    /// about 0.3.
    /// </summary>
    private const double PollSeconds = 0.1;

    private readonly MatchModel _model = new();
    private readonly MatchService _service = new();
    private IGameStateController _gameStateController = null!;
    private ICharacterController _characterController = null!;
    private IChatController _chatController = null!;
    private IUtilsController _utilsController = null!;
    private IWindowController _windowController = null!;
    private IUiController _uiController = null!;
    private IMatchConditionsController _matchConditionsController = null!;
    /// <summary>
    /// Set while the question is open, so that a second one is not put on top of it.
    /// </summary>
    private UnMatchWindow? _unMatchWindow;

    public List<MatchLikedCharacter> LikedCharacters => _model.LikedCharacters;
    public List<MatchNpcLikedPlayer> WhoLikedPlayer => _model.WhoLikedPlayer;
    public DateTime NextFreeUnblurDate => _model.NextFreeUnblurDate;

    public void Initialize(IGameController registry)
    {
        _gameStateController = registry.GetController<IGameStateController>();
        _characterController = registry.GetController<ICharacterController>();
        _chatController = registry.GetController<IChatController>();
        _utilsController = registry.GetController<IUtilsController>();
        _windowController = registry.GetController<IWindowController>();
        _uiController = registry.GetController<IUiController>();
        _matchConditionsController = registry.GetController<IMatchConditionsController>();
    }

    public void Preload() { }

    /// <summary>
    /// Both requests are sent before either is awaited, so they run side by side. A failed load
    /// also calls done, so the task ends either way.
    /// </summary>
    public Task TryOpenLikeScreen() => Task.WhenAll(
        UntilAnswered(done => _service.RequestLikedCharacters(likes =>
        {
            _model.SetLikedCharacters(likes);
            done();
        })),
        UntilAnswered(done => _service.RequestWhoLikedPlayer((admirers, nextFreeUnblur) =>
        {
            _model.SetWhoLikedPlayer(admirers);
            // Unlike the list, the date is replaced even after a failed load, because the service
            // then passes the current time.
            _model.SetNextFreeUnblurDate(nextFreeUnblur);
            done();
        })));

    public async Task TryOpenLikeScreen(Action? onComplete)
    {
        await TryOpenLikeScreen();
        onComplete?.Invoke();
    }

    public void LikeNpc(string npcId) => _service.LikeNpc(npcId);

    public void DislikeNpc(string npcId) => _service.DislikeNpc(npcId);

    public async Task<DialogInfo?> SuperLike(string npcId)
    {
        DialogInfo? answer = null;
        await UntilAnswered(done => _service.SuperLike(npcId, dialog =>
        {
            answer = dialog;
            done();
        }));
        return answer;
    }

    public void UnMatchCharacter(string characterId, Action? onComplete)
    {
        // With a question already open, or an unknown character, the call is dropped and
        // onComplete never runs.
        if (_unMatchWindow is { IsAlive: true } || _characterController.GetCharacterById(characterId) is not { } character)
            return;
        _unMatchWindow = _windowController.Show<UnMatchWindow, UnMatchWindowSettings>("UnMatch", new()
        {
            CharacterName = character.Name,
            ClosePressed = HideUnMatchWindow,
            YesPressed = () =>
            {
                // Only sends the request. The window closes straight away, and the rest happens in
                // UnMatch when the server answers.
                UnMatch(character.ID, onComplete);
                HideUnMatchWindow();
            },
        });
    }

    public void LikeNpcLikedPlayer(string npcId, Action<bool>? onComplete)
    {
        _utilsController.ShowHoldingWindow(this);
        _service.LikeWhoLikedPlayer(npcId, data =>
        {
            // Comes first, so that the holding window is gone on failure as well and does not
            // stand over the match screen.
            _utilsController.HideHoldingWindow(this);
            if (data is not null)
            {
                // The dialog has to exist before the announcement, which shows its character and
                // may open its chat by ID.
                var dialog = _chatController.UpdateDialogFromMatch(data);
                _matchConditionsController.ShowMatchScreen(dialog, () => OpenChat(dialog.ID));
            }
            // Reports the match itself, not its announcement: it is true even if ShowMatchScreen
            // skips this one because another is showing.
            onComplete?.Invoke(data is not null);
        });
    }

    public void DislikeNpcLikedPlayer(string npcId, Action<bool>? onComplete) =>
        _service.DislikeWhoLikedPlayer(npcId, onComplete);

    /// <summary>
    /// Waits for a request that answers by callback, by checking a flag. The request must call back
    /// on failure too, or the task never ends. If it calls back at once, there is no wait at all.
    /// </summary>
    private static async Task UntilAnswered(Action<Action> request)
    {
        var isAnswered = false;
        request(() => isAnswered = true);
        while (!isAnswered)
            await Wait.RealSeconds(PollSeconds);
    }

    private void OpenChat(string dialogId)
    {
        _uiController.OpenDialogsScreen();
        _chatController.TryStartChat(dialogId);
    }

    private void UnMatch(string characterId, Action? onComplete) => _service.UnMatch(characterId, isDone =>
    {
        // On a refusal the chat and the dialog stay, and the caller hears nothing.
        if (!isDone)
            return;
        // The chat window is closed while its dialog still exists, and only then is the dialog
        // removed.
        _chatController.CloseChatWindow();
        _chatController.RemoveDialogWithCharacter(characterId);
        AdjustManager.trackEvent(AdjustEvents.Match(_gameStateController.UserId, characterId, "unmatch", "manual"));
        onComplete?.Invoke();
        _uiController.OpenMatchScreen();
    });

    private void HideUnMatchWindow()
    {
        _unMatchWindow?.Hide();
        _unMatchWindow = null;
    }
}
