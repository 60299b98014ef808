using System.Text.Json;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Wishnook.Game.Tests.Architecture;

/// <summary>References point one way, and only the desktop host knows the window library.</summary>
public partial class ProjectGraphTests
{
    /// <summary>Every project and all it may reference. A new project needs a line here before its first build.</summary>
    static readonly Dictionary<string, string[]> layers = new()
    {
        ["Engine"] = [],
        ["General"] = ["Engine"],
        ["Services"] = ["General"],
        ["DevKit"] = ["General"],
        ["Game"] = ["Services", "DevKit"],
        ["Content"] = ["Game"],
        ["Desktop"] = ["Content"],
        ["Engine.Tests"] = ["Engine"],
        // The robot plays headless, so neither it nor the game's tests need a window.
        ["Playing"] = ["Content"],
        ["Game.Tests"] = ["Content", "Playing"],
        ["Playtest"] = ["Desktop", "Playing"],
        ["Playtest.Tests"] = ["Playtest"],
    };

    const string WindowLibrary = "Raylib-cs";

    /// <summary>The projects whose code may use each library; a package's code reaches only the projects that name it.</summary>
    static readonly Dictionary<string, string[]> libraryUsers = new()
    {
        ["Jitter2"] = ["Engine"],
        ["SkiaSharp"] = ["Engine", "Content", "Game.Tests", "Playtest"],
        ["SkiaSharp.HarfBuzz"] = ["Engine"],
        ["HarfBuzzSharp"] = ["Engine"],
        ["Newtonsoft.Json"] = ["Engine", "General", "Services", "DevKit", "Game", "Content"],
        [WindowLibrary] = ["Desktop"],
    };

    static readonly string[] sharedBuildFiles = ["Directory.Build.props", "Directory.Build.targets"];
    static readonly string[] projectFolders = ["src", "tests"];

    [Fact]
    public void EachProjectReferencesExactlyItsLayers()
    {
        var found = Projects.ToDictionary(project => project.Name, project => ProjectReferences(project.Xml));

        var wrong = found.SelectMany(project => project.Value.Except(layers.GetValueOrDefault(project.Key, []))
                .Select(to => $"{project.Key} → {to} is against the layers"))
            .Concat(layers.Where(layer => found.ContainsKey(layer.Key)).SelectMany(layer => layer.Value.Except(found[layer.Key])
                .Select(to => $"{layer.Key} → {to} is missing")))
            .Concat(found.Keys.Except(layers.Keys).Select(name => $"{name} has no place in the layers"))
            .Concat(layers.Keys.Except(found.Keys).Select(name => $"{name} is listed but not found"));
        Sources.AssertNone(wrong);
    }

    [Fact]
    public void OnlyDesktopReferencesTheWindowLibrary()
    {
        var shared = sharedBuildFiles.Select(name => (Name: name, Xml: XDocument.Parse(Sources.Read(name))));

        var users = Projects.Concat(shared)
            .Where(file => Items(file.Xml, "PackageReference").Any(item => item.Equals(WindowLibrary, StringComparison.OrdinalIgnoreCase)))
            .Select(file => file.Name);
        Assert.Equal(["Desktop"], [.. users]);
    }

    /// <summary>
    /// A native library is reached around the packages, by name, so the graph does not see it: the rules or the scenes could call
    /// the window's library straight, and would need a window.
    /// </summary>
    [Fact]
    public void OnlyDesktopCallsNativeCode()
    {
        var projects = projectFolders.SelectMany(folder => Sources.Files(folder, "*.csproj"))
            .Where(path => Path.GetFileNameWithoutExtension(path) != "Desktop").ToList();
        var calls = projects.Select(path => Path.GetDirectoryName(path)!.Replace('\\', '/'))
            .SelectMany(folder => Sources.CodeLines(folder).Where(line => NativeCall().IsMatch(line.Code))
                .Select(line => $"{folder}/{line.File}:{line.Line}: {NativeCall().Match(line.Code).Value}"))
            .Concat(projects.Concat(sharedBuildFiles).Where(path => NativeCall().IsMatch(Sources.Read(path)))
                .Select(path => $"{path} names native code"));
        Sources.AssertNone(calls);
    }

    [GeneratedRegex(@"\b(?:(?:DllImport|LibraryImport|UnmanagedCallersOnly)(?:Attribute)?|NativeLibrary|GetDelegateForFunctionPointer)\b"
        + @"|delegate\s*\*\s*unmanaged")]
    private static partial Regex NativeCall();

    [Fact]
    public void OnlyTheProjectsThatNameALibraryCanCompileAgainstIt()
    {
        var compiled = CompiledPackages().ToList();
        var wrong = libraryUsers.SelectMany(library =>
        {
            var users = compiled.Where(project => project.Packages.Contains(library.Key)).Select(project => project.Name).ToList();
            return users.Except(library.Value).Select(user => $"{user} can compile against {library.Key}")
                .Concat(library.Value.Except(users).Select(user => $"{user} is listed for {library.Key} but cannot use it"));
        });
        Sources.AssertNone(wrong);
    }

    /// <summary>
    /// Each restored project, with the packages that its code is compiled against, as the restore resolved them. A package that
    /// came through a reference without its code has only a placeholder. A project that was never restored, say by a narrower
    /// build, is left out; CI builds them all.
    /// </summary>
    static IEnumerable<(string Name, HashSet<string> Packages)> CompiledPackages()
    {
        foreach (var path in projectFolders.SelectMany(folder => Sources.Files(folder, "*.csproj")))
        {
            if (Sources.ReadIfThere(Path.Combine(Path.GetDirectoryName(path)!, "obj", "project.assets.json")) is not { } assets)
                continue;
            using var json = JsonDocument.Parse(assets);
            var packages = json.RootElement.GetProperty("targets").EnumerateObject().SelectMany(target => target.Value.EnumerateObject())
                .Where(package => package.Value.GetProperty("type").GetString() == "package" && package.Value.TryGetProperty("compile", out var compile)
                    && compile.EnumerateObject().Any(file => !file.Name.EndsWith("_._", StringComparison.Ordinal)))
                .Select(package => package.Name.Split('/')[0]);
            yield return (Path.GetFileNameWithoutExtension(path), packages.ToHashSet());
        }
    }

    static IEnumerable<(string Name, XDocument Xml)> Projects =>
        projectFolders.SelectMany(folder => Sources.Files(folder, "*.csproj"))
            .Select(path => (Path.GetFileNameWithoutExtension(path), XDocument.Parse(Sources.Read(path))));

    static List<string> ProjectReferences(XDocument project) =>
        [.. Items(project, "ProjectReference").Select(include => Path.GetFileNameWithoutExtension(include.Replace('\\', '/')))];

    static IEnumerable<string> Items(XDocument file, string kind) =>
        file.Descendants(kind).Select(item => (string?)item.Attribute("Include") ?? (string?)item.Attribute("Update") ?? "");
}
