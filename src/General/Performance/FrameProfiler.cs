namespace Module.General.Analytics.Performance;

/// <summary>
/// Times drawn frames, each with all the game frames that ran before it was drawn. While nothing draws, every game frame counts.
/// </summary>
[RunOrder(-20000)]
public sealed class FrameProfiler : Component, IFrameDataProvider
{
    const int FRAME_BUFFER_SIZE = 400;
    const int FRAME_CAP = 20;

    long? frameStart;
    long updateStart, renderStartTime;
    double updateDuration, renderDuration;
    bool wasDrawn;

    public event Action<ProfilerFrame>? FrameEnded;

    public CircularBuffer<ProfilerFrame> FrameBuffer { get; } = new(FRAME_BUFFER_SIZE);
    public float AverageFrameTime { get; private set; }
    public float LastFrameTime { get; private set; }

    static long Now => Time.Clock.GetTimestamp();

    protected override void OnEnable()
    {
        // The time spent switched off is no frame.
        frameStart = null;
        Drawing.Starting += OnRenderStart;
        Drawing.Finished += OnRenderEnd;
    }

    protected override void OnDisable()
    {
        Drawing.Starting -= OnRenderStart;
        Drawing.Finished -= OnRenderEnd;
    }

    protected override void Update()
    {
        if (frameStart is null || wasDrawn || Drawing.Device is null)
            BeginFrame();
        updateStart = Now;
    }

    protected override void LateUpdate() => updateDuration += SecondsSince(updateStart);

    // A frame is not counted while an ad has the game suspended, or the next one would look seconds long.
    protected override void OnPauseChanged(bool paused) => frameStart = null;

    static double SecondsSince(long timestamp) => Time.Clock.GetElapsedTime(timestamp).TotalSeconds;

    void OnRenderStart() => renderStartTime = Now;

    void OnRenderEnd()
    {
        renderDuration += SecondsSince(renderStartTime);
        wasDrawn = true;
    }

    void BeginFrame()
    {
        if (frameStart is { } start && SecondsSince(start) is > 0 and var total)
            Record(new(total, total - updateDuration - renderDuration, renderDuration, updateDuration));
        frameStart = Now;
        updateDuration = renderDuration = 0;
        wasDrawn = false;
    }

    void Record(ProfilerFrame frame)
    {
        FrameBuffer.PushBack(frame);
        var count = Math.Min(FrameBuffer.Count, FRAME_CAP);
        var sum = 0.0;
        for (var i = 1; i <= count; i++)
            sum += FrameBuffer[^i].FrameTime;
        LastFrameTime = (float)frame.FrameTime;
        AverageFrameTime = (float)sum / count;
        FrameEnded?.Invoke(frame);
    }
}
