/*
 * Writes the frame rate into a label, using the template that the subclass supplies. While enabled
 * it listens to the sampler's updates, but rewrites the text only once the waiting time has
 * passed.
 */
namespace Tessary.DevPanel;

/// <summary>An overlay that shows the frame rate while the performance sampler runs.</summary>
public abstract class FrameRateOverlay : OverlayWidget
{
    public Label textFps = null!;
    /// <summary>
    /// An interval in the units of Time.Unscaled, so a larger number means fewer refreshes.
    /// </summary>
    public float UpdateFrequency = 1;

    float nextUpdate;
    IFrameDataProvider frameDataProvider = null!;

    protected abstract string FpsTemplate { get; }

    protected override void OnCreate() => frameDataProvider = FrameRate.Source;

    protected override void OnEnable()
    {
        PerformanceAnalytics.OnUpdateFinished += Refresh;
        textFps.Text = frameDataProvider.Describe(FpsTemplate);
    }

    protected override void OnDisable() => PerformanceAnalytics.OnUpdateFinished -= Refresh;

    void Refresh()
    {
        if (Time.Unscaled >= nextUpdate)
        {
            textFps.Text = frameDataProvider.Describe(FpsTemplate);
            nextUpdate = Time.Unscaled + UpdateFrequency;
        }
    }
}
