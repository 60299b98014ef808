/*
 * Shows the managed heap's use against its committed size, both read from counters. If the use
 * reads as null or zero, the block counts as unsupported: it shows a message, hides the used
 * amount and takes its total from the collector.
 */
namespace Tessary.DevPanel;

/// <summary>The garbage-collected heap.</summary>
public sealed class ProfilerMonoBlock : MemoryBlock
{
    public Entity NotSupportedMessage = null!;

    static readonly Func<long?> used = Counters.Find("GC Used Memory"), committed = Counters.Find("GC Reserved Memory");

    static long Used => used() ?? 0;

    public override void TriggerRefresh()
    {
        // Read once, so that the test, the bar and the text agree.
        var used = Used;
        var isSupported = used > 0;
        // The heap's size is as of the last collection, and may have been outgrown since.
        var total = isSupported ? Math.Max(committed() ?? 0, used) : GC.GetTotalMemory(forceFullCollection: false);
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
