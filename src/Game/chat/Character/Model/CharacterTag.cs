/*
 * Carries one tag's emoji and description, with an empty string for a missing value.
 */
using Vexa.Character.Service;

namespace Vexa.Character.Model;

/// <inheritdoc cref="ICharacterTag"/>
public sealed class CharacterTag(CharacterEmojiTagsServerData data) : ICharacterTag
{
    public string Emoji { get; } = data.emoji ?? "";
    public string Description { get; } = data.description ?? "";
}
