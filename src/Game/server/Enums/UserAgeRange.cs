namespace Pelva.Enums;

/// <summary>The answers of the age survey.</summary>
public enum UserAgeRange
{
    Under18 = 0,
    From19To24 = 1,
    From25To29 = 2,
    From30To39 = 3,
    From40 = 4,
    Undefined = 5,
}
