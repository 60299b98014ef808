namespace Wishnook.Engine.Scenes;

/// <summary>How to make a scene.</summary>
/// <param name="Build">Creates and wires the entities. No hook runs until it returns.</param>
[Shared]
public sealed record SceneRecipe(string Name, Action Build)
{
    /// <summary>Slow generation that <see cref="Build"/> will find cached. It runs in the background, so it creates no entity.</summary>
    public IReadOnlyList<Action> WarmUps { get; init; } = [];

    /// <summary>
    /// Whether its first load also builds it once in the background, in a <see cref="Rehearsal"/>. Then <see cref="WarmUps"/> need
    /// name only the largest jobs, which gain from running side by side.
    /// </summary>
    public bool IsRehearsed { get; init; }

    /// <param name="previewed">Given what the trial build found, on the scene's first load.</param>
    internal Task[] StartWarmUps(Action<ScenePreview> previewed)
    {
        var game = Runtime.Current.Game;
        IEnumerable<Action> jobs = IsRehearsed ? [.. WarmUps, Rehearse] : WarmUps;
        return [.. jobs.Select(Runtime.Current.Host.RunInBackground)];

        void Rehearse()
        {
            if (Rehearsal.RunOnce(game, Build) is { } preview)
                previewed(preview);
        }
    }
}
