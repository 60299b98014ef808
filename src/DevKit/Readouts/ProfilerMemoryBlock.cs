namespace Tessary.DevPanel;

/// <summary>The memory of the whole process, as the counters last measured it.</summary>
public sealed class ProfilerMemoryBlock : MemoryBlock
{
    static readonly Func<long?> used = Counters.Find("Total Used Memory"), reserved = Counters.Find("Total Reserved Memory");

    public override void TriggerRefresh()
    {
        var (used, reserved) = (ProfilerMemoryBlock.used() ?? 0, ProfilerMemoryBlock.reserved() ?? 0);
        ShowBar(used, reserved);
        CurrentUsedText.Text = Amount(used);
        TotalAllocatedText.Text = $"Reserved: {Amount(reserved)}";
    }

    public void TriggerCleanup() => StartRoutine(CleanUp());

    IEnumerator CleanUp()
    {
        GC.Collect();
        // Native pictures and fonts that nothing refers to are let go by their finalizers.
        yield return Wait.Until(IsDone(Task.Run(GC.WaitForPendingFinalizers)));
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        TriggerRefresh();

        static Func<bool> IsDone(Task task) => () => task.IsCompleted;
    }
}
