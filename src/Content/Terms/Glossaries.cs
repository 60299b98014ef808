namespace Wishnook.Content.Terms;

public static class Glossaries
{
    /// <summary>The terms of every file in this folder. A term may be defined only once.</summary>
    public static Glossary All { get; } = new(
        [new("English", "en"), new("Russian", "ru", Plurals.OneFewMany), new("Spanish", "es")],
        EmbeddedJson.ReadFolder<Dictionary<string, Dictionary<string, string>>>("Terms").SelectMany(terms => terms).ToDictionary());
}
