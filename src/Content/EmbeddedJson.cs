/*
 * Turns slash-separated paths into manifest resource names under this namespace and deserializes
 * what they hold.
 */
using Newtonsoft.Json;

namespace Wishnook.Content;

/// <summary>Reads the JSON files that are built into this assembly.</summary>
public static class EmbeddedJson
{
    /// <param name="path">Such as "Tables/Pets".</param>
    public static T Read<T>(string path) => Parse<T>($"{ResourceName(path)}.json");

    /// <summary>
    /// The dot after the name keeps "Tables/Pets" from matching "Tables/PetsOld.json", but
    /// subfolders do match. Files are parsed as the result is enumerated, and again on each new
    /// enumeration.
    /// </summary>
    public static IEnumerable<T> ReadFolder<T>(string path) =>
        typeof(EmbeddedJson).Assembly.GetManifestResourceNames()
            .Where(name => name.StartsWith($"{ResourceName(path)}.", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal)
            .Select(Parse<T>);

    static string ResourceName(string path) => $"{typeof(EmbeddedJson).Namespace}.{path.Replace('/', '.')}";

    static T Parse<T>(string resource)
    {
        // A wrong path fails here, with the full resource name in the exception.
        using var stream = typeof(EmbeddedJson).Assembly.GetManifestResourceStream(resource) ?? throw new FileNotFoundException(resource);
        return JsonConvert.DeserializeObject<T>(new StreamReader(stream).ReadToEnd())!;
    }
}
