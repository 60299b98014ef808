/*
 * Owns the groups of measures and feeds them from a FrameProfiler on its own entity. Initialize
 * subscribes Sample to FrameEnded; each recorded frame then goes to the groups that are valid, and
 * OnUpdateFinished is raised last, so its listeners find that frame already counted.
 */
namespace Module.General.Analytics.Performance;

/// <summary>Samples memory, rendering, processor time and frame rate once for each drawn frame.</summary>
[StartOrder(5)]
public sealed class PerformanceAnalytics : MonoSingleton<PerformanceAnalytics>
{
    static readonly PerRun<Action?> updateFinished = new();

    /// <summary>After each frame's sampling.</summary>
    public static event Action? OnUpdateFinished
    {
        add => updateFinished.Value += value;
        remove => updateFinished.Value -= value;
    }

    public RenderMetrics RenderMetrics { get; } = new();
    public MemoryMetrics MemoryMetrics { get; } = new();
    public GpuMetrics GPUMetrics { get; } = new();
    public FpsMetrics FPSMetrics { get; } = new();
    public CpuMetrics CPUMetrics { get; } = new();

    /// <summary>
    /// Does nothing without an instance. It switches the whole entity, which also carries the
    /// FrameProfiler.
    /// </summary>
    public static void SetActive(bool value) => Instance?.Entity.ActiveSelf = value;

    public IFrameDataProvider GetFrameDataProvider() => Entity.GetOrAdd<FrameProfiler>();

    /// <summary>Every recorder's samples, a line each.</summary>
    public string CollectAllAvailableData()
    {
        // Works before the first frame too: a recorder without samples prints as [], and the
        // average and medians are 0.
        var (memory, render, fps) = (MemoryMetrics, RenderMetrics, FPSMetrics);
        object[] lines =
        [
            memory.TextureCount, memory.TextureMemory, memory.GcReservedMemory, memory.GcUsedMemory,
            memory.TotalReservedMemory, memory.TotalUsedMemory,
            render.Batches, render.Vertices, render.DrawCalls, render.ShadowCaster, render.SetPassCalls,
            GPUMetrics.GpuTime, CPUMetrics.CpuTime, fps.Fps, fps.MaxDeltaTimes,
            $"AverageFPS: {fps.AverageFPS}", $"FpsMedianSamples: {fps.FpsMedianSamples}", $"FpsMedianTotal: {fps.FpsMedianTotal}",
        ];
        return string.Concat(lines.Select(line => $"{line}\n"));
    }

    protected override void Initialize()
    {
        base.Initialize();
        Entity.GetOrAdd<FrameProfiler>().FrameEnded += Sample;
    }

    void Sample(ProfilerFrame frame)
    {
        foreach (var group in (ReadOnlySpan<Metrics>)[MemoryMetrics, RenderMetrics, GPUMetrics, CPUMetrics, FPSMetrics])
        {
            // Passes over a disabled group, and GPUMetrics while its counter has no reading, which
            // would otherwise be recorded as 0.
            if (group.IsValid)
                group.Sample(frame);
        }

        updateFinished.Value?.Invoke();
    }
}
