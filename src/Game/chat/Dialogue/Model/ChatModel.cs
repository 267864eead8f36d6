namespace Vexa.Chat.Model;

/// <summary>The player's dialogues, and which of them is selected. Changing one that is unknown does nothing.</summary>
public sealed class ChatModel
{
    private readonly Dictionary<string, ChatDialog> _dialogs = [];

    private readonly Comparison<IChatDialog> _dialogsInfoComparison =
        (a, b) => (b.IsOnline, b.LastChatVisitTimeStamp).CompareTo((a.IsOnline, a.LastChatVisitTimeStamp));

    public string? CurrentDialogId { get; set; }

    /// <summary>A new list of the live dialogues: those online first, then the most recently visited.</summary>
    public List<IChatDialog> Dialogs => [.. _dialogs.Values.Order(Comparer<IChatDialog>.Create(_dialogsInfoComparison))];

    public IChatDialog? CurrentDialog => Find(CurrentDialogId);

    /// <summary>Adds a new dialogue. A known one is kept, with all that the chat has changed in it.</summary>
    public void UpdateDialog(ChatDialog dialog) => _dialogs.TryAdd(dialog.ID, dialog);

    /// <summary>Selects a dialogue or none, and notes the time on the one that is left.</summary>
    public void SelectDialog(string? dialogId)
    {
        Find(CurrentDialogId)?.SetLastVisitTimeStamp(Core.Core.Time.CurrentTimeStamp);
        CurrentDialogId = dialogId;
    }

    public void RemoveDialogByCharacterId(string characterId)
    {
        if (_dialogs.Values.FirstOrDefault(dialog => dialog.Character.ID == characterId) is { } found)
            _dialogs.Remove(found.ID);
    }

    public void SetDialogOnline(string? dialogId, bool value) => Find(dialogId)?.SetOnline(value);

    public void SetDialogStoryOver(string? dialogId, bool value) => Find(dialogId)?.SetStoryOver(value);

    public void SetDialogCondition(string? dialogId, string? value) => Find(dialogId)?.SetCondition(value);

    public void SetDialogMessages(string? dialogId, IEnumerable<ChatMessage> messages) => Find(dialogId)?.SetMessages(messages);

    public void SetDialogAnswers(string? dialogId, IEnumerable<ChatMessage> answers) => Find(dialogId)?.SetAnswers(answers);

    public IChatMessage? GetAnswerFromCurrentDialog(string answerId) =>
        CurrentDialog?.Answers?.FirstOrDefault(answer => answer.ID == answerId);

    public IChatMessage? GetMessageFromCurrentDialog(string messageId) =>
        CurrentDialog?.Messages.FirstOrDefault(message => message.ID == messageId);

    public void UpdateProgressForCurrentDialog(int value) => SetDialogProgress(CurrentDialogId, value);

    public void SetDialogProgress(string? dialogId, int value) => Find(dialogId)?.SetProgress(value);

    public void RemoveDialogMessage(string? dialogId, string messageId)
    {
        if (Find(dialogId) is { } dialog && dialog.Messages.FirstOrDefault(message => message.ID == messageId) is { } found)
            dialog.SetMessages(dialog.Messages.Where(message => message != found));
    }

    private ChatDialog? Find(string? dialogId) => string.IsNullOrEmpty(dialogId) ? null : _dialogs.GetValueOrDefault(dialogId);
}
