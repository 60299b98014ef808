namespace Module.General.TutorialSystem;

/// <summary>A step of a tutorial. It ends when it stops running; the tutorial goes on whether it succeeded or not.</summary>
public abstract class TutorialStage : Asset
{
    public enum StageState : byte { None, Running, Success, Failure }

    public StageState Result { get; protected set; } = StageState.Running;

    protected TutorialBehavior tutorialBehavior { get; private set; } = null!;

    public virtual void Initialize(TutorialBehavior tutorialBehavior)
    {
        this.tutorialBehavior = tutorialBehavior;
        Result = StageState.Running;
        OnInitialized();
    }

    public virtual void Deinitialize() { }

    /// <summary>Asked once a frame.</summary>
    public virtual StageState OnUpdate() => Result;

    protected virtual void OnInitialized() { }

    protected Routine Invoke(Action? callback, float time) => tutorialBehavior.Invoke(callback, time);

    protected Routine StartRoutine(IEnumerator steps) => tutorialBehavior.StartRoutine(steps);
}
