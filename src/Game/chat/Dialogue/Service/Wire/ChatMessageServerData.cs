/*
 * Serves both the messages of a dialogue and the answers in ChatDialogByIdServerData.actions, with
 * fields that the JSON reader fills by name.
 */
namespace Vexa.Chat.Service;

/// <summary>A message, or an answer on offer.</summary>
public sealed class ChatMessageServerData
{
    public string? _id, createdAt, updatedAt;
    public int __v;
    public string? content, userId, dialogId, episodeId;
    public bool isRead;
    public int price, weight;
    public string? msgType, whoTalk;

    /// <summary>Milliseconds.</summary>
    public int typingTime, pauseTime;

    public ChatEmojiServerData[]? emoji;
    /// <summary>
    /// Plain strings, unlike the dialogue's own actions, which are whole messages.
    /// </summary>
    public string[]? actions;
    public string? messageEpisodeId, sendingDate;
    public bool isPaid;
    public string? coolDownDate;
    public ChatReactionServerData? reaction;
    public string? priceTier;
}
