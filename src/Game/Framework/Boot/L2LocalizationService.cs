/*
 * Takes the language names from Translations, stores the player's choice in Prefs and hands it to
 * Translations. The first use of Languages, in OnStart at the latest, loads the names and applies
 * the saved choice. Later changes all pass through SetLanguageByLanguageIndex, which updates the
 * save and Translations together.
 */
namespace Localization;

/// <summary>Keeps the player's language in the save and applies it. Each scene has one.</summary>
public sealed class L2LocalizationService : Component
{
    const string LANGUAGE_KEY = StringConstants.LANGUAGE_KEY;

    string[]? languages;

    public static string CurrentLanguage
    {
        get => Prefs.GetString(LANGUAGE_KEY, Translations.CurrentLanguage);
        private set => Prefs.SetString(LANGUAGE_KEY, value);
    }

    internal string[] Languages => languages ?? GetLanguages();

    public bool IsContainsLanguage(string languageKey) => Languages.Contains(languageKey);

    /// <summary>
    /// With three languages, index 2 gives 3, which wraps to 0. A current language that is not in
    /// the list gives -1, raised to 0, so the next is index 1.
    /// </summary>
    public void SetNextLanguage() => SetLanguageByLanguageIndex(Math.Max(Array.IndexOf(Languages, CurrentLanguage), 0) + 1);

    /// <summary>Past the end means the first.</summary>
    public void SetLanguageByLanguageIndex(int languageIndex) =>
        Translations.CurrentLanguage = CurrentLanguage = Languages[languageIndex < Languages.Length ? languageIndex : 0];

    public bool TrySetLanguageByLanguageKey(string languageKey)
    {
        if (!IsContainsLanguage(languageKey))
        {
            Log.Error($"Country {languageKey} not found. Return.");
            return false;
        }

        SetLanguageByLanguageIndex(Array.IndexOf(Languages, languageKey));
        return true;
    }

    protected override void OnStart() => _ = Languages;

    string[] GetLanguages()
    {
        languages = [.. Translations.Languages.Select(language => language.Name)];
        // Without a saved choice the getter returns the language Translations already has, so
        // nothing changes for a new player.
        Translations.CurrentLanguage = CurrentLanguage;
        return languages;
    }
}
