namespace Vexa.Chat.Service;

/// <summary>A dialogue as the server sends it, in the chat's replies and in those about a match.</summary>
public sealed class ChatDialogServerData
{
    public string? _id;
    public string[]? completedEpisodeIds;
    public string? updatedAt, createdAt, currentEpisodeId, nextEpisodeId, completedLastEpisodeDate;
    public int fillsCount, progress;
    public string? userId, characterId;
    public ChatCharacterServerData? character;
    public int __v;
    public bool isOnline;
    public string? lastChatVisitDate;
    public ChatMessageServerData[]? messages;
}
