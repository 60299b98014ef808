using System.Reflection;

namespace Wishnook.Engine;

/// <summary>Everything that the engine is told about the game it runs.</summary>
public sealed record GameDefinition
{
    public string ProductName { get; init; } = "Game";
    public string Version { get; init; } = "1.0.0";
    public Glossary Glossary { get; init; } = Glossary.Empty;

    /// <summary>The assemblies that a scan over the program's classes covers, in order.</summary>
    public List<Assembly> Modules { get; init; } = [];

    public LayerMatrix Collisions { get; init; } = new();

    /// <summary>By index; the first one opens the game.</summary>
    public List<SceneRecipe> Scenes { get; init; } = [];

    /// <summary>Settings assets and templates by name, each made at its first use in a run.</summary>
    public Dictionary<string, Func<object>> Resources { get; init; } = [];

    /// <summary>Run once, when the first scene stands built and none of its hooks has run.</summary>
    public List<Action> StartHooks { get; init; } = [];
}
