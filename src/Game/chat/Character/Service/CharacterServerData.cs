/*
 * Holds the raw profile fields, from which CharacterData takes the ones it needs. Strings and
 * arrays that are not sent stay null, numbers 0 and flags false.
 */
namespace Vexa.Character.Service;

/// <summary>A character's profile as the server sends it.</summary>
public sealed class CharacterServerData
{
    public string? _id, name, aboutPreview, aboutFull, profileVideoUrl, zodiac, createdAt, updatedAt, authorId, status;
    public int matchPercent, __v;
    public string? photo;
    public bool isMatch, isNewPhoto, isNewVideo, isNewSound;
    public string? sex, age, race;
    public int positionInPack;
    public string? profilePhotoCards, profilePhotoCards2;
    public CharacterEmojiTagsServerData[]? like, dislike;
    public CharacterStatusServerData[]? specifications;
}
