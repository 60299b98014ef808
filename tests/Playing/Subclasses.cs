using System.Text.RegularExpressions;

namespace Wishnook.Playing;

/// <summary>Finds commands and shot sets, so that adding one takes only its own file.</summary>
public static class Subclasses
{
    public static List<T> CreateAll<T>() =>
    [
        .. typeof(T).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(T)) && !type.IsAbstract)
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!),
    ];

    /// <summary>"LivingRoomShots" without "Shots" is "living-room".</summary>
    public static string NameOf(object instance, string suffix) =>
        Regex.Replace(Regex.Replace(instance.GetType().Name, $"{suffix}$", ""), "(?<=.)[A-Z]", "-$0").ToLowerInvariant();
}
