/*
 * Describes one emoji, either on offer or already chosen; both kinds of server record end in the
 * same primary constructor, so price and progress weight are read by one rule.
 */
using Vexa.Chat.Service;
using Vexa.VexaAppConfig.Model;

namespace Vexa.Chat.Model;

/// <inheritdoc cref="IChatReaction"/>
public sealed class ChatReaction(ChatReactionServerData data, ChatPricesConfig? prices) : IChatReaction
{
    public ChatReaction(ChatEmojiServerData option, ChatPricesConfig? prices)
        : this(new ChatReactionServerData(option), prices) { }

    public string ID { get; } = data._id ?? "";
    public int ProgressWeight { get; } = data.weight;
    public string Emoji { get; } = data.emoji ?? "";
    public int Price { get; } = ChatWire.Price(data.price, data.priceTier, prices?.reactionPrice);
}
