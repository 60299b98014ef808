/*
 * Adds list and dictionary shorthands: comparison, random picks, and refilling from an
 * enumeration's values.
 */
using System.Runtime.CompilerServices;

namespace Vantrel.Utils;

public static class CollectionExtensions
{
    public static bool AreListsEqual<T>(this IList<T> list1, IList<T> list2) => list1.SequenceEqual(list2);

    /// <summary>
    /// The keys must be distinct, since ToDictionary throws on a duplicate.
    /// </summary>
    public static Dictionary<TKey, TValue?> CreateDictionary<TKey, TValue>(this IList<TKey> list) where TKey : notnull =>
        list.ToDictionary(key => key, _ => default(TValue));

    public static T GetRandom<T>(this IEnumerable<T> collection, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0) =>
        Rng.Pick(collection as IReadOnlyList<T> ?? [.. collection], file, line);

    /// <summary>
    /// Passes the caller's file and line on explicitly; otherwise GetRandom would receive this line
    /// as the place of the draw. A null or empty list gives the default without drawing.
    /// </summary>
    public static T? GetRandomItem<T>(this IList<T>? list, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0) =>
        list is { Count: > 0 } ? list.GetRandom(file, line) : default;

    public static bool IsLast<T>(this IList<T> list, T item) => list.IndexOf(item) == list.Count - 1;

    /// <summary>Appends the enumeration's values that the list lacks.</summary>
    public static void RefillItems<TEnum>(this IList<TEnum> list) where TEnum : struct, Enum
    {
        // The filter runs as the list grows, so a value with two enum names is added only once.
        foreach (var value in Enum.GetValues<TEnum>().Where(value => !list.Contains(value)))
            list.Add(value);
    }

    /// <summary>
    /// Clearing first yields the enumeration's own order, where RefillItems alone would keep the
    /// present order.
    /// </summary>
    public static void RefillItemsReordered<TEnum>(this IList<TEnum> list) where TEnum : struct, Enum
    {
        list.Clear();
        list.RefillItems();
    }

    /// <summary>Makes the keys exactly the enumeration's values, keeping what they held.</summary>
    public static void RefillKeys<TKey, TValue>(this IDictionary<TKey, TValue?> obj) where TKey : struct, Enum
    {
        // ToList must read the old values before Clear, as a lazy query would find the dictionary
        // already empty. Keys outside the enumeration are dropped, and new ones get the default.
        var entries = Enum.GetValues<TKey>().Select(key => (key, obj.TryGetValue(key, out var value) ? value : default)).ToList();
        obj.Clear();
        foreach (var (key, value) in entries)
            obj[key] = value;
    }
}
