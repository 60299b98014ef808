/*
 * Lets static code start routines: Run hands each one to a component on an entity kept across
 * scenes.
 */
namespace Vantrel.Master;

/// <summary>Runs the services' routines, which outlast any scene.</summary>
public sealed class Coroutines : Component
{
    static readonly PerRun<Coroutines> runner = new(() =>
    {
        var entity = new Entity("VantrelMasterCoroutines");
        entity.KeepAcrossScenes();
        return entity.Add<Coroutines>();
    });

    public static void Run(IEnumerator routine) => runner.Value.StartRoutine(routine);
}
