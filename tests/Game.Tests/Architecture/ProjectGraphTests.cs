using System.Xml.Linq;

namespace Wishnook.Game.Tests.Architecture;

/// <summary>References point one way, and only the desktop host knows the window library.</summary>
public class ProjectGraphTests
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

    static IEnumerable<(string Name, XDocument Xml)> Projects =>
        projectFolders.SelectMany(folder => Sources.Files(folder, "*.csproj"))
            .Select(path => (Path.GetFileNameWithoutExtension(path), XDocument.Parse(Sources.Read(path))));

    static List<string> ProjectReferences(XDocument project) =>
        [.. Items(project, "ProjectReference").Select(include => Path.GetFileNameWithoutExtension(include.Replace('\\', '/')))];

    static IEnumerable<string> Items(XDocument file, string kind) =>
        file.Descendants(kind).Select(item => (string?)item.Attribute("Include") ?? (string?)item.Attribute("Update") ?? "");
}
