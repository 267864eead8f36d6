/*
 * Turns the server's profile record into one without nulls: missing texts become empty strings and
 * missing tag arrays empty lists.
 */
using Pelva.FirebaseServices;
using Vexa.Character.Service;

namespace Vexa.Character.Model;

/// <inheritdoc cref="ICharacterData"/>
public sealed class CharacterData(CharacterServerData data) : ICharacterData
{
    public string ID { get; } = data._id ?? "";
    public string Name { get; } = data.name ?? "";

    /// <summary>
    /// The alternative photo needs both a value and the remote switch. The choice is made once, so
    /// a later change of the switch shows only in a profile that is loaded again.
    /// </summary>
    public string AvatarURL { get; } =
        data.profilePhotoCards2 is { Length: > 0 } other && RemoteConfig.ShowAlternativeNpcPhoto ? other : data.photo ?? "";

    public string AboutTextPreview { get; } = data.aboutPreview ?? "";
    public string AboutTextFull { get; } = data.aboutFull ?? "";
    public string ZodiacName { get; } = data.zodiac ?? "";
    public bool HasNewPhoto { get; } = data.isNewPhoto;
    public IReadOnlyList<ICharacterTag> LikeTags { get; } = Tags(data.like);
    public IReadOnlyList<ICharacterTag> DislikeTags { get; } = Tags(data.dislike);

    private static List<CharacterTag> Tags(CharacterEmojiTagsServerData[]? tags) =>
        [.. (tags ?? []).Select(tag => new CharacterTag(tag))];
}
