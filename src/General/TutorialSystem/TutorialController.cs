/*
 * Registers the tutorials listed in TutorialSettings and passes frame and physics updates to the
 * active one. OnLaunch fills the map and gives each tutorial this controller. A tutorial then asks
 * TryBeginTutorial to become active, and TryStopTutorial or TryDoneTutorial to end; false means
 * that it was refused.
 */
namespace Module.General.TutorialSystem;

public sealed class TutorialSettings : ScriptableSingleton<TutorialSettings>
{
    public List<TutorialBehavior> behaviors = [];

    public IReadOnlyList<TutorialBehavior> Behaviors => behaviors;
}

/// <summary>Knows the tutorials of the settings by id, and lets one run at a time.</summary>
[StartOrder(3)]
public sealed class TutorialController : MonoSingleton<TutorialController>
{
    readonly Dictionary<string, TutorialBehavior> tutorialsMap = [];
    TutorialBehavior? activeTutorial;

    /// <summary>With the tutorial's id.</summary>
    public event Action<string>? OnTutorialBreak, OnTutorialDone;

    public bool TryBeginTutorial(string id)
    {
        // The lookup writes straight into activeTutorial, so a hit activates the tutorial and a
        // miss leaves null, which does not block the next attempt.
        if (activeTutorial is not null)
            Log.Error($"Tutorial with id \"{activeTutorial.ID}\" already launched.");
        else if (tutorialsMap.TryGetValue(id, out activeTutorial))
            return true;
        else
            Log.Error($"There is no tutorial with id \"{id}\" in tutorials collection.");
        return false;
    }

    public bool TryStopTutorial() => TryEnd(OnTutorialBreak);

    public bool TryDoneTutorial() => TryEnd(OnTutorialDone);

    /// <summary>Calls back after so many scaled seconds.</summary>
    public Routine Invoke(Action? callback, float time) => StartRoutine(CallLater(callback, time));

    protected override void OnLaunch()
    {
        foreach (var tutorial in TutorialSettings.Instance.Behaviors)
        {
            // Ids must be unique: Add throws on a repeated one, which ends the loop before the
            // remaining tutorials are registered.
            tutorialsMap.Add(tutorial.ID, tutorial);
            tutorial.Initialize(this);
        }
    }

    protected override void Update() => activeTutorial?.Update();

    protected override void PhysicsUpdate() => activeTutorial?.FixedUpdate();

    static IEnumerator CallLater(Action? callback, float time)
    {
        yield return Wait.Seconds(time);
        callback?.Invoke();
    }

    bool TryEnd(Action<string>? listeners)
    {
        if (activeTutorial is not { } ended)
        {
            Log.Warning("No active tutorials.");
            return false;
        }

        // Cleared before the listeners run, so that one of them can begin another tutorial without
        // being refused.
        activeTutorial = null;
        listeners?.Invoke(ended.ID);
        return true;
    }
}
