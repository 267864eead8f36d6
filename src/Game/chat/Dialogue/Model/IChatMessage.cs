namespace Vexa.Chat.Model;

/// <summary>A message of a dialogue, or an answer that is offered to the player.</summary>
public interface IChatMessage
{
    string ID { get; }
    ChatMessageType Type { get; }

    /// <summary>The text, or the address of the photo or voice clip.</summary>
    string Content { get; }

    /// <summary>Crystals to unlock a photo or voice message, or to send an answer.</summary>
    int Price { get; }

    bool IsPaid { get; }
    bool IsPlayerMessage { get; }
    bool IsNpcMessage { get; }

    /// <summary>Always 0: the server sends no such time.</summary>
    int ShowTimeStamp { get; }

    /// <summary>The seconds of typing before a character's message.</summary>
    float TypingTime { get; }

    /// <summary>The reaction that the player chose.</summary>
    IChatReaction? Reaction { get; }

    /// <summary>The reactions on offer.</summary>
    IReadOnlyList<IChatReaction> Emoji { get; }

    int ProgressWeight { get; }
    string MessageEpisodeId { get; }

    /// <summary>When the message is withdrawn, in seconds since 1970: 0 for never, -1 when the date was unreadable.</summary>
    int CooldownTimeStamp { get; }

    bool HasCooldown { get; }
}
