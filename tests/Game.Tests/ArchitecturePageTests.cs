using System.Reflection;
using System.Text.RegularExpressions;
using Wishnook.Game.Tests.Architecture;

namespace Wishnook.Game.Tests;

/// <summary>The page that shows a newcomer the way in must not point at names that have moved or gone.</summary>
public sealed partial class ArchitecturePageTests
{
    const BindingFlags Everything =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.FlattenHierarchy;

    static readonly string[] projects = [.. Sources.Files(".", "*.csproj").Select(Path.GetFileNameWithoutExtension).OfType<string>()];

    // Those that the game's tests reference; the rest, which need a window, are known by their sources.
    static readonly Type[] types =
    [
        .. new[] { "Engine", "General", "Services", "DevKit", "Game", "Content", "Playing", "Game.Tests" }
            .SelectMany(name => Assembly.Load($"{nameof(Wishnook)}.{name}").GetTypes()),
    ];

    static readonly string windowedSources = string.Join('\n', new[] { "src/Desktop", "tests/Playtest" }
        .SelectMany(folder => Sources.CodeLines(folder)).Select(line => line.Code));

    [Fact]
    public void EveryNameInItsBackticksIsInTheCode()
    {
        var page = ReadPage();
        var missing = InlineCode().Matches(FencedBlock().Replace(page, "")).Select(match => match.Groups[1].Value)
            .Where(code => !code.Contains('/')).Select(Unknown).OfType<string>().ToList();
        Assert.True(missing.Count == 0, $"The architecture page names what the code does not have: {string.Join(", ", missing)}");
    }

    // Where it starts with a project or the tests, a path must lead somewhere; a term's key, such as "Wishes/id", does not.
    [Fact]
    public void EveryPathInItsBackticksIsThere()
    {
        var page = ReadPage();
        var missing = InlineCode().Matches(FencedBlock().Replace(page, "")).Select(match => match.Groups[1].Value)
            .Where(code => code.Contains('/') && !code.Contains(' ') && code.Split('/')[0] is var first
                && (first is "src" or "tests" or "docs" || projects.Contains(first)))
            .Where(code => !Exists(code) && !Exists(Path.Combine("src", code))).ToList();
        Assert.True(missing.Count == 0, $"The architecture page names paths that are not there: {string.Join(", ", missing)}");
    }

#pragma warning disable RS0030 // File, Directory: looks for the files and folders that the page names
    static bool Exists(string path) => File.Exists(Path.Combine(Sources.Root, path)) || Directory.Exists(Path.Combine(Sources.Root, path));
#pragma warning restore RS0030

    static string ReadPage()
    {
        using var stream = typeof(ArchitecturePageTests).Assembly.GetManifestResourceStream("architecture.md")!;
        return new StreamReader(stream).ReadToEnd();
    }

    /// <returns>Null when the code has it. A source file is known by its class; other files and a command's words are left alone.</returns>
    static string? Unknown(string code)
    {
        if (code.EndsWith(".cs", StringComparison.Ordinal))
            return TypesNamed(code[..^3]).Any() ? null : code;
        if (FileName().IsMatch(code) || projects.Contains(code))
            return null;
        var chain = code;
        while (chain != (chain = Arguments().Replace(chain, ""))) { }
        if (chain.Contains(' ') || !Identifier().IsMatch(chain.Split('.')[0]))
            return null;
        return Resolves(chain.Split('.')) || DeclaredInWindowedSources(chain.Split('.')) ? null : code;
    }

    // A type first, unless the chain starts at a variable, and members after it.
    static bool DeclaredInWindowedSources(string[] parts) =>
        parts.Select((part, index) => index == 0 && char.IsUpper(part[0])
                ? $@"\b(?:class|record|struct|interface|enum)\s+{part}\b"
                : index == 0 ? "" : $@"\s{part}\s*[(<]")
            .All(pattern => Regex.IsMatch(windowedSources, pattern));

    // Through a type's own members where the chain starts at a type, and by name anywhere after a variable such as "house".
    static bool Resolves(string[] parts)
    {
        var owners = TypesNamed(parts[0]).ToList();
        if (owners.Count == 0 && !(parts.Length == 1 ? IsNamespaceOrMember(parts[0]) : char.IsLower(parts[0][0])))
            return false;
        foreach (var part in parts.Skip(1))
        {
            var members = owners.Count > 0 ? owners.SelectMany(owner => owner.GetMember(part, Everything)).ToList() : MembersNamed(part);
            if (members.Count == 0)
                return false;
            owners = [.. members.Select(TypeOf).OfType<Type>().Where(type => type.Assembly.FullName!.StartsWith(nameof(Wishnook), StringComparison.Ordinal))];
        }

        return true;
    }

    static IEnumerable<Type> TypesNamed(string name) => types.Where(type => type.Name == name || type.Name.StartsWith($"{name}`", StringComparison.Ordinal));

    static bool IsNamespaceOrMember(string name) =>
        types.Any(type => type.Namespace?.Split('.').Contains(name) == true) || MembersNamed(name).Count > 0;

    static List<MemberInfo> MembersNamed(string name) => [.. types.SelectMany(type => type.GetMember(name, Everything))];

    static Type? TypeOf(MemberInfo member) => member switch
    {
        FieldInfo field => field.FieldType,
        PropertyInfo property => property.PropertyType,
        MethodInfo method => method.ReturnType,
        _ => null,
    };

    [GeneratedRegex("```.*?```", RegexOptions.Singleline)]
    private static partial Regex FencedBlock();

    [GeneratedRegex("`([^`\n]+)`")]
    private static partial Regex InlineCode();

    [GeneratedRegex(@"<[^<>]*>|\([^()]*\)")]
    private static partial Regex Arguments();

    [GeneratedRegex(@"\.[a-z]+$")]
    private static partial Regex FileName();

    [GeneratedRegex(@"^[A-Za-z_]\w*$")]
    private static partial Regex Identifier();
}
