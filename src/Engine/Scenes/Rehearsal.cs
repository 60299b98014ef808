using System.Collections.Concurrent;

namespace Wishnook.Engine.Scenes;

/// <summary>
/// Builds a scene in a throwaway run, where no hook runs and nothing is saved. Whatever the scene makes once for the process
/// (models, clips, compiled code) is then ready when the real one is built, with no list of it to keep.
/// </summary>
internal static class Rehearsal
{
    static readonly ConcurrentDictionary<Action, Lazy<Task<ScenePreview>>> begun = new();

    public static ScenePreview RunOnce(GameDefinition game, Action build) =>
        begun.GetOrAdd(build, _ => new(() => Begin(game, build))).Value.GetAwaiter().GetResult();

    // A thread holds one run at a time, and the caller's may be the game's own.
    static Task<ScenePreview> Begin(GameDefinition game, Action build) => Task.Factory.StartNew(() =>
    {
        using var host = new HeadlessHost(game with { Scenes = [], StartHooks = [] });
        var stage = host.Runtime.Stage;
        (stage.IsBuildingTemplate, stage.RehearsedRoots) = (true, []);
        build();
        WalkableArea.BakeAhead(stage.RehearsedRoots);
        return ScenePreview.Of(stage.RehearsedRoots);
    }, TaskCreationOptions.LongRunning);
}
