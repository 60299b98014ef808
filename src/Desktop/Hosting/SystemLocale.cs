using System.Globalization;

namespace Wishnook.Desktop.Hosting;

/// <summary>The language that the player has chosen for the computer, as a two-letter code.</summary>
static class SystemLocale
{
    // Read in this order by the C library, for the language of messages.
    static readonly string[] variables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    /// <summary>
    /// The Linux build leaves out the culture tables, which the game never formats or sorts by, so its culture is the invariant
    /// one; the player's choice is then read where the system keeps it.
    /// </summary>
    public static string Language => CultureInfo.CurrentUICulture.Name.Length > 0
        ? CultureInfo.CurrentUICulture.TwoLetterISOLanguageName
        : LanguageOf(variables.Select(Environment.GetEnvironmentVariable).FirstOrDefault(value => !string.IsNullOrEmpty(value)));

    /// <param name="locale">Such as "ru_RU.UTF-8" or "es_ES@euro".</param>
    internal static string LanguageOf(string? locale)
    {
        var language = (locale ?? "").Split('_', '.', '@', '-')[0].ToLowerInvariant();
        // "C" and "POSIX" are the system's own untranslated messages, which are English.
        return language is "" or "c" or "posix" ? "en" : language;
    }
}
