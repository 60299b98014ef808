/*
 * Refreshes the frame rate text at a set interval from the provider fetched on creation. The text
 * is made by FrameRate.Describe, which shows a dash while the sampler is off.
 */
namespace Tessary.DevPanel;

/// <summary>The frame rate, above a graph of the latest frames.</summary>
public sealed class FramesChartWidget : Widget
{
    public Label textFps = null!;
    /// <summary>
    /// Seconds between two refreshes of the text, despite the name; a larger value means fewer
    /// updates.
    /// </summary>
    public float UpdateFrequency = 1;

    float nextUpdate;
    IFrameDataProvider frameDataProvider = null!;

    public static FramesChartWidget? Create(DevMenu devMenu, string? label = null, GroupWidget? group = null) =>
        Place<FramesChartWidget>(devMenu, label, group);

    /// <summary>
    /// PerformanceAnalytics must already have an instance here.
    /// </summary>
    protected override void OnCreate() => frameDataProvider = FrameRate.Source;

    protected override void Update()
    {
        if (Time.Unscaled > nextUpdate)
        {
            textFps.Text = frameDataProvider.Describe(FrameRate.Template);
            nextUpdate = Time.Unscaled + UpdateFrequency;
        }
    }
}
