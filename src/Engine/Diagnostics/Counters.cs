namespace Wishnook.Engine.Diagnostics;

/// <summary>Figures about the running game, by name. One that nothing measures reads as null.</summary>
public static class Counters
{
    /// <summary>Nanoseconds, if a renderer can time the graphics card.</summary>
    public const string GpuTime = "GPU Time";

    static readonly PerRun<Dictionary<string, Func<long?>>> sources = new(() => new()
    {
        ["GC Used Memory"] = () => GC.GetTotalMemory(forceFullCollection: false),
        ["GC Reserved Memory"] = Occasionally(() => GC.GetGCMemoryInfo().TotalCommittedBytes),
        ["Total Used Memory"] = Occasionally(() => Machine.ProcessMemory().Used),
        ["Total Reserved Memory"] = Occasionally(() => Machine.ProcessMemory().Reserved),
        ["Draw Calls Count"] = () => Drawing.FrameCount > 0 ? Drawing.Last.DrawCalls : null,
        ["Vertices Count"] = () => Drawing.FrameCount > 0 ? Drawing.Last.Triangles * 3L : null,
    });

    /// <summary>For a host that can measure more.</summary>
    public static void Provide(string name, Func<long?> source) => sources.Value[name] = source;

    public static Func<long?> Find(string name) => () => sources.Value.TryGetValue(name, out var source) ? source() : null;

    // Asking the system is slow and allocates, so these answers are kept for a while.
    static Func<long?> Occasionally(Func<long> measure)
    {
        const float keptSeconds = 2;
        var (value, staleAt) = (0L, 0f);
        return () =>
        {
            if (Time.Unscaled >= staleAt)
                (value, staleAt) = (measure(), Time.Unscaled + keptSeconds);
            return value;
        };
    }
}
