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

    public static string? Find(string term) =>
        Runtime.Current.Game.Glossary.Terms.TryGetValue(term, out var texts)
            ? texts.GetValueOrDefault(current.Value.Code) ?? texts.GetValueOrDefault(Languages[0].Code)
            : null;
}
