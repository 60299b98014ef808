namespace Wishnook.Engine.Scenes;

/// <summary>A scene on its way in. The old one runs on until this one may activate.</summary>
[Shared]
public sealed class SceneLoad
{
    public const float ReadyProgress = 0.9f;

    Task[]? warmUps;
    volatile ScenePreview? preview;

    internal SceneLoad(SceneRecipe recipe) => Recipe = recipe;

    /// <summary>What the scene will show first, once its trial build has found it; null before, and for a scene without one.</summary>
    public ScenePreview? Preview => preview;

    public bool AllowActivation { get; set; } = true;

    /// <summary>Holds at <see cref="ReadyProgress"/> until activation.</summary>
    public float Progress { get; private set; }

    public bool IsDone => Progress == 1;

    internal SceneRecipe Recipe { get; }

    public event Action? Completed;

    internal bool PollReady()
    {
        // Not before the next frame, so that the frame which asked for the scene is drawn before its work crowds the machine:
        // the game's first picture would otherwise wait on collections of the heap that the work fills.
        warmUps ??= Recipe.StartWarmUps(found => preview = found);
        var finished = warmUps.Count(static task => task.IsCompleted);
        Progress = finished == warmUps.Length ? ReadyProgress : ReadyProgress * finished / warmUps.Length;
        return Progress == ReadyProgress && AllowActivation;
    }

    internal void Complete()
    {
        Progress = 1;
        foreach (var failed in warmUps!.Where(task => task.IsFaulted))
            Log.Exception(failed.Exception!.GetBaseException());
        Log.GuardEach(Completed);
    }
}
