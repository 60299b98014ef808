namespace Jorn.Core;

/// <summary>Runs routines for objects that are not components. It survives scene loads.</summary>
public sealed class Coroutines : Component
{
    static readonly PerRun<Coroutines> runner = new(() =>
    {
        var entity = new Entity("Coroutines");
        entity.KeepAcrossScenes();
        return entity.Add<Coroutines>();
    });

    public static Routine StartCoroutine(IEnumerator steps) => runner.Value.StartRoutine(steps);

    /// <summary>Clears the caller's handle too.</summary>
    public static void StopCoroutine(ref Routine? routine)
    {
        routine?.Stop();
        routine = null;
    }
}
