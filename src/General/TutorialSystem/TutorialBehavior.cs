namespace Module.General.TutorialSystem;

/// <summary>A tutorial: stages that are played one after another.</summary>
public class TutorialBehavior : Asset
{
    const string PREFS_KEY = "TutorialBehavior : ";

    public string id = "";
    public TutorialStage[] stages = [];

    TutorialController? tutorialController;
    TutorialSequencer? tutorialSequencer;

    public string ID => id;

    public virtual bool IsTutorialCompleted
    {
        get => Prefs.GetInt(PREFS_KEY + id) > 0;
        set => Prefs.SetFlag(PREFS_KEY + id, value);
    }

    // One that the settings do not list was never given a controller; asking the shared one gets it the proper refusal.
    TutorialController Controller => tutorialController ?? TutorialController.Instance!;
    TutorialSequencer Sequencer => tutorialSequencer ??= new(this);

    public virtual void Initialize(TutorialController controller)
    {
        tutorialController = controller;
        ReloadSequencer();
        OnInitialized();
    }

    /// <summary>Stops any play, and lines the stages up again.</summary>
    public virtual void ReloadSequencer()
    {
        Sequencer.Clear();
        Array.ForEach(stages, Sequencer.Add);
    }

    /// <summary>Whether a completed tutorial should begin again is for the caller to decide.</summary>
    public virtual void Begin()
    {
        if (!Controller.TryBeginTutorial(id))
            return;
        Sequencer.OnSequenceDone += Done;
        Sequencer.Play();
    }

    public virtual void Stop()
    {
        if (!Controller.TryStopTutorial())
            return;
        ReloadSequencer();
        Sequencer.OnSequenceDone -= Done;
    }

    public virtual void Done()
    {
        if (!Controller.TryDoneTutorial())
            return;
        Sequencer.OnSequenceDone -= Done;
        IsTutorialCompleted = true;
    }

    public virtual void Update() { }

    public virtual void FixedUpdate() { }

    public Routine Invoke(Action? callback, float time) => Controller.Invoke(callback, time);

    /// <summary>An asset cannot run routines, so this one runs on the controller.</summary>
    public Routine StartRoutine(IEnumerator steps) => Controller.StartRoutine(steps);

    protected virtual void OnInitialized() { }
}
