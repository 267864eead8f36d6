namespace Vexa.Character.Model;

/// <summary>A loaded profile.</summary>
public interface ICharacterData
{
    string ID { get; }
    string Name { get; }
    string AvatarURL { get; }

    /// <summary>What the player may read before a match.</summary>
    string AboutTextPreview { get; }

    string AboutTextFull { get; }
    string ZodiacName { get; }
    bool HasNewPhoto { get; }
    IReadOnlyList<ICharacterTag> LikeTags { get; }
    IReadOnlyList<ICharacterTag> DislikeTags { get; }
}
