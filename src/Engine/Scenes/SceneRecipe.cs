namespace Wishnook.Engine.Scenes;

/// <summary>How to make a scene.</summary>
/// <param name="Build">Creates and wires the entities. No hook runs until it returns.</param>
[Shared]
public sealed record SceneRecipe(string Name, Action Build)
{
    /// <summary>Slow generation that <see cref="Build"/> will find cached. It runs in the background, so it creates no entity.</summary>
    public IReadOnlyList<Action> WarmUps { get; init; } = [];
}
