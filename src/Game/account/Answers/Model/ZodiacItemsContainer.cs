namespace Vexa.UserProfile.Model;

/// <summary>A zodiac sign with its white icon. The server knows it by its <paramref name="Id"/>.</summary>
public sealed record ZodiacItem(string Id, string Name, Texture Icon, Color Color);

/// <summary>The zodiac signs, in display order.</summary>
public sealed record ZodiacItemsContainer(ZodiacItem[] ZodiacItems)
{
    public const string ResourcesScriptableObjectName = "ZodiacItemsContainer";
}
