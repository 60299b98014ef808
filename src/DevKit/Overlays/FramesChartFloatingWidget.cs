namespace Tessary.DevPanel;

/// <summary>The frame rate and its graph, over the game.</summary>
public sealed class FramesChartFloatingWidget : FrameRateOverlay
{
    protected override string FpsTemplate => FrameRate.Template;

    public sealed class FramesChartSaveData : OverlaySaveData<FramesChartSaveData.Data>
    {
        protected override string PrefsKey => "FramesChartWidget";

        public sealed class Data : OverlayRecord;
    }
}
