using System.Text.RegularExpressions;

namespace Wishnook.Game.Tests.Architecture;

/// <summary>
/// A banned symbol is let through only on the lines that need it, between a disable and a restore that name it with the reason,
/// so that any other banned symbol in the same file still fails the build.
/// </summary>
public partial class BannedSymbolTests
{
    /// <summary>Lines that the narrowest use needs: a statement and its continuations.</summary>
    const int MostLinesLetThrough = 6;

    static readonly string[] projectFolders = ["src", "tests"];

    [GeneratedRegex(@"^\s*#pragma warning disable RS0030 // (?<names>[^:]+): \S")]
    private static partial Regex Disable();

    [GeneratedRegex(@"^\s*#pragma warning (?:disable|restore) RS0030\b")]
    private static partial Regex AnyPragma();

    [Fact]
    public void NoFileOrProjectIsLetOffTheWholeList()
    {
        var wide = Sources.Read(".editorconfig").Split('\n').Where(line => line.Contains("RS0030", StringComparison.Ordinal))
            .Select(line => $".editorconfig: {line.Trim()}")
            .Concat(projectFolders.SelectMany(folder => Sources.Files(folder, "*.csproj"))
                .Concat(["Directory.Build.props", "Directory.Build.targets"])
                .Where(path => Sources.Read(path).Contains("RS0030", StringComparison.Ordinal)).Select(path => $"{path} names RS0030"))
            .Concat(projectFolders.SelectMany(folder => Sources.Files(folder, "*.cs"))
                .Where(path => Regex.IsMatch(Sources.Read(path), @"SuppressMessage\([^)]*RS0030")).Select(path => $"{path} suppresses RS0030"));
        Sources.AssertNone(wide);
    }

    [Fact]
    public void EachLetThroughNamesBannedSymbolsAndEndsWithinAFewLines()
    {
        var banned = Sources.Read("BannedSymbols.txt").Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(ShortName).ToHashSet();
        var wrong = new List<string>();
        foreach (var path in projectFolders.SelectMany(folder => Sources.Files(folder, "*.cs")))
        {
            var lines = Sources.Read(path).Split('\n');
            for (var at = 0; at < lines.Length; at++)
            {
                if (!AnyPragma().IsMatch(lines[at]) || lines[at].Contains("restore", StringComparison.Ordinal))
                    continue;
                var where = $"{path}:{at + 1}";
                if (Disable().Match(lines[at]) is not { Success: true } disable)
                    wrong.Add($"{where}: say which symbols and why, as \"// Symbol: reason\"");
                else
                    wrong.AddRange(disable.Groups["names"].Value.Split(", ").Except(banned).Select(name => $"{where}: {name} is not banned"));
                var end = Array.FindIndex(lines, at + 1, line => AnyPragma().IsMatch(line));
                if (end < 0 || !lines[end].Contains("restore", StringComparison.Ordinal) || end - at - 1 > MostLinesLetThrough)
                    wrong.Add($"{where}: restore RS0030 within {MostLinesLetThrough} lines");
            }
        }

        Sources.AssertNone(wrong);
    }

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
