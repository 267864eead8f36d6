/*
 * Copies the picked emoji's four fields into a separate object, so later assignments to one do not
 * reach the other.
 */
namespace Pelva.Experimental.Networking.Entities;

/// <summary>The reaction that the player picked.</summary>
public sealed class ReactionInfo()
{
    public string? _id;
    public int weight;
    public string? emoji;
    public int price;

    public ReactionInfo(EmojiInfo? picked) : this()
    {
        // Null leaves the fields at their defaults.
        if (picked is not null)
            (_id, weight, emoji, price) = (picked._id, picked.weight, picked.emoji, picked.price);
    }
}
