namespace Vexa.Chat.Service;

/// <summary>A dialogue with what comes after its messages: answers to choose from, or a condition to ask for.</summary>
public sealed class ChatDialogByIdServerData
{
    public ChatDialogServerData? dialog;
    public ChatMessageServerData[]? actions;
    public string? condition;
}
