namespace Vexa.Character.Service;

/// <summary>The media of a character that the player can see or buy.</summary>
public sealed class CharacterServerMediaContentResponse
{
    public string? characterId, userId;
    public CharacterServerMediaContent[]? sound, video, photo;
}
