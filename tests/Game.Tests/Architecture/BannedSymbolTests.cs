using System.Text.RegularExpressions;

namespace Wishnook.Game.Tests.Architecture;

/// <summary>
/// A banned symbol is let through only on the lines that need it, between a disable and a restore that name it with the reason,
/// so that any other banned symbol in the same file still fails the build. No setting turns the check off more widely.
/// </summary>
/// <remarks>Not seen: a banned member reached by reflection, by its name in a string.</remarks>
public partial class BannedSymbolTests
{
    /// <summary>Lines that the narrowest use needs: a statement and its continuations.</summary>
    const int MostLinesLetThrough = 6;

    static readonly string[] projectFolders = ["src", "tests"];

    [GeneratedRegex(@"^\s*#pragma warning disable RS0030 // (?<names>[^:]+): \S")]
    private static partial Regex Disable();

    /// <summary>Any pragma that turns warnings off or on, with the codes that it names, if any, before its comment.</summary>
    [GeneratedRegex(@"^\s*#\s*pragma\s+warning\s+(?<verb>disable|restore)\b(?<codes>[^/\r]*)")]
    private static partial Regex AnyPragma();

    /// <summary>What the build reads besides the sources: settings that could turn the check off for a folder or a project.</summary>
    static readonly string[] settingsPatterns = [".editorconfig", "*.globalconfig", "*.csproj", "*.props", "*.targets"];

    /// <summary>The build's own files at the root, which switch the check on; below them a file of the same name hides them.</summary>
    static readonly string[] rootBuildFiles = ["Directory.Build.props", "Directory.Build.targets", "Directory.Packages.props"];

    /// <summary>Settings that would let a banned symbol through: as a warning that no longer stops the build, or unanalysed.</summary>
    /// <remarks>Generated code is analysed as well, so a file that passes for it gains nothing.</remarks>
    [GeneratedRegex(@"RS0030|dotnet_analyzer_diagnostic\.|TreatWarningsAsErrors|WarningsNotAsErrors|WarningLevel|RunAnalyzers|"
        + "BannedApiAnalyzers|BannedSymbols")]
    private static partial Regex LetsThrough();

    [Fact]
    public void NoFileOrProjectIsLetOffTheWholeList()
    {
        var settings = settingsPatterns.SelectMany(pattern => projectFolders.SelectMany(folder => Sources.Files(folder, pattern)))
            .Append(".editorconfig").ToList();
        var wide = settings.Where(path => path.Split('/')[^1] is var name && rootBuildFiles.Contains(name))
            .Select(path => $"{path} stands in for the root's {path.Split('/')[^1]}, which switches the banned symbols on")
            .Concat(settings.SelectMany(path => Sources.Read(path).Split('\n').Select((line, at) => (path, line, at)))
                .Where(found => LetsThrough().IsMatch(found.line))
                .Select(found => $"{found.path}:{found.at + 1}: {found.line.Trim()}"))
            .Concat(rootBuildFiles.Where(name => Sources.Read(name).Contains("RS0030", StringComparison.Ordinal))
                .Select(name => $"{name} names RS0030"))
            .Concat(projectFolders.SelectMany(folder => Sources.Files(folder, "*.cs"))
                .Where(path => Regex.IsMatch(Sources.Read(path), @"SuppressMessage\([^)]*RS0030"))
                .Select(path => $"{path} suppresses RS0030"));
        Sources.AssertNone(wide);
    }

    [Fact]
    public void EachLetThroughNamesBannedSymbolsAndEndsWithinAFewLines()
    {
        var banned = Sources.Read("BannedSymbols.txt").Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(ShortName).ToHashSet();
        Sources.AssertNone(projectFolders.SelectMany(folder => Sources.Files(folder, "*.cs"))
            .SelectMany(path => WrongPragmas(path, Sources.Read(path).Split('\n'), banned)));
    }

