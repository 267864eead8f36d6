/*
 * Holds the chosen reaction, filled either from JSON or by copying an option on offer; a null
 * option leaves every field at its default.
 */
namespace Vexa.Chat.Service;

/// <summary>The reaction that the player chose.</summary>
public sealed class ChatReactionServerData()
{
    public string? _id, emoji, priceTier;
    public int weight, price;

    public ChatReactionServerData(ChatEmojiServerData? option) : this()
    {
        if (option is not null)
            (_id, weight, emoji, price, priceTier) = (option._id, option.weight, option.emoji, option.price, option.priceTier);
    }
}
