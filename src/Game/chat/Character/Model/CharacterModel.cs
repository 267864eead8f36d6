/*
 * Keeps loaded profiles and photo lists in two separate dictionaries, so either can be present
 * without the other; an id that was not stored gives null.
 */
namespace Vexa.Character.Model;

/// <summary>The profiles and photo lists that have been loaded in this run, by character id.</summary>
public sealed class CharacterModel
{
    private readonly Dictionary<string, CharacterData> _characters = [];
    private readonly Dictionary<string, IReadOnlyList<CharacterMedia>> _characterPhotos = [];

    public void SetCharacter(string id, CharacterData data) => _characters[id] = data;

    public ICharacterData? GetCharacterById(string id) => _characters.GetValueOrDefault(id);

    /// <summary>
    /// Replaces the whole list and keeps the reference, not a copy.
    /// </summary>
    public void SetCharacterPhotos(string id, IReadOnlyList<CharacterMedia> photos) => _characterPhotos[id] = photos;

    public IReadOnlyList<ICharacterMedia>? GetCharacterPhotos(string id) => _characterPhotos.GetValueOrDefault(id);

    public void SetPhotoUnBlured(string characterId, string photoId)
    {
        // Changes the stored photos in place, so holders of the same list see it; an unknown
        // character or photo changes nothing.
        foreach (var photo in _characterPhotos.GetValueOrDefault(characterId, []).Where(photo => photo.Id == photoId))
            photo.SetPaid();
    }
}
