using Vexa.Character.View;
using Vexa.Chat.Model;
using Vexa.Chat.Service;
using Vexa.Chat.View;
using Vexa.Core.Utils;

namespace Vexa.Chat.Controller;

// Opening a chat, taking in the server's replies, and the two ways in which a chat ends.
public sealed partial class ChatController
{
    private const int MostOpeningTries = 3;

    private ChatWindow? _chatWindow;
    private CharacterOfflineWindow? _characterOfflineWindow;
    private int _closedChats;

    public bool IsChatWindowOpened => _chatWindow is not null;

    private bool IsDialogSelected => !string.IsNullOrEmpty(_model.CurrentDialogId);

    public void TryStartChat(string dialogId)
    {
        if (IsChatWindowOpened || IsDialogSelected || !Dialogs.Exists(dialog => dialog.ID == dialogId))
            return;
        _model.SelectDialog(dialogId);
        _shownMessageIds.Clear();
        _analytics.ContactClicked();
        _utilsController.ShowHoldingWindow(this);
        var failures = 0;
        LoadChat(new RepeatPacing(), OnDialogForChatLoaded, onFailure: () =>
        {
            if (++failures >= MostOpeningTries)
                GiveUpOpening();
            return failures < MostOpeningTries;
        });
    }

    public void CloseChatWindow()
    {
        if (!IsDialogSelected)
            return;
        _analytics.ChatLeft();
        _closedChats++;
        Core.Core.StopCoroutine(_typingRoutine);
        _model.SelectDialog(null);
        _chatWindow?.Hide();
        (_chatWindow, _typingRoutine) = (null, null);
        HideCharacterOffline();
        ShowDialogs();
        UpdateBadge();
        _utilsController.ResetHoldingWindow(this);
        _utilsController.ResetWaitingWindow(this);
        AnnounceLevelUpsOnLeaving();
    }

    /// <summary>Ties a later step to the chat that is open now, so that it cannot act on the one that is opened next.</summary>
    private Action<T> InThisChat<T>(Action<IChatDialog, T> step)
    {
        var closedBefore = _closedChats;
        return result =>
        {
            if (closedBefore == _closedChats && _model.CurrentDialog is { } dialog)
                step(dialog, result);
        };
    }

    private Action InThisChat(Action<IChatDialog> step)
    {
        var tied = InThisChat<bool>((dialog, _) => step(dialog));
        return () => tied(true);
    }

    /// <summary>
    /// Asks for the selected dialogue until it comes, and merges it. Where <paramref name="onFailure"/> is given, it hears
    /// of each answer that does not bring the dialogue, and says whether to ask again.
    /// </summary>
    private void LoadChat(RepeatPacing pacing, Action<IChatDialog> onLoaded, Func<bool>? onFailure = null) =>
        _service.GetDialogMessagesByDialogId(_model.CurrentDialogId!, InThisChat<ChatDialogByIdServerData?>((dialog, reply) =>
        {
            _utilsController.HideHoldingWindow(this);
            if (TryUpdateDialog(dialog, reply))
                onLoaded(dialog);
            else if (onFailure?.Invoke() ?? true)
                pacing.Repeat(InThisChat(_ => LoadChat(pacing, onLoaded, onFailure)));
        }));

    // The server has not given the dialogue in a few tries. With the dialogue left selected and no window to close, every
    // later chat would be refused: the chat is not opened, and the player may tap it, or another, again.
    private void GiveUpOpening()
    {
        Log.Warning($"No dialogue {_model.CurrentDialogId} came in {MostOpeningTries} tries, so the chat is not opened.");
        _model.SelectDialog(null);
        _shownMessageIds.Clear();
        _utilsController.ResetHoldingWindow(this);
        AnnounceLevelUpsOnLeaving();
    }

    private void OnDialogForChatLoaded(IChatDialog dialog)
    {
        _chatWindow = _windowController.Show<ChatWindow, ChatWindowSettings>("Chat", new()
        {
            CloseChatClickAction = CloseChatWindow,
            SelectAnswer = SelectAnswer,
            SelectReaction = SelectReaction,
            UnblurImageClickAction = UnblurImage,
            PurchaseAudioClickAction = BuyAudio,
            AvatarClickAction = id =>
                _characterController.OpenCharacterWindow(id, isMatched: true, CharacterWindowTab.Description),
            GalleryClickAction = OpenGallery,
        });
        _chatWindow?.SetDialog(dialog);
        foreach (var message in dialog.Messages)
        {
            _chatWindow?.AddMessage(message, addInstant: true);
            _shownMessageIds.Add(message.ID);
        }

        _analytics.ChatStarted();
        TryShowNextMessage(dialog);
    }

    /// <summary>Merges a reply that is about this dialogue. The progress is left alone: the game counts it itself.</summary>
    private bool TryUpdateDialog(IChatDialog dialog, ChatDialogByIdServerData? reply)
    {
        if (reply?.dialog is not { } record || record._id != dialog.ID)
            return false;
        _model.SetDialogStoryOver(dialog.ID, ChatDialog.IsStoryOverIn(record));
        if (dialog.IsOnline && !record.isOnline)
        {
            ShowCharacterOffline(dialog);
            _analytics.WentOffline();
        }

        var now = Core.Core.Time.CurrentTimeStamp;
        _model.SetDialogOnline(dialog.ID, record.isOnline);
        _model.SetDialogCondition(dialog.ID, reply.condition);
        _model.SetDialogMessages(
            dialog.ID, Read(record.messages).Where(sent => !sent.HasCooldown || sent.CooldownTimeStamp >= now));
        _model.SetDialogAnswers(dialog.ID, Read(reply.actions));
        return true;

        IEnumerable<ChatMessage> Read(ChatMessageServerData[]? records) =>
            (records ?? []).Select(data => new ChatMessage(data, Prices));
    }

    private void ShowCharacterOffline(IChatDialog dialog)
    {
        _model.SetDialogOnline(dialog.ID, false);
        _chatWindow?.SetOnlineStatus(false);
        var settings = new CharacterOfflineWindowSettings
        {
            Name = dialog.Character.Name,
            IsStoryOver = dialog.IsStoryOver,
            OnClosePressed = HideCharacterOffline,
            OnViewOtherProfilesPressed = () =>
            {
                CloseChatWindow();
                _utilsController.ShowNotificationAgreement();
                _uiController.OpenMatchScreen();
            },
        };
        _characterOfflineWindow ??=
            _windowController.Show<CharacterOfflineWindow, CharacterOfflineWindowSettings>("CharacterOffline", settings);
    }

    private void HideCharacterOffline()
    {
        _characterOfflineWindow?.Hide();
        _characterOfflineWindow = null;
    }
}
