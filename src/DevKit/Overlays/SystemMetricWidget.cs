/*
 * Shows the frame rate and the machine's memory in an overlay. This class supplies only the
 * template for the frame rate, while the memory line is written once, in Initialize, and stays as
 * it is afterwards. The nested save data keeps the refresh rate under its own key, and the page
 * that creates the overlay passes the saved value to SetUpdateRate.
 */
using System.Globalization;
using System.Text;

namespace Tessary.DevPanel;

/// <summary>The frame rate and the machine's memory size, over the game.</summary>
public sealed class SystemMetricWidget : FrameRateOverlay
{
    const string FPS_TEMPLATE = "<color=#80FF00>{0:0.00}</color> FPS";
    const string MEMORY_TEMPLATE = "RAM <color=#{0}>{1}</color> mb";
    static readonly CompositeFormat memoryTemplate = CompositeFormat.Parse(MEMORY_TEMPLATE);
    const int LOW_MEMORY = 2048, MIDDLE_MEMORY = 3048;

    public Label memoryText = null!;

    protected override string FpsTemplate => FPS_TEMPLATE;

    public override void Initialize(int index)
    {
        base.Initialize(index);
        var megabytes = Machine.Facts.MemoryBytes / 1024 / 1024;
        // Both limits belong to the lower band: 2048 is still red, 2049 to 3048 are yellow, and
        // 3049 is green.
        var color = megabytes switch { <= LOW_MEMORY => "FF0000", <= MIDDLE_MEMORY => "FFEB04", _ => "00FF00" };
        memoryText.Text = string.Format(CultureInfo.InvariantCulture, memoryTemplate, color, megabytes);
    }

    public void SetUpdateRate(float rate) => UpdateFrequency = MathF.Max(rate, 0);

    public sealed class SystemMetricSaveData : OverlaySaveData<SystemMetricSaveData.Data>
    {
        public float UpdateRate { get => data.UpdateRate; set => Store(ref data.UpdateRate, value); }

        protected override string PrefsKey => "SystemMetricWidget";

        public sealed class Data : OverlayRecord
        {
            public const float DEFAULT_UPDATE_RATE = 0.1f;

            public float UpdateRate = DEFAULT_UPDATE_RATE;
        }
    }
}
