namespace Tessary.DevPanel;

/// <summary>Names one of the frame graph's lines. It is anchored at the graph's lower left corner.</summary>
public sealed class ProfilerGraphAxisLabel : SampledComponent
{
    const float Indent = 10;

    public Label Text = null!;

    float prevFrameTime, yPosition;
    float? queuedFrameTime;

    public void SetValue(float frameTime, float yPosition)
    {
        if (frameTime != prevFrameTime || yPosition != this.yPosition)
        {
            queuedFrameTime = frameTime;
            this.yPosition = yPosition;
        }
    }

    protected override void OnSampled()
    {
        if (queuedFrameTime is not { } frameTime)
            return;
        prevFrameTime = frameTime;
        queuedFrameTime = null;
        // In single precision: as doubles, a hundredth of a second would be 9 ms.
        Text.Text = $"{MathF.Floor(frameTime * 1000)}ms ({MathF.Round(1 / frameTime)}FPS)";
        Entity.Rect.AnchoredPosition = new(Entity.Rect.Width / 2 + Indent, yPosition);
    }
}
