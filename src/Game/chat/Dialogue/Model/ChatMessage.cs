/*
 * Turns a server message into what the chat shows, used for messages and answers alike. The type
 * picks the price tiers, and an unknown one becomes Null without tiers, so the record's own price
 * holds. Only IsPaid and Reaction change later, when a purchase or reaction is confirmed.
 */
using Vexa.Chat.Service;
using Vexa.VexaAppConfig.Model;

namespace Vexa.Chat.Model;

/// <inheritdoc cref="IChatMessage"/>
public sealed class ChatMessage : IChatMessage
{
    public const float MinTypingTime = 2;

    public ChatMessage(ChatMessageServerData data, ChatPricesConfig? prices)
    {
        (ID, Content, IsPaid) = (data._id ?? "", data.content ?? "", data.isPaid);
        (Type, var tiers) = data.msgType switch
        {
            "Text" => (ChatMessageType.Text, prices?.textPrice),
            "Image" => (ChatMessageType.Image, prices?.imagePrice),
            "Sound" => (ChatMessageType.Sound, prices?.soundPrice),
            _ => (ChatMessageType.Null, null),
        };
        (IsPlayerMessage, IsNpcMessage) = (data.whoTalk == "Player", data.whoTalk == "NPC");
        // The server's value is divided by 1000 and raised to the minimum: 3500 gives 3.5 seconds,
        // 500 gives 2.
        TypingTime = Math.Max(MinTypingTime, data.typingTime / 1000f);
        Price = ChatWire.Price(data.price, data.priceTier, tiers);
        Reaction = data.reaction is null ? null : new ChatReaction(data.reaction, prices);
        Emoji = [.. (data.emoji ?? []).Select(option => new ChatReaction(option, prices))];
        (ProgressWeight, MessageEpisodeId) = (data.weight, data.messageEpisodeId ?? "");
        // No date gives 0 and an unreadable one gives -1; HasCooldown is false for both, so
        // neither starts a withdrawal.
        CooldownTimeStamp = string.IsNullOrEmpty(data.coolDownDate) ? 0 : ChatWire.TimeStamp(data.coolDownDate) ?? -1;
    }

    public string ID { get; }
    public ChatMessageType Type { get; }
    public string Content { get; }
    public int Price { get; }
    public bool IsPaid { get; set; }
    public bool IsPlayerMessage { get; }
    public bool IsNpcMessage { get; }
    public int ShowTimeStamp => 0;
    public float TypingTime { get; }
    public IChatReaction? Reaction { get; set; }
    public IReadOnlyList<IChatReaction> Emoji { get; }
    public int ProgressWeight { get; }
    public string MessageEpisodeId { get; }
    public int CooldownTimeStamp { get; }
    public bool HasCooldown => CooldownTimeStamp > 0;

    public void SetIsPaid() => IsPaid = true;

    public void SetReaction(IChatReaction reaction) => Reaction = reaction;
}
