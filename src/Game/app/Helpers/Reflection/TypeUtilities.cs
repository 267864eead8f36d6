using System.Reflection;

namespace Pelva.Extensions;

/// <summary>Reflection over classes of constants.</summary>
public static class TypeUtilities
{
    /// <summary>
    /// Only const fields whose type is exactly T count; static readonly ones are not literal.
    /// Flattening the hierarchy adds public constants inherited from base classes.
    /// </summary>
    public static List<T> GetAllPublicConstantValues<T>(this Type type) =>
    [
        .. type.GetFields(BindingFlags.Public | BindingFlags.Static | BindingFlags.FlattenHierarchy)
            .Where(field => field.IsLiteral && field.FieldType == typeof(T))
            .Select(field => (T)field.GetValue(null)!),
    ];
}
