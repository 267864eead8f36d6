namespace Pelva.Experimental.Networking.Entities;

/// <summary>The answer to a sent message. Nothing uses it.</summary>
public sealed class PutMessageResponse : Envelope<ChatMessageInfo>;
