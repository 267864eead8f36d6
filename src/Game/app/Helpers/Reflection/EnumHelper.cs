using System.ComponentModel;
using System.Reflection;

namespace Pelva.Helper;

/// <summary>Lists and labels the members of enumerations.</summary>
public static class EnumHelper
{
    /// <summary>The member's <see cref="DescriptionAttribute"/>, else its name.</summary>
    public static string GetDescription<T>(this T enumerationValue) where T : struct
    {
        if (enumerationValue is not Enum member)
            throw new ArgumentException("EnumerationValue must be of Enum type", nameof(enumerationValue));
        var name = member.ToString();
        return typeof(T).GetField(name)?.GetCustomAttribute<DescriptionAttribute>()?.Description ?? name;
    }

    // The base library sorts by unsigned value, which puts negative members last.
    public static IEnumerable<T> GetValues<T>() where T : struct, Enum => Enum.GetValues<T>().Order();
}
