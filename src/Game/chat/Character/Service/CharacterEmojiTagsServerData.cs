namespace Vexa.Character.Service;

/// <summary>A like or dislike of a profile.</summary>
public sealed class CharacterEmojiTagsServerData
{
    public string? emoji, description;
}
