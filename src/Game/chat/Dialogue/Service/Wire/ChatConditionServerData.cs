namespace Vexa.Chat.Service;

/// <summary>The reply to a condition. It has data when the dialogue goes on.</summary>
public sealed class ChatConditionServerData
{
    public ChatDialogByIdServerData? data;
    public ChatConditionResultServerData? conditionResult;
}
