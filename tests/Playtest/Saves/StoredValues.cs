using System.Globalization;

namespace Wishnook.Playtest.Saves;

/// <summary>
/// The whole save as text, each value with its kind, so that two saves can be compared key by key. It rides in the real
/// executable too, which has none of the test libraries.
/// </summary>
static class StoredValues
{
    public static Dictionary<string, string> Now() => Of(Prefs.Values);

    public static Dictionary<string, string> Of(IReadOnlyDictionary<string, object> values) =>
        values.ToDictionary(pair => pair.Key, pair => Text(pair.Value));

    public static bool Same(Dictionary<string, string> one, Dictionary<string, string> other) =>
        one.Count == other.Count && one.All(pair => other.TryGetValue(pair.Key, out var value) && value == pair.Value);

    /// <returns>
    /// "key: before → after" for each key of <paramref name="before"/> that <paramref name="after"/> has not kept, unless it is
    /// <paramref name="ignored"/> for the key and its value after; "none" marks a key that has gone. Keys that only
    /// <paramref name="after"/> has are not losses.
    /// </returns>
    public static List<string> Lost(
        Dictionary<string, string> before, Dictionary<string, string> after, Func<string, string?, bool> ignored) =>
    [
        .. before.Where(pair => after.GetValueOrDefault(pair.Key) != pair.Value && !ignored(pair.Key, after.GetValueOrDefault(pair.Key)))
            .OrderBy(pair => pair.Key, StringComparer.Ordinal)
            .Select(pair => $"{pair.Key}: {pair.Value} → {after.GetValueOrDefault(pair.Key) ?? "none"}"),
    ];

    static string Text(object value) => value switch
    {
        int whole => $"int {whole}",
        float real => $"float {real.ToString(CultureInfo.InvariantCulture)}",
        _ => $"\"{value}\"",
    };
}
