namespace Wishnook.Engine.Scenes;

/// <summary>Changes scenes.</summary>
public sealed class SceneDirector
{
    SceneRecipe? open;
    SceneLoad? pending;
    Action? loaded;
    float openedAt;

    internal SceneDirector() { }

    /// <summary>-1 for a scene that is not in the game's list.</summary>
    public static int ActiveIndex => Instance.open is { } recipe ? Runtime.Current.Game.Scenes.IndexOf(recipe) : -1;

    public static string ActiveName => Instance.open?.Name ?? "";

    /// <summary>The load under way, if any.</summary>
    public static SceneLoad? Pending => Instance.pending;

    /// <summary>Scaled seconds since the scene opened.</summary>
    public static float TimeInScene => Time.Scaled - Instance.openedAt;

    static SceneDirector Instance => Runtime.Current.Director;

    /// <summary>After the new scene's creation hooks, before its first frame.</summary>
    public static event Action? Loaded
    {
        add => Instance.loaded += value;
        remove => Instance.loaded -= value;
    }

    public static SceneLoad Load(int index) => Load(Runtime.Current.Game.Scenes[index]);

    public static SceneLoad Load(string name) => Load(RecipeOf(name));

    /// <summary>Takes the place of any load under way.</summary>
    public static SceneLoad Load(SceneRecipe recipe) => Instance.pending = new SceneLoad(recipe);

    internal static SceneRecipe RecipeOf(string name) =>
        Runtime.Current.Game.Scenes.Find(recipe => recipe.Name == name) ?? throw new ArgumentException($"No scene is called {name}.");

    internal void OpenFirstScene()
    {
        var game = Runtime.Current.Game;
        Open(game.Scenes.FirstOrDefault(), () => game.StartHooks.ForEach(Log.GuardEach));
        Log.GuardEach(loaded);
    }

    internal void Advance()
    {
        if (pending is not { } load || !load.PollReady())
            return;
        pending = null;
        Runtime.Current.Stage.Clear(includingKept: false);
        Open(load.Recipe);
        Log.GuardEach(loaded);
        load.Complete();
        // The old scene and the building of the new one leave much behind, which would otherwise wait for the heap to fill.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
    }

    void Open(SceneRecipe? recipe, Action? beforeHooks = null)
    {
        (open, openedAt) = (recipe, Time.Scaled);
        Runtime.Current.Stage.Assemble(() => recipe?.Build(), beforeHooks);
    }
}
