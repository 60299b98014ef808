/*
 * Sends copies of one entity along a path at staggered times. SendToFlyBatch creates every copy at
 * once and schedules its launch; Launch passes the copy to SendToFly, and the landing of the last
 * one removes the batch. The Batch record gathers the schedule ids, flight ids and copies, so
 * BreakBatchFly can stop copies that are waiting as well as those in the air.
 */
namespace Rovan.EffectsSystem;

public sealed partial class EffectsManager
{
    readonly Dictionary<Guid, Batch> batches = [];

    /// <summary>Launches copies of <paramref name="sample"/> one after another, and destroys them all when the last has landed.</summary>
    /// <param name="onCreateCallback">Gets each copy, its index and the delay of its launch.</param>
    public Guid SendToFlyBatch(
        Entity sample, Vector3[] path, float flyDuration, float launchDuration, int batchSize, bool unscaled,
        Action<Entity, int, float>? onCreateCallback = null, Action? onLaunchComplete = null, Action? onFirstItemFlyComplete = null,
        Action? onLastItemFlyComplete = null, Curve? ease = null, Vector3? targetScale = null, float launchDelay = 0)
    {
        var (id, batch) = (Ids.New(), new Batch([], [], []));
        batches.Add(id, batch);
        // Launches are spaced by launchDuration / batchSize: 4 copies over 2 seconds start at 0,
        // 0.5, 1 and 1.5 seconds, plus launchDelay.
        for (var i = 0; i < batchSize; i++)
            Prepare(i, launchDelay + launchDuration * i / batchSize);

        // Whoever waits for the landing would otherwise wait for ever.
        if (batchSize <= 0)
        {
            onLaunchComplete?.Invoke();
            LandLast();
        }

        return id;

        void Prepare(int index, float delay)
        {
            var clone = sample.Instantiate(sample.Parent);
            (clone.Name, clone.SiblingIndex) = ($"{sample.Name} projectile {index}", sample.SiblingIndex);
            onCreateCallback?.Invoke(clone, index, delay);
            batch.Projectiles.Add(clone);
            batch.Scheduled.Add(ScheduleManager.Instance.Schedule(this, delay, () => Launch(clone, index), unscaled));
        }

        void Launch(Entity clone, int index)
        {
            var isLast = index == batchSize - 1;
            // The last copy is tested first, so a batch of one reports only onLastItemFlyComplete.
            var onLanded = isLast ? LandLast : index == 0 ? onFirstItemFlyComplete : null;
            batch.Flights.Add(SendToFly(clone, path, flyDuration, onLanded, ease, targetScale, unscaled));
            if (isLast)
                onLaunchComplete?.Invoke();
        }

        void LandLast()
        {
            // Runs before the removal, so the copies still exist during the callback.
            onLastItemFlyComplete?.Invoke();
            RemoveBatch(id);
        }
    }

    /// <summary>None of its callbacks runs.</summary>
    public void BreakBatchFly(Guid batchId)
    {
        if (!batches.TryGetValue(batchId, out var batch))
            return;
        batch.Scheduled.ForEach(ScheduleManager.Instance.UnSchedule);
        // Completing the flights would run their landing callbacks. Those that have already landed
        // are unknown to BreakFly, which skips them.
        batch.Flights.ForEach(flight => BreakFly(flight, complete: false));
        RemoveBatch(batchId);
    }

    void RemoveBatch(Guid id)
    {
        // The entry goes first, so if onLastItemFlyComplete breaks its own batch, the second
        // removal finds nothing to destroy.
        if (batches.Remove(id, out var batch))
            batch.Projectiles.ForEach(clone => clone.Destroy());
    }

    sealed record Batch(List<Guid> Scheduled, List<Guid> Flights, List<Entity> Projectiles);
}
