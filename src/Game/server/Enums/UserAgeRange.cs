/*
 * Pairs each survey answer with a text in a Description attribute, since a label such as "19-24"
 * cannot be a C# identifier.
 */
using System.ComponentModel;

namespace Pelva.Enums;

/// <summary>The answers of the age survey.</summary>
public enum UserAgeRange
{
    [Description("Under18")] Under18 = 0,
    [Description("19-24")] From19To24 = 1,
    [Description("25-29")] From25To29 = 2,
    [Description("30-39")] From30To39 = 3,
    [Description("40+")] From40 = 4,
    [Description("Nevermind")] Undefined = 5,
}
