/*
 * Checks the glossaries for gaps between languages, then checks the code against the glossaries.
 * The first two tests read only the terms; the third gathers the string literals of the game's
 * built assemblies and looks for those that are shaped like a term but match none.
 */
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text.RegularExpressions;
using Wishnook.Content.Terms;

namespace Wishnook.Game.Tests.Content;

public partial class ContentCheck
{
    /// <summary>
    /// A language that a term lacks reads as an empty text and is reported as such. Each plural
    /// form is compared with the first English form alone, so all forms must carry the same
    /// placeholders.
    /// </summary>
    [Fact]
    public void EveryTermHasEveryLanguageWithTheSamePlaceholders() => AssertNone(
        from term in Glossaries.All.Terms
        from language in Glossaries.All.Languages
        let text = term.Value.GetValueOrDefault(language.Code, "")
        let english = Placeholders(term.Value.GetValueOrDefault("en", "").Split(PluralForms.Separator)[0])
        where text.Length == 0 || text.Split(PluralForms.Separator).Any(form => Placeholders(form) != english)
        select $"{term.Key} in {language.Name}: \"{text}\"");

    // A number's form is chosen by the language's rule, so a term with forms needs every one of them in every language.
    [Fact]
    public void ATermWithFormsHasAllThatEachLanguageNeeds() => AssertNone(
        from term in Glossaries.All.Terms
        where term.Value.Values.Any(text => text.Contains(PluralForms.Separator, StringComparison.Ordinal))
        from language in Glossaries.All.Languages
        let forms = term.Value.GetValueOrDefault(language.Code, "").Split(PluralForms.Separator)
        where forms.Length != language.Plurals.Count() || forms.Any(form => form.Trim().Length == 0)
        select $"{term.Key} in {language.Name}: {forms.Length} forms, where it needs {language.Plurals.Count()}");

    // A text that begins like a term is one, or the start of one that the code completes.
    [Fact]
    public void EveryTermThatTheCodeNamesExists()
    {
        // Only a text whose first part is the group of some term is judged, so "Images/cat" is
        // left alone while no term begins with "Images/".
        var terms = Glossaries.All.Terms.Keys.ToList();
        var groups = terms.Select(term => term.Split('/')[0]).ToHashSet();
        AssertNone(GameAssemblies.SelectMany(TextsOf).Where(text =>
            Regex.Match(text, @"^(\w+)/[\w/]+$") is { Success: true } match
            && groups.Contains(match.Groups[1].Value)
            && !terms.Exists(term => term.StartsWith(text, StringComparison.Ordinal))));
    }

    /// <summary>
    /// Sorted, so a translation may move its placeholders: "{1} of {0}" and "{0}: {1}" both give
    /// "{0}{1}". Repeats are kept, so using one twice where English has it once is a difference.
    /// </summary>
    static string Placeholders(string text) => string.Concat(Regex.Matches(text, @"{\d+}|%%").Select(match => match.Value).Order());

    /// <summary>
    /// Runs lazily, so the assembly's file stays open until the caller has taken the last text or
    /// stopped.
    /// </summary>
    static IEnumerable<string> TextsOf(Assembly assembly)
    {
#pragma warning disable RS0030 // File: reads the built assembly's own metadata from disk
        using var file = new PEReader(File.OpenRead(assembly.Location));
#pragma warning restore RS0030
        var metadata = file.GetMetadataReader();
        // The default handle asks for the first literal and a nil one marks the end. An
        // interpolated text is stored in pieces, so $"Wishes/gift{n}" turns up as "Wishes/gift".
        for (var handle = metadata.GetNextHandle(default(UserStringHandle)); !handle.IsNil; handle = metadata.GetNextHandle(handle))
            yield return metadata.GetUserString(handle);
    }
}
