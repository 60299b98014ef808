namespace Module.General.Analytics.Performance;

/// <summary>The latest samples of one measure, oldest first.</summary>
public class CustomPerformanceRecorder<T>(int capacity, string? name = null) : Queue<T>(capacity)
{
    public string? Name { get; } = name;
    public new int Capacity { get; } = capacity;
    public virtual T CurrentValue { get; protected set; } = default!;

    public virtual void SampleValue(T value)
    {
        CurrentValue = value;
        if (Count >= Capacity)
            TryDequeue(out _);
        Enqueue(value);
    }

    public override string ToString() => (string.IsNullOrEmpty(Name) ? "" : $"{Name}: ") + this.CollectionToString();
}

/// <summary>Records one of the engine's counters, by its name.</summary>
public sealed class CustomProfilerRecorder(string statName, int capacity) : CustomPerformanceRecorder<long>(capacity, statName)
{
    readonly Func<long?> recorder = Counters.Find(statName);

    /// <summary>False while this platform cannot give the figure. Nothing is recorded then.</summary>
    public bool IsAvailable => recorder() is not null;

    public override long CurrentValue => recorder() ?? 0;

    public override void SampleValue(long value = 0)
    {
        if (value != 0)
            Log.Warning("You don't need to pass the value to SampleValue() of CustomProfilerRecorder.");
        if (recorder() is { } reading)
            base.SampleValue(reading);
    }
}
