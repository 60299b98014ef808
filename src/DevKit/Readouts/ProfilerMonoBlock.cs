namespace Tessary.DevPanel;

/// <summary>The garbage-collected heap.</summary>
public sealed class ProfilerMonoBlock : MemoryBlock
{
    public Entity NotSupportedMessage = null!;

    static long Used => Counters.Find("GC Used Memory")() ?? 0;

    public override void TriggerRefresh()
    {
        var used = Used;
        var isSupported = used > 0;
        // The heap's size is as of the last collection, and may have been outgrown since.
        var total = isSupported ? Math.Max(GC.GetGCMemoryInfo().TotalCommittedBytes, used) : GC.GetTotalMemory(forceFullCollection: false);
        NotSupportedMessage.ActiveSelf = !isSupported;
        CurrentUsedText.Entity.ActiveSelf = isSupported;
        ShowBar(used, total);
        TotalAllocatedText.Text = $"Total: {Amount(total)}";
        if (Megabytes(used) > 0)
            CurrentUsedText.Text = Amount(used);
    }

    public void TriggerCollection()
    {
        GC.Collect();
        TriggerRefresh();
    }
}
