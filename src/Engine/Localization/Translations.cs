namespace Wishnook.Engine.Localization;

/// <summary>Texts in the current language, which starts as the system's if the game has it.</summary>
public static class Translations
{
    static readonly PerRun<Language> current =
        new(() => Languages.FirstOrDefault(language => language.Code == App.SystemLanguage, Languages[0]));
    static readonly PerRun<Action?> changed = new();

    public static IReadOnlyList<Language> Languages => Runtime.Current.Game.Glossary.Languages;

    /// <summary>A language's name. Setting one that the game lacks changes nothing.</summary>
    public static string CurrentLanguage
    {
        get => current.Value.Name;
        set
        {
            if (Languages.FirstOrDefault(language => language.Name == value) is not { } chosen || chosen == current.Value)
                return;
            current.Value = chosen;
            Log.GuardEach(changed.Value);
        }
    }

    public static event Action? Changed
    {
        add => changed.Value += value;
        remove => changed.Value -= value;
    }

    /// <summary>The term itself when it has no translation.</summary>
    public static string Get(string term) => Find(term) ?? term;

    /// <summary>The form that <paramref name="number"/> takes, its placeholders left for the caller to fill.</summary>
    public static string Get(string term, long number)
    {
        if (Lookup(term) is not { } found)
            return term;
        var forms = found.Text.Split(PluralForms.Separator);
        return forms[Math.Min(found.Language.Plurals.FormOf(number), forms.Length - 1)];
    }

    public static string? Find(string term) => Lookup(term)?.Text;

    // The fallback's text takes the fallback's forms.
    static (string Text, Language Language)? Lookup(string term)
    {
        if (!Runtime.Current.Game.Glossary.Terms.TryGetValue(term, out var texts))
            return null;
        if (texts.GetValueOrDefault(current.Value.Code) is { } text)
            return (text, current.Value);
        return texts.GetValueOrDefault(Languages[0].Code) is { } fallback ? (fallback, Languages[0]) : null;
    }
}
