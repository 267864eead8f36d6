using Vexa.UserProfile.Model;

namespace Vexa.UserProfile.View;

/// <summary>What a <see cref="ProfileCard"/> shows, and what a tap on each answer does.</summary>
public interface IProfileSummary
{
    Action? EditAvatar { get; }
    Action? EditZodiac { get; }
    Action? EditPlayerName { get; }
    Action? EditInterests { get; }
    Action? EditSexualOrientation { get; }
    Action? EditAttractiveGender { get; }
    AvatarItem AvatarItem { get; }
    ZodiacItem ZodiacItem { get; }
    string PlayerName { get; }
    InterestItemDataContainer[] InterestsItems { get; }
    SexualOrientationItem SexualOrientationItem { get; }
    AttractiveGenderItem AttractiveGenderItem { get; }
}
