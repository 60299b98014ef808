namespace Wishnook.Engine.Localization;

/// <param name="Name">How the game refers to it, such as "English".</param>
/// <param name="Code">Two letters, such as "en".</param>
/// <param name="Plurals">How it chooses the form of a text with a number in it.</param>
public sealed record Language(string Name, string Code, Plurals Plurals = Plurals.OneOther);

/// <summary>Every term's text by language code. The first language is the fallback.</summary>
public sealed record Glossary(IReadOnlyList<Language> Languages, IReadOnlyDictionary<string, Dictionary<string, string>> Terms)
{
    public static Glossary Empty { get; } = new([new("English", "en")], new Dictionary<string, Dictionary<string, string>>());
}
