using Pelva.Experimental.Networking.Entities;

namespace Vexa.UserProfile.Model;

/// <summary>The entries of all five catalogues.</summary>
public sealed class ProfileCatalogues
{
    public AvatarItem[] Avatars { get; } = Load<AvatarsContainer>(AvatarsContainer.ResourcesScriptableObjectName).AvatarItems;

    public ZodiacItem[] Signs { get; } =
        Load<ZodiacItemsContainer>(ZodiacItemsContainer.ResourcesScriptableObjectName).ZodiacItems;

    public InterestItemDataContainer[] Interests { get; } =
        Load<InterestsContainer>(InterestsContainer.ResourcesScriptableObjectName).InterestsItems;

    public SexualOrientationItem[] Orientations { get; } =
        Load<SexualOrientationsContainer>(SexualOrientationsContainer.ResourcesScriptableObjectName).SexualOrientationsItems;

    public AttractiveGenderItem[] Genders { get; } =
        Load<AttractiveGendersContainer>(AttractiveGendersContainer.ResourcesScriptableObjectName).AttractiveGenderItems;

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

    private static T Load<T>(string name) where T : class =>
        App.Assets.Load<T>(name) ?? throw new InvalidOperationException($"There is no catalogue named {name}.");
}
