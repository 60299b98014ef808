using System.Diagnostics;
using System.Security.Cryptography;
using System.Text.RegularExpressions;
using Wishnook.Playtest.Shots;

namespace Wishnook.Playtest.Commands;

/// <summary>
/// Approves what every net that holds the game to approved files saw, in one go, and tells what that changed: a change that is
/// meant to be seen moves the transcripts and the pictures alike.
/// </summary>
sealed partial class ApproveCommand : Command
{
    const string Trait = "Holds=Approved", Switch = "APPROVE";

    public override string Usage => "[START-OF-NAME]";

    public override string About => $"""
        Runs the tests of Game.Tests that hold to approved files, those with the trait {Trait}, with {Switch}=1, and takes the
        pictures as "shots DIR [START-OF-NAME] --approve" does, in a folder of its own. Then tells, for each folder named Approved,
        which files it added, changed and forgot. START-OF-NAME narrows the pictures only.
        """;

    public override bool Run(Arguments arguments)
    {
        var filter = arguments.At(0) ?? "";
        var before = ApprovedFiles.Fingerprints(Approvals.Root);
        var tested = ApproveTests();
#pragma warning disable RS0030 // Directory: the pictures are only a step on the way to their approved copies
        var folder = Directory.CreateTempSubdirectory("wishnook-approve-").FullName;
        var pictured = ShotsCommand.Take(folder, filter, approving: true);
        Directory.Delete(folder, recursive: true);
#pragma warning restore RS0030
        ApprovedFiles.Changes(before, ApprovedFiles.Fingerprints(Approvals.Root)).ForEach(line => Terminal.Line(line));
        return tested && pictured;
    }

    static bool ApproveTests()
    {
        var start = new ProcessStartInfo("dotnet", ["test", "tests/Game.Tests", "-m:2", "--filter", Trait])
        {
            WorkingDirectory = Approvals.Root,
            Environment = { [Switch] = "1" },
            RedirectStandardOutput = true,
        };
        using var tests = Process.Start(start)!;
        var total = 0;
        while (tests.StandardOutput.ReadLine() is { } line)
        {
            Terminal.Line(line);
            if (Summary().Match(line) is { Success: true } summary)
                total += int.Parse(summary.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture);
        }

        tests.WaitForExit();
        if (tests.ExitCode != 0)
            Terminal.Problem($"The tests that hold to approved files failed ({tests.ExitCode}), and what they wrote may be partial.");
        else if (total == 0)
            Terminal.Problem($"No test of Game.Tests carries the trait {Trait}, so no approved file of theirs was written.");
        return tests.ExitCode == 0 && total > 0;
    }

    // The line that dotnet test ends each project with: "Passed!  - Failed: 0, Passed: 4, Skipped: 0, Total: 4, ...".
    [GeneratedRegex(@"- Failed: +\d+, Passed: +\d+, Skipped: +\d+, Total: +(\d+)")]
    private static partial Regex Summary();
}

/// <summary>What an approval did to the files of the folders named Approved, each told by its place in the repository.</summary>
public static class ApprovedFiles
{
    /// <summary>Each file of every such folder under the root, by its folder, with a hash of what it holds.</summary>
    public static Dictionary<string, Dictionary<string, string>> Fingerprints(string root)
    {
        var found = new Dictionary<string, Dictionary<string, string>>();
        Visit(root);
        return found;

        void Visit(string folder)
        {
            foreach (var inner in Inside(folder, files: false))
            {
                var name = Path.GetFileName(inner);
                if (name == "Approved")
                    found[Path.GetRelativePath(root, inner)] =
                        Inside(inner, files: true).ToDictionary(file => Path.GetRelativePath(inner, file), Hash);
                else if (name is not ("bin" or "obj") && !name.StartsWith('.'))
                    Visit(inner);
            }
        }
    }

#pragma warning disable RS0030 // Directory, File: the approved files are the repository's own
    static IEnumerable<string> Inside(string folder, bool files) =>
        files ? Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories) : Directory.EnumerateDirectories(folder);

    static string Hash(string file) => Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(file)));
#pragma warning restore RS0030

    /// <summary>For each folder, how many files were added, changed and forgotten, and then which.</summary>
    public static List<string> Changes(
        Dictionary<string, Dictionary<string, string>> before, Dictionary<string, Dictionary<string, string>> after)
    {
        List<string> lines = ["Approved:"];
        foreach (var folder in before.Keys.Union(after.Keys).Order(StringComparer.Ordinal))
        {
            var (was, now) = (before.GetValueOrDefault(folder) ?? [], after.GetValueOrDefault(folder) ?? []);
            (string Kind, List<string> Files)[] kinds =
            [
                ("added", [.. now.Keys.Except(was.Keys)]),
                ("changed", [.. now.Keys.Intersect(was.Keys).Where(file => now[file] != was[file])]),
                ("forgotten", [.. was.Keys.Except(now.Keys)]),
            ];
            var told = kinds.Where(kind => kind.Files.Count > 0).ToList();
            var counts = told.Count == 0 ? "unchanged" : string.Join(", ", told.Select(kind => $"{kind.Files.Count} {kind.Kind}"));
            lines.Add($"  {folder}: {counts}, of {now.Count}");
            lines.AddRange(told.Select(kind => $"    {kind.Kind}: {string.Join(", ", kind.Files.Order(StringComparer.Ordinal))}"));
        }

        return lines;
    }
}
