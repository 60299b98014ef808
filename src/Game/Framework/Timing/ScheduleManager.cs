/*
 * Keeps pending callbacks as entries in one map, with their ids in one of two lists by clock,
 * scaled or unscaled. Each Update runs the due entries of the scaled list, then of the unscaled
 * one, and only afterwards removes what has run or been cancelled. Running and cancelling merely
 * queue the id, so neither list shrinks while it is being walked. Late actions have a queue of
 * their own, served in LateUpdate without any clock.
 */
namespace Rovan.Schedule;

/// <summary>Runs callbacks later, each at most once. What is pending goes with the scene.</summary>
public sealed class ScheduleManager : AbstractSingleton<ScheduleManager>, IScheduler
{
    const float NEXT_FRAME_DELAY = 0;

    public bool log;

    readonly List<Guid> simpleSchedules = [];
    readonly List<Guid> unscaleSchedules = [];
    readonly Queue<Guid> queueOnRemoveSchedules = [];
    readonly Queue<Action?> lateUpdateActions = [];
    readonly Dictionary<Guid, SchedulerContainer> containersMap = [];

    IEnumerable<SchedulerContainer> Pending => simpleSchedules.Concat(unscaleSchedules).Select(id => containersMap[id]);

    public Guid Schedule(object? source, float delay, Action? callback, bool useUnscaledTime = false)
    {
        // The delay becomes a due time: 2.5 asked for when the chosen clock stands at 10 is due at
        // 12.5.
        var entry = new SchedulerContainer(Ids.New(), source, (useUnscaledTime ? Time.Unscaled : Time.Scaled) + delay, callback);
        containersMap.Add(entry.Id, entry);
        (useUnscaledTime ? unscaleSchedules : simpleSchedules).Add(entry.Id);
        return entry.Id;
    }

    public Guid ScheduleNextFrame(object? source, Action? callback) => Schedule(source, NEXT_FRAME_DELAY, callback);

    public void ScheduleLateUpdate(Action? action) => lateUpdateActions.Enqueue(action);

    public void UnSchedule(Guid id)
    {
        if (containersMap.ContainsKey(id) && !queueOnRemoveSchedules.Contains(id))
            queueOnRemoveSchedules.Enqueue(id);
    }

    /// <summary>
    /// Sources match by reference and callbacks by delegate equality, so pass the same target and
    /// method that were scheduled.
    /// </summary>
    public void UnSchedule(object? source, Action? callback) =>
        UnSchedule(Pending.FirstOrDefault(entry => entry.Source == source && entry.Callback == callback).Id);

    public void UnScheduleAll(object? source)
    {
        foreach (var entry in Pending.Where(entry => entry.Source == source))
            UnSchedule(entry.Id);
    }

    protected override void Update()
    {
        RunDue(simpleSchedules, Time.Scaled);
        RunDue(unscaleSchedules, Time.Unscaled);
        while (queueOnRemoveSchedules.TryDequeue(out var id))
        {
            if (!simpleSchedules.Remove(id))
                unscaleSchedules.Remove(id);
            containersMap.Remove(id);
        }
    }

    // What a late action queues waits for the next frame.
    protected override void LateUpdate()
    {
        for (var left = lateUpdateActions.Count; left > 0; left--)
            Call(lateUpdateActions.Dequeue());
    }

    static void Call(Action? callback) => Log.Guard(callback, static callback => callback?.Invoke());

    void RunDue(List<Guid> schedules, float now)
    {
        // The count is taken beforehand, so an entry that a callback adds to this list waits for
        // the next Update, even with no delay.
        for (int i = 0, count = schedules.Count; i < count; i++)
        {
            var entry = containersMap[schedules[i]];
            if (now < entry.Delay || queueOnRemoveSchedules.Contains(entry.Id))
                continue;
            // Queued before the call, so that a callback which cancels itself adds no second
            // removal.
            queueOnRemoveSchedules.Enqueue(entry.Id);
            if (log)
                MyDebug.LogError($"Call {entry.Source}");
            Call(entry.Callback);
        }
    }

    /// <param name="Delay">The due time on the entry's clock.</param>
    readonly record struct SchedulerContainer(Guid Id, object? Source, float Delay, Action? Callback);
}
