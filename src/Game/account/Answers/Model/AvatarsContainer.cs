namespace Vexa.UserProfile.Model;

/// <summary>An avatar. The server knows it by its <paramref name="Url"/>.</summary>
public sealed record AvatarItem(string Url, Texture Avatar, Color FrameColor);

/// <summary>The avatars on offer, in display order.</summary>
public sealed record AvatarsContainer(AvatarItem[] AvatarItems)
{
    public const string ResourcesScriptableObjectName = "AvatarsContainer";
}
