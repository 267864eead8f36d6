namespace Pelva.Experimental.Networking.Entities;

/// <summary>A chat message as a message. Nothing uses it.</summary>
public sealed class SendMessageJson
{
    public ChatMessageInfo? messageInfo;
}
