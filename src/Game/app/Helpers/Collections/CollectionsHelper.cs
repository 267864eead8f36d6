/*
 * Fills, joins, merges and prints collections without any state of its own. Filling and merging
 * change the collection they are given and return that same object, so calls can be chained.
 */
namespace Pelva.Helper;

/// <summary>Array and dictionary helpers. Nothing calls <c>Concats</c>, <c>AddRange</c> or <c>AddValue</c>.</summary>
public static class CollectionsHelper
{
    /// <summary>
    /// The provider runs once for each slot, in index order, so one that creates objects gives each
    /// slot its own.
    /// </summary>
    public static T[] Populate<T>(this T[] array, Func<T> provider)
    {
        for (var i = 0; i < array.Length; i++)
            array[i] = provider();
        return array;
    }

    /// <summary>
    /// When one array is null the other itself is returned, not a copy; two nulls give null.
    /// </summary>
    public static T[]? Concats<T>(this T[]? first, T[]? second) =>
        first is null || second is null ? first ?? second : [.. first, .. second];

    /// <summary>Keys that <paramref name="source"/> already holds keep their values.</summary>
    public static Dictionary<TKey, TValue> AddRange<TKey, TValue>(
        this Dictionary<TKey, TValue> source, IReadOnlyDictionary<TKey, TValue>? collection) where TKey : notnull
    {
        foreach (var (key, value) in collection ?? throw new ArgumentNullException(nameof(collection), "Collection is null"))
            source.TryAdd(key, value);
        return source;
    }

    public static Dictionary<TKey, TValue> AddValue<TKey, TValue>(this Dictionary<TKey, TValue> source, TKey key, TValue value)
        where TKey : notnull
    {
        source.TryAdd(key, value);
        return source;
    }

    /// <summary>
    /// Two pairs give "{a : 1, b : 2}" and no pairs give "{}". The trim also reaches into the last
    /// value: an empty one gives "{a :}".
    /// </summary>
    public static string DictionaryToString<TValue>(this IEnumerable<KeyValuePair<string, TValue>> dictionary) =>
        "{" + string.Join(", ", dictionary.Select(pair => $"{pair.Key} : {pair.Value}")).TrimEnd(',', ' ') + "}";
}