    [Theory]
    [InlineData("#pragma warning disable RS0030 // DateTime.Now: a stamp|var t = DateTime.Now;|#pragma warning restore RS0030", "")]
    [InlineData("#pragma warning disable CA1000 // a generic singleton|#pragma warning restore CA1000", "")]
    [InlineData("#pragma warning disable|var t = DateTime.Now;|#pragma warning restore", "1: name the warnings")]
    [InlineData("  #  pragma   warning disable // because|var t = DateTime.Now;", "1: name the warnings")]
    [InlineData("#pragma warning disable CA1000, RS0030 // DateTime.Now: why|var t = DateTime.Now;|#pragma warning restore RS0030",
        "1: say which symbols and why")]
    [InlineData("#pragma warning disable RS0030 // DateTime.Now: why|var t = DateTime.Now;", "1: restore RS0030 within")]
    [InlineData("#pragma warning disable RS0030 // DateTime.Now: why|var t = DateTime.Now;|#pragma warning restore", "")]
    [InlineData("#pragma warning disable RS0030 // Directory: why|var t = DateTime.Now;|#pragma warning restore RS0030",
        "1: Directory is not banned")]
    public void TheScanSeesEachPragmaThatLetsABannedSymbolThrough(string code, string seen)
    {
        var wrong = WrongPragmas("Fixture.cs", code.Split('|'), ["DateTime.Now"]).ToList();
        if (seen.Length == 0)
            Assert.Empty(wrong);
        else
            Assert.Contains(wrong, offence => offence.StartsWith($"Fixture.cs:{seen}", StringComparison.Ordinal));
    }

    static IEnumerable<string> WrongPragmas(string path, string[] lines, HashSet<string> banned)
    {
        for (var at = 0; at < lines.Length; at++)
        {
            if (AnyPragma().Match(lines[at]) is not { Success: true } pragma || pragma.Groups["verb"].Value == "restore")
                continue;
            var where = $"{path}:{at + 1}";
            var codes = Codes(pragma);
            if (codes.Length == 0)
            {
                yield return $"{where}: name the warnings that it turns off; a bare disable lets banned symbols through";
                continue;
            }

            if (!codes.Contains("RS0030"))
                continue;
            if (Disable().Match(lines[at]) is not { Success: true } disable)
            {
                yield return $"{where}: say which symbols and why, as \"#pragma warning disable RS0030 // Symbol: reason\"";
            }
            else
            {
                foreach (var name in disable.Groups["names"].Value.Split(", ").Except(banned))
                    yield return $"{where}: {name} is not banned";
            }

            var end = Array.FindIndex(lines, at + 1, line => AnyPragma().Match(line) is { Success: true } next && TouchesTheList(next));
            if (end < 0 || AnyPragma().Match(lines[end]).Groups["verb"].Value != "restore" || end - at - 1 > MostLinesLetThrough)
                yield return $"{where}: restore RS0030 within {MostLinesLetThrough} lines";
        }
    }

    // A pragma that names no code turns every warning off or on, the banned symbols' too.
    static bool TouchesTheList(Match pragma) => Codes(pragma) is var codes && (codes.Length == 0 || codes.Contains("RS0030"));

    static string[] Codes(Match pragma) =>
        pragma.Groups["codes"].Value.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    /// <summary>As the analyser names it: "Stopwatch", "DateTime.Now", "Thread.Sleep(TimeSpan)".</summary>
    static string ShortName(string entry)
    {
        var symbol = entry.Split(';')[0].Trim();
        var (kind, name) = (symbol[0], symbol[2..]);
        var (path, arguments) = name.IndexOf('(') is var open and >= 0 ? (name[..open], name[open..]) : (name, "");
        var parts = path.Split('.');
        var kept = kind == 'T' ? parts[^1] : $"{parts[^2]}.{parts[^1]}";
        return kept + Regex.Replace(arguments, @"[\w]+\.", "");
    }
}
