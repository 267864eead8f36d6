namespace Pelva.Experimental.Networking.Entities;

/// <summary>Something that a character likes or dislikes.</summary>
public sealed class EmojiTags
{
    public string? emoji;
    public string? description;
}
