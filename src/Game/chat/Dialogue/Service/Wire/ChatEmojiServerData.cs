namespace Vexa.Chat.Service;

/// <summary>A reaction on offer.</summary>
public sealed class ChatEmojiServerData
{
    public string? _id, emoji, priceTier;
    public int weight, price;
}
