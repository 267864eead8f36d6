/*
 * Holds a character's media in three separate lists, each null until an answer fills it.
 */
namespace Pelva.Experimental.Networking.Entities;

/// <summary>A character's gallery.</summary>
public sealed class GetMediaContent : ServerEntity
{
    public string? characterId;
    public string? userId;
    public MediaContent[]? sound;
    public MediaContent[]? video;
    public MediaContent[]? photo;
}
