namespace Pelva.Experimental.Networking.Entities;

/// <summary>The profile that the player registers or edits.</summary>
public sealed class UserInfo
{
    public string? name;
    public string? zodiac;
    public string? avatarUrl;
    public string? orientation;
    public string? genderLike;
    public string[]? tags;
}
