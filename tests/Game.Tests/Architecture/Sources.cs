using System.Text.RegularExpressions;

namespace Wishnook.Game.Tests.Architecture;

/// <summary>The repository's own files, read as text.</summary>
static partial class Sources
{
    public static string Root { get; } = FindRoot();

    static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
#pragma warning disable RS0030 // File: reads the project files and the rules' sources as text, to hold them to the layers
            if (File.Exists(Path.Combine(folder.FullName, "Wishnook.slnx")))
#pragma warning restore RS0030
                return folder.FullName;
        throw new DirectoryNotFoundException("No Wishnook.slnx above the tests.");
    }

    /// <summary>Fails with every offence on a line of its own, where a collection's message would cut them short.</summary>
    public static void AssertNone(IEnumerable<string> offences)
    {
        var all = offences.ToList();
        Assert.True(all.Count == 0, string.Join('\n', all.Prepend($"{all.Count} found:")));
    }

    /// <summary>The files under the folder, by their path from the root, leaving out what a build wrote.</summary>
    public static IEnumerable<string> Files(string folder, string pattern) =>
#pragma warning disable RS0030 // Directory: reads the project files and the rules' sources as text, to hold them to the layers
        Directory.EnumerateFiles(Path.Combine(Root, folder), pattern, SearchOption.AllDirectories)
#pragma warning restore RS0030
            .Select(path => Path.GetRelativePath(Root, path).Replace('\\', '/'))
            .Where(path => !path.Split('/').Any(part => part is "bin" or "obj"))
            .Order(StringComparer.Ordinal);

#pragma warning disable RS0030 // File: reads the project files and the rules' sources as text, to hold them to the layers
    public static string Read(string path) => File.ReadAllText(Path.Combine(Root, path));
#pragma warning restore RS0030

    /// <summary>Such as what a build writes, which a narrower build may not have written.</summary>
#pragma warning disable RS0030 // File: reads the project files and the rules' sources as text, to hold them to the layers
    public static string? ReadIfThere(string path) => File.Exists(Path.Combine(Root, path)) ? Read(path) : null;
#pragma warning restore RS0030

    /// <summary>Each line of each C# file under the folder, with its comments and the insides of its strings blanked.</summary>
    public static IEnumerable<(string File, int Line, string Code)> CodeLines(string folder)
    {
        foreach (var path in Files(folder, "*.cs"))
        {
            var name = path[(folder.Length + 1)..];
            var inComment = false;
            var number = 0;
            foreach (var line in Read(path).Split('\n'))
            {
                number++;
                var code = Blank(line, ref inComment);
                if (code.Trim().Length > 0)
                    yield return (name, number, code);
            }
        }
    }

    static string Blank(string line, ref bool inComment)
    {
        var code = line;
        if (inComment)
        {
            var end = code.IndexOf("*/", StringComparison.Ordinal);
            if (end < 0)
                return "";
            (code, inComment) = (code[(end + 2)..], false);
        }
        code = Literal().Replace(code, match => match.Value[0] + "" + match.Value[^1]);
        code = LineComment().Replace(code, "");
        code = BlockComment().Replace(code, "");
        var start = code.IndexOf("/*", StringComparison.Ordinal);
        if (start >= 0)
            (code, inComment) = (code[..start], true);
        return code;
    }

    [GeneratedRegex(@"'(?:\\.|[^'\\])'|@""(?:""""|[^""])*""|""(?:\\.|[^""\\])*""")]
    private static partial Regex Literal();

    [GeneratedRegex("//.*$")]
    private static partial Regex LineComment();

    [GeneratedRegex(@"/\*.*?\*/")]
    private static partial Regex BlockComment();
}
