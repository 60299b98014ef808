/*
 * Ready-made states for StateMachine, which runs Execute as a routine and looks at the links only
 * when that has ended. The callbacks therefore run before a link is followed.
 */
namespace Wishnook.Game.Framework.SceneFlow;

/// <summary>Calls back a frame after it is entered.</summary>
public sealed class State(Action? onExecute = null) : AbstractState
{
    public override IEnumerator Execute()
    {
        yield return null;
        onExecute?.Invoke();
    }
}

/// <summary>Waits for so many scaled seconds.</summary>
public sealed class DelayState(float delayInSeconds) : AbstractState
{
    public override string Name => nameof(DelayState);

    public override IEnumerator Execute()
    {
        // Zero or less ends the state without a wait.
        if (delayInSeconds > 0)
            yield return Wait.Seconds(delayInSeconds);
    }
}

/// <summary>Time stands still while it is current.</summary>
public sealed class PauseState(Action? onPause = null) : AbstractState
{
    public override string Name => nameof(PauseState);

    public override void Enter()
    {
        MyTime.timeScale = 0;
        onPause?.Invoke();
    }

    public override IEnumerator Execute()
    {
        // The routine ends after a frame, but time stays stopped until the machine leaves the
        // state and calls Exit.
        yield return null;
    }

    public override void Exit() => MyTime.timeScale = 1;
}

public sealed class LoadSceneState(SceneController sceneController, string scene, Action? onLoadCompleted = null) : AbstractState
{
    public override string Name => $"LoadSceneState: {scene}";

    public override IEnumerator Execute()
    {
        yield return sceneController.LoadScene(scene);
        // Runs only after the previous scene is unloaded and this one has loaded.
        onLoadCompleted?.Invoke();
    }
}

public sealed class UnloadLastSceneState(SceneController sceneController) : AbstractState
{
    public override IEnumerator Execute() => sceneController.UnloadLastScene();
}
