/*
 * Carries a profile card, either inside GetCharactersResponse.items or as an answer of its own.
 * GetResponseAs sets IsError and StatusCode on the outermost record, not on cards within a list.
 * Field names double as JSON keys, so renaming one changes what is read.
 */
namespace Pelva.Experimental.Networking.Entities;

/// <summary>One character's profile card.</summary>
public class NpcInfo : NetworkClientResponse
{
    public string? _id;
    public string? name;
    public string? aboutPreview;
    public string? aboutFull;
    public string? profileVideoUrl;
    public string? zodiac;
    public string? createdAt;
    public string? updatedAt;
    public string? authorId;
    public string? status;
    public int matchPercent;
    public int __v;
    public string? photo;
    public bool isMatch;
    public bool isNewPhoto;
    public bool isNewVideo;
    public bool isNewSound;
    public string? sex;
    public string? age;
    public string? race;
    public int positionInPack;
    public string? profilePhotoCards;
    public string? profilePhotoCards2;
    public EmojiTags[]? like;
    public EmojiTags[]? dislike;
    public StatusesInfo[]? specifications;
}
