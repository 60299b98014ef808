/*
 * Records the order of lifecycle hooks as text such as "a.update", for tests to compare with one
 * expected line. All Diarist components write to one diary, and tests can add entries of their own
 * through Write, so hooks and other events appear in a single sequence. Read empties the diary, so
 * a test calls it first to discard the setup and again to see what followed.
 */
namespace Wishnook.Engine.Tests.Scenes;

/// <summary>Writes its hooks into the run's diary.</summary>
class Diarist : Component
{
    /// <summary>
    /// Held per run rather than as a plain static, so entries do not carry over from one test's
    /// world to the next.
    /// </summary>
    static readonly PerRun<List<string>> diary = new(() => []);

    public Action<string>? onHook;

    /// <summary>The entries since the last reading.</summary>
    public static string Read()
    {
        var entries = string.Join(' ', diary.Value);
        diary.Value.Clear();
        return entries;
    }

    public static void Write(string entry) => diary.Value.Add(entry);

    protected internal override void OnCreate() => Note("create");

    protected internal override void OnEnable() => Note("enable");

    protected internal override void OnStart() => Note("start");

    protected internal override void PhysicsUpdate() => Note("physics");

    protected internal override void Update() => Note("update");

    protected internal override void LateUpdate() => Note("late");

    protected internal override void OnDisable() => Note("disable");

    protected internal override void OnDestroy() => Note("destroy");

    protected internal override void OnPauseChanged(bool paused) => Note(paused ? "pause" : "resume");

    void Note(string hook)
    {
        // The entry is written before the callback, so a hook that throws still shows in the
        // diary.
        Write($"{Entity.Name}.{hook}");
        onHook?.Invoke(hook);
    }
}

/// <summary>
/// The lower order puts its hooks before those of a plain Diarist, even one created earlier.
/// </summary>
[RunOrder(-1)]
sealed class EarlyDiarist : Diarist;
