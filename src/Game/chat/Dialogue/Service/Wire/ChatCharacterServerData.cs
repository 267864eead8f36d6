/*
 * Plain fields that the JSON reader fills by name, so a renamed field would stay at its default;
 * note that age is text, not a number.
 */
namespace Vexa.Chat.Service;

/// <summary>The character inside a dialogue.</summary>
public sealed class ChatCharacterServerData
{
    public string? _id, name, aboutPreview, aboutFull, profileVideoUrl, zodiac, createdAt, updatedAt, authorId, status;
    public int matchPercent, __v;
    public string? photo;
    public bool isMatch, isNewPhoto, isNewVideo, isNewSound;
    public string? sex, age, race;
    public int positionInPack;
    public string? profilePhotoCards, profilePhotoCards2;
}
