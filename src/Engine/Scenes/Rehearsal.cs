using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Wishnook.Engine.Scenes;

/// <summary>
/// Builds a scene in a throwaway run, where no hook runs and nothing is saved. Whatever the scene makes once for the process
/// (models, clips, compiled code) is then ready when the real one is built, with no list of it to keep.
/// </summary>
internal static class Rehearsal
{
    static readonly ConcurrentDictionary<Action, Lazy<Task<StrongBox<ScenePreview?>>>> begun = new();

    /// <returns>What the scene shows first, to the first caller alone, so that it is not kept for the process.</returns>
    public static ScenePreview? RunOnce(GameDefinition game, Action build)
    {
        var found = begun.GetOrAdd(build, _ => new(() => Begin(game, build))).Value.GetAwaiter().GetResult();
        return Interlocked.Exchange(ref found.Value, null);
    }

    // A thread holds one run at a time, and the caller's may be the game's own.
    static Task<StrongBox<ScenePreview?>> Begin(GameDefinition game, Action build) => Task.Factory.StartNew(() =>
    {
        using var host = new HeadlessHost(game with { Scenes = [], StartHooks = [] });
        var stage = host.Runtime.Stage;
        (stage.IsBuildingTemplate, stage.RehearsedRoots) = (true, []);
        build();
        WalkableArea.BakeAhead(stage.RehearsedRoots);
        return new StrongBox<ScenePreview?>(ScenePreview.Of(stage.RehearsedRoots));
    }, TaskCreationOptions.LongRunning);
}
