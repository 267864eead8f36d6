namespace Vexa.Chat.Service;

/// <summary>Why a condition passed or not. The game does not look at it.</summary>
public sealed class ChatConditionResultServerData
{
    public string? status;
    public int needStatusCount, receivedStatusCount;
}
