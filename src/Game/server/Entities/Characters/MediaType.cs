namespace Pelva.Experimental.Networking.Entities;

/// <summary>The kinds of a character's media. The member names are sent as they are.</summary>
public enum MediaType
{
    photo = 0,
    video = 1,
    audio = 2,
}
