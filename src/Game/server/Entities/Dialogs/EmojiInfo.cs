namespace Pelva.Experimental.Networking.Entities;

/// <summary>A reaction that the player may pick.</summary>
public sealed class EmojiInfo()
{
    public string? _id;
    public int weight;
    public string? emoji;
    public int price;

    public EmojiInfo(EmojiInfo other) : this() =>
        (_id, weight, emoji, price) = (other._id, other.weight, other.emoji, other.price);
}
