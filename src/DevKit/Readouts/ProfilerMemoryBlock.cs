namespace Tessary.DevPanel;

/// <summary>The memory of the whole process.</summary>
public sealed class ProfilerMemoryBlock : MemoryBlock
{
    public override void TriggerRefresh()
    {
        var (used, reserved) = Machine.ProcessMemory();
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
