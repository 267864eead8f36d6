namespace Vexa.UserProfile.Model;

/// <summary>Whom the player wants to meet. The server knows it by its <paramref name="Id"/>.</summary>
public sealed record AttractiveGenderItem(string Id, string Name, Texture? Icon = null);

/// <summary>The genders that a player may like, in display order.</summary>
public sealed record AttractiveGendersContainer(AttractiveGenderItem[] AttractiveGenderItems)
{
    public const string ResourcesScriptableObjectName = "AttractiveGendersContainer";
}
