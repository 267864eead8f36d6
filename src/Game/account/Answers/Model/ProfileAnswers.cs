using Pelva.Experimental.Networking.Entities;

namespace Vexa.UserProfile.Model;

/// <summary>The six answers of a profile. An entry is null while its question has not been answered.</summary>
public sealed class ProfileAnswers
{
    public string Name { get; set; } = "";
    public AvatarItem? Avatar { get; set; }
    public ZodiacItem? Zodiac { get; set; }
    public InterestItemDataContainer[] Interests { get; set; } = [];
    public SexualOrientationItem? Orientation { get; set; }
    public AttractiveGenderItem? Gender { get; set; }

    public UserInfo ToUserInfo() => new()
    {
        name = Name,
        avatarUrl = Avatar?.Url,
        zodiac = Zodiac?.Id,
        tags = [.. Interests.Select(interest => interest.Id)],
        orientation = Orientation?.Name,
        genderLike = Gender?.Id,
    };
}
