namespace Wishnook.Engine.Scenes;

/// <summary>A scene on its way in. The old one runs on until this one may activate.</summary>
[Shared]
public sealed class SceneLoad
{
    public const float ReadyProgress = 0.9f;

    readonly Task[] warmUps;

    internal SceneLoad(SceneRecipe recipe)
    {
        Recipe = recipe;
        warmUps = recipe.StartWarmUps();
    }

    public bool AllowActivation { get; set; } = true;

    /// <summary>Holds at <see cref="ReadyProgress"/> until activation.</summary>
    public float Progress { get; private set; }

    public bool IsDone => Progress == 1;

    internal SceneRecipe Recipe { get; }

    public event Action? Completed;

    internal bool PollReady()
    {
        var finished = warmUps.Count(static task => task.IsCompleted);
        Progress = finished == warmUps.Length ? ReadyProgress : ReadyProgress * finished / warmUps.Length;
        return Progress == ReadyProgress && AllowActivation;
    }

    internal void Complete()
    {
        Progress = 1;
        foreach (var failed in warmUps.Where(task => task.IsFaulted))
            Log.Exception(failed.Exception!.GetBaseException());
        Log.GuardEach(Completed);
    }
}
