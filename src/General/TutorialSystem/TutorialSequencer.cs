namespace Module.General.TutorialSystem;

/// <summary>Plays a queue of stages. One that is over at once costs no frame.</summary>
public sealed class TutorialSequencer(TutorialBehavior tutorialBehavior)
{
    readonly Queue<TutorialStage> stages = [];

    // Stands for the play under way. A stage may stop it before its routine has even been handed back.
    object? play;

    public event Action? OnSequenceDone;

    public void Add(TutorialStage stage) => stages.Enqueue(stage);

    public void Clear()
    {
        Stop();
        stages.Clear();
    }

    public void Play()
    {
        if (play is null)
            tutorialBehavior.StartRoutine(PlayStages(play = new()));
        else
            Log.Warning($"TutorialSequencer for {tutorialBehavior.ID} is already playing!");
    }

    /// <summary>The current stage stays at the front of the queue.</summary>
    public void Stop()
    {
        if (play is null)
            return;
        play = null;
        if (stages.TryPeek(out var stage))
            stage.Deinitialize();
    }

    IEnumerator PlayStages(object mine)
    {
        while (play == mine && stages.TryPeek(out var stage))
        {
            stage.Initialize(tutorialBehavior);
            while (play == mine && stage.OnUpdate() == TutorialStage.StageState.Running)
                yield return null;
            if (play == mine)
                stages.Dequeue().Deinitialize();
        }

        if (play != mine)
            yield break;
        play = null;
        OnSequenceDone?.Invoke();
    }
}
