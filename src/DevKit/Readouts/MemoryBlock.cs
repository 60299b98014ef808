namespace Tessary.DevPanel;

/// <summary>A bar of memory in use out of memory held, refreshed when it is shown and once a second after.</summary>
public abstract class MemoryBlock : SampledComponent
{
    public Label CurrentUsedText = null!, TotalAllocatedText = null!;
    public Slider Slider = null!;

    float lastRefresh;

    public abstract void TriggerRefresh();

    protected static long Megabytes(long bytes) => bytes / 1024 / 1024;

    protected static string Amount(long bytes) => $"<color=#FFFFFF>{Megabytes(bytes)}</color>MB";

    protected override void OnEnable()
    {
        base.OnEnable();
        TriggerRefresh();
    }

    protected override void OnSampled()
    {
        if (Time.Unscaled - lastRefresh <= 1)
            return;
        lastRefresh = Time.Unscaled;
        TriggerRefresh();
    }

    protected void ShowBar(long used, long total)
    {
        Slider.Max = Megabytes(total);
        Slider.SetSilently(Megabytes(used));
    }
}
