/*
 * Holds the live state of one conversation, built from a server record and then changed through
 * the setters that ChatModel calls. The constructor fills in messages, visit time, progress and
 * episode, while Answers stays null and Condition empty until they are set. ChatModel sorts by
 * IsOnline and LastChatVisitTimeStamp, and the controller's play-out reads Messages, Answers and
 * Condition in that order.
 */
using Kelvor;
using Vexa.Chat.Service;
using Vexa.VexaAppConfig.Model;

namespace Vexa.Chat.Model;

/// <inheritdoc cref="IChatDialog"/>
public sealed class ChatDialog : IChatDialog
{
    public const int FullProgress = 100;

    public ChatDialog(ChatDialogServerData data, ChatPricesConfig? prices)
    {
        (ID, Character) = (data._id ?? "", new ChatCharacterData(data.character));
        Messages = [.. (data.messages ?? []).Select(message => new ChatMessage(message, prices))];
        // Without a visit date the record's update time stands in. With neither, the stamp is 0,
        // which sorts the dialogue behind later ones of the same online state.
        var lastVisit = string.IsNullOrEmpty(data.lastChatVisitDate) ? data.updatedAt : data.lastChatVisitDate;
        LastChatVisitTimeStamp = string.IsNullOrEmpty(lastVisit) ? 0 : TryParseDateTimeToTimeStamp(lastVisit);
        (IsOnline, Progress, ProgressFillsCount) = (data.isOnline, data.progress, data.fillsCount);
        // Two completed episodes give 3, and none gives 1.
        CurrentEpisodeNum = (data.completedEpisodeIds?.Length ?? 0) + 1;
        IsStoryOver = IsStoryOverIn(data);
    }

    public string ID { get; }
    public ChatCharacterData Character { get; }
    public IReadOnlyList<IChatMessage> Messages { get; set; }
    public IReadOnlyList<IChatMessage>? Answers { get; set; }
    public bool IsOnline { get; set; }
    public int LastChatVisitTimeStamp { get; set; }
    public int Progress { get; set; }
    public int ProgressFillsCount { get; set; }
    public int CurrentEpisodeNum { get; }
    public string Condition { get; set; } = "";
    public bool IsStoryOver { get; private set; }

    /// <summary>
    /// The last message alone decides. An empty list, or a last message of type Null, gives the
    /// dots.
    /// </summary>
    public string LastMessageText => Messages switch
    {
        [.., { Type: ChatMessageType.Text } last] => last.Content,
        [.., { Type: ChatMessageType.Image }] => "Photo",
        [.., { Type: ChatMessageType.Sound }] => "Voice Message",
        _ => "...",
    };

    /// <summary>
    /// Goes by IsPaid and not by the price, so a photo with price 0 counts too until it is marked
    /// as paid.
    /// </summary>
    public int UnpaidImagesCount => Messages.Count(message => message is { Type: ChatMessageType.Image, IsPaid: false });

    public static int TryParseDateTimeToTimeStamp(string text)
    {
        if (ChatWire.TimeStamp(text) is { } stamp)
            return stamp;
        Debug.LogWarning("Can't parse dateTime");
        return 0;
    }

    /// <summary>A server that does not name the current episode never ends a story, as far as the game can tell.</summary>
    public static bool IsStoryOverIn(ChatDialogServerData data) =>
        data.currentEpisodeId is { Length: > 0 } current && (data.completedEpisodeIds ?? []).Contains(current);

    /// <summary>
    /// Copied into a new list at once: RemoveDialogMessage passes a lazy query over the old
    /// Messages, and code still walking the old list is not disturbed.
    /// </summary>
    public void SetMessages(IEnumerable<IChatMessage> messages) => Messages = [.. messages];

    public void SetAnswers(IEnumerable<IChatMessage> answers) => Answers = [.. answers];

    public void SetOnline(bool value) => IsOnline = value;

    public void SetStoryOver(bool value) => IsStoryOver = value;

    public void SetCondition(string? value) => Condition = value ?? "";

    public void SetLastVisitTimeStamp(int value) => LastChatVisitTimeStamp = value;

    /// <summary>A full bar gives one level, however far it overflows. The server counts by the same rule.</summary>
    public void SetProgress(int value)
    {
        if (value >= FullProgress)
            ProgressFillsCount++;
        // From 95, a gain of 10 makes 105: one level more and 5 left on the bar. A value of 250
        // also adds one level and leaves 50.
        Progress = value % FullProgress;
    }
}
