namespace Module.General.Analytics.Performance;

/// <summary>A group of measures. Enabling it starts them afresh.</summary>
public abstract class Metrics
{
    /// <summary>How many samples each recorder keeps.</summary>
    protected const int KEEP_DATA_SECONDS = 60;

    protected Metrics() => SetEnabled(true);

    public bool IsEnabled { get; private set; }

    /// <summary>Whether it is to be sampled.</summary>
    public virtual bool IsValid => IsEnabled;

    public void SetEnabled(bool value)
    {
        IsEnabled = value;
        CreateRecorders();
    }

    public abstract void Sample(in ProfilerFrame frame);

    protected abstract void CreateRecorders();

    /// <summary>The mean of every value that it was ever given.</summary>
    public sealed class AverageCounter
    {
        long count;

        public float Average { get; private set; }

        public static implicit operator float(AverageCounter counter) => counter.Average;

        public void Increase(float value) => Average += (value - Average) / ++count;
    }
}

public sealed class CpuMetrics : Metrics
{
    /// <summary>Milliseconds of updates.</summary>
    public CustomPerformanceRecorder<float> CpuTime { get; private set; } = null!;

    public override void Sample(in ProfilerFrame frame) => CpuTime.SampleValue((float)frame.UpdateTime * 1000);

    protected override void CreateRecorders() => CpuTime = new(KEEP_DATA_SECONDS, "CPU Time");
}

public sealed class GpuMetrics : Metrics
{
    readonly Func<long?> nanoseconds = Counters.Find(Counters.GpuTime);

    /// <summary>Milliseconds on the graphics card.</summary>
    public CustomPerformanceRecorder<float> GpuTime { get; private set; } = null!;

    public override bool IsValid => IsEnabled && nanoseconds() is not null;

    public override void Sample(in ProfilerFrame frame) => GpuTime.SampleValue((nanoseconds() ?? 0) / 1e6f);

    protected override void CreateRecorders() => GpuTime = new(KEEP_DATA_SECONDS, Counters.GpuTime);
}
