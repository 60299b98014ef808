namespace Module.General.Analytics.Performance;

/// <summary>The frame rate, by real time: a pause does not disturb it.</summary>
public sealed class FpsMetrics : Metrics
{
    AverageCounter averageFPS = null!;

    // How many frames had each rate.
    SortedDictionary<int, int> fpsStat = null!;

    float maxDelta, stretch;

    public CustomPerformanceRecorder<int> Fps { get; private set; } = null!;

    /// <summary>The longest frame of each of the last seconds.</summary>
    public CustomPerformanceRecorder<float> MaxDeltaTimes { get; private set; } = null!;

    public float AverageFPS => averageFPS;
    public int FpsMedianSamples => Fps.ToArray().GetMedian();

    /// <summary>Over every frame since the group was enabled.</summary>
    public int FpsMedianTotal
    {
        get
        {
            var left = fpsStat.Values.Sum() * 0.5f;
            return fpsStat.FirstOrDefault(rate => (left -= rate.Value) <= 0).Key;
        }
    }

    public override void Sample(in ProfilerFrame frame)
    {
        var fps = (int)(1 / frame.FrameTime);
        Fps.SampleValue(fps);
        averageFPS.Increase(fps);
        fpsStat[fps] = fpsStat.GetValueOrDefault(fps) + 1;

        maxDelta = MathF.Max(maxDelta, (float)frame.FrameTime);
        stretch += (float)frame.FrameTime;
        if (stretch < 1)
            return;
        MaxDeltaTimes.SampleValue(maxDelta);
        maxDelta = stretch = 0;
    }

    protected override void CreateRecorders()
    {
        Fps = new(KEEP_DATA_SECONDS, "FPS");
        MaxDeltaTimes = new(KEEP_DATA_SECONDS, "Max Delta Times");
        averageFPS = new();
        fpsStat = [];
        maxDelta = 0;
        stretch = 0;
    }
}
