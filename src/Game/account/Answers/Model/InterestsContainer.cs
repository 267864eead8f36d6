namespace Vexa.UserProfile.Model;

/// <summary>An interest. The server knows it by its <paramref name="Id"/>.</summary>
public sealed record InterestItemDataContainer(string Id, string Emoji, string Name);

/// <summary>The interests on offer, in display order.</summary>
public sealed record InterestsContainer(InterestItemDataContainer[] InterestsItems)
{
    public const string ResourcesScriptableObjectName = "InterestsContainer";
}
