/*
 * Holds the started routines and advances them in order of starting. Advance serves those not
 * waiting for the end of the frame; AdvanceEndOfFrame serves the rest, then drops the stopped
 * ones.
 */
namespace Wishnook.Engine.Timing;

internal sealed class RoutineRunner
{
    readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerator steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.IsAlive() || !owner.Entity.IsActive)
        {
            Log.Error($"A routine cannot start on {owner}: it is not active.");
            routine.Stop();
            return routine;
        }

        // Listed and flagged before its first steps run, so that a StopAll made by those steps
        // reaches it.
        routines.Add(routine);
        owner.HasRoutines = true;
        routine.Advance();
        return routine;
    }

    public void StopAll(Component owner)
    {
        if (!owner.HasRoutines)
            return;
        owner.HasRoutines = false;
        foreach (var routine in routines)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public void Advance() => Advance(endOfFrame: false);

    public void AdvanceEndOfFrame()
    {
        Advance(endOfFrame: true);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    void Advance(bool endOfFrame)
    {
        // Steps may start routines and lengthen the list; the fixed count leaves those out, as
        // Start has already advanced them.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].AwaitsEndOfFrame == endOfFrame)
                routines[i].Advance();
        }
    }
}
