namespace Vexa.Character.Service;

/// <summary>The member names are the server's.</summary>
public enum CharacterServerMediaType
{
    photo = 0,
    video = 1,
    audio = 2,
}
