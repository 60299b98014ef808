namespace Module.General.Analytics.Performance;

/// <summary>One drawn frame and what it was spent on, in real seconds.</summary>
public readonly record struct ProfilerFrame(double FrameTime, double OtherTime, double RenderTime, double UpdateTime);

public interface IFrameDataProvider
{
    /// <summary>Over the last few frames; 0 before the first.</summary>
    float AverageFrameTime { get; }

    float LastFrameTime { get; }

    /// <summary>Oldest first.</summary>
    CircularBuffer<ProfilerFrame> FrameBuffer { get; }
}
