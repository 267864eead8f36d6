/*
 * Loads the five catalogues when an instance is built and turns a server record into answers by
 * looking up its stored keys. AnswersOf matches avatars by Url, signs and genders by Id and
 * orientations by Name, the same keys that ToUserInfo writes. Its fallbacks, such as Avatars[0],
 * are evaluated even when a match exists, so those four catalogues need at least one entry.
 * Interests come out in catalogue order, whatever the order of the player's tags.
 */
using Pelva.Experimental.Networking.Entities;

namespace Vexa.UserProfile.Model;

/// <summary>The entries of all five catalogues.</summary>
public sealed class ProfileCatalogues
{
    private readonly AvatarsContainer _avatarsContainer = Load<AvatarsContainer>(AvatarsContainer.ResourcesScriptableObjectName);

    private readonly ZodiacItemsContainer _zodiacItemsContainer =
        Load<ZodiacItemsContainer>(ZodiacItemsContainer.ResourcesScriptableObjectName);

    private readonly InterestsContainer _interestsContainer =
        Load<InterestsContainer>(InterestsContainer.ResourcesScriptableObjectName);

    private readonly SexualOrientationsContainer _sexualOrientationsContainer =
        Load<SexualOrientationsContainer>(SexualOrientationsContainer.ResourcesScriptableObjectName);

    private readonly AttractiveGendersContainer _attractiveGendersContainer =
        Load<AttractiveGendersContainer>(AttractiveGendersContainer.ResourcesScriptableObjectName);

    /// <summary>
    /// These hand out the catalogue's own array, so writing to it would change the entries for its
    /// other users too.
    /// </summary>
    public AvatarItem[] Avatars => _avatarsContainer.AvatarItems;
    public ZodiacItem[] Signs => _zodiacItemsContainer.ZodiacItems;
    public InterestItemDataContainer[] Interests => _interestsContainer.InterestsItems;
    public SexualOrientationItem[] Orientations => _sexualOrientationsContainer.SexualOrientationsItems;
    public AttractiveGenderItem[] Genders => _attractiveGendersContainer.AttractiveGenderItems;

    /// <summary>A value that no entry has becomes the first entry, and such a tag is dropped.</summary>
    public ProfileAnswers AnswersOf(UserServerInfo player) => new()
    {
        Name = player.name ?? "",
        Avatar = Avatars.FirstOrDefault(item => item.Url == player.avatarUrl, Avatars[0]),
        Zodiac = Signs.FirstOrDefault(item => item.Id == player.zodiac, Signs[0]),
        Interests = [.. Interests.Where(item => player.tags?.Contains(item.Id) == true)],
        Orientation = Orientations.FirstOrDefault(item => item.Name == player.orientation, Orientations[0]),
        Gender = Genders.FirstOrDefault(item => item.Id == player.genderLike, Genders[0]),
    };

    /// <summary>
    /// Turns a null result into an exception that names the catalogue, so building the instance
    /// fails at once.
    /// </summary>
    private static T Load<T>(string name) where T : class =>
        App.Assets.Load<T>(name) ?? throw new InvalidOperationException($"There is no catalogue named {name}.");
}
