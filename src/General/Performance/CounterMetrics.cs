/*
 * Reads engine counters by name once per sampled frame. A subclass lists the names,
 * CreateRecorders makes one recorder for each in that order, and the subclass's properties fetch
 * them by position, so a name that is moved or inserted needs its indexes changed too.
 */
namespace Module.General.Analytics.Performance;

/// <summary>A group whose measures are the engine's counters.</summary>
public abstract class CounterMetrics : Metrics
{
    /// <summary>
    /// Replaced whole at each SetEnabled call, even one that disables, so a recorder held from
    /// before gets no more samples.
    /// </summary>
    CustomProfilerRecorder[] recorders = [];

    protected abstract string[] CounterNames { get; }

    protected CustomProfilerRecorder this[int index] => recorders[index];

    public override void Sample(in ProfilerFrame frame)
    {
        foreach (var recorder in recorders)
            recorder.SampleValue();
    }

    /// <summary>
    /// The base constructor calls this before a subclass constructor's body runs, so CounterNames
    /// must not rely on what such a body sets.
    /// </summary>
    protected override void CreateRecorders() =>
        recorders = [.. CounterNames.Select(name => new CustomProfilerRecorder(name, KEEP_DATA_SECONDS))];
}

public sealed class MemoryMetrics : CounterMetrics
{
    public CustomProfilerRecorder GcReservedMemory => this[0];
    public CustomProfilerRecorder GcUsedMemory => this[1];
    public CustomProfilerRecorder TotalReservedMemory => this[2];
    public CustomProfilerRecorder TotalUsedMemory => this[3];
    public CustomProfilerRecorder TextureCount => this[4];
    public CustomProfilerRecorder TextureMemory => this[5];

    protected override string[] CounterNames =>
        ["GC Reserved Memory", "GC Used Memory", "Total Reserved Memory", "Total Used Memory", "Texture Count", "Texture Memory"];
}

public sealed class RenderMetrics : CounterMetrics
{
    public CustomProfilerRecorder SetPassCalls => this[0];
    public CustomProfilerRecorder DrawCalls => this[1];
    public CustomProfilerRecorder Vertices => this[2];
    public CustomProfilerRecorder Batches => this[3];
    public CustomProfilerRecorder ShadowCaster => this[4];

    protected override string[] CounterNames =>
        ["SetPass Calls Count", "Draw Calls Count", "Vertices Count", "Static Batches Count", "Shadow Casters Count"];
}
