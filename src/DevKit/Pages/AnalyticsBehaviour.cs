/*
 * Builds the Analytics section and links its master switch to two overlays, the floating frame
 * chart and the system readout. SetWidgets creates the controls in order and ends by applying the
 * master switch, which decides whether the overlays may be seen. Each overlay has a save record,
 * and OverlayControls keeps position, size and dragging in step with it. The switch reads the
 * saved visibility but does not change it, so a user's choice survives turning the analytics off
 * and on.
 */
namespace Tessary.DevPanel;

/// <summary>Frame rate, rendering statistics, facts about the machine, and the two frame-rate overlays.</summary>
public sealed partial class AnalyticsBehaviour : DevMenuBehaviour
{
    const bool IS_PERFORMANCE_ENABLED_DEFAULT = false;

    readonly SystemMetricWidget.SystemMetricSaveData systemMetricSaveData = new();
    readonly FramesChartFloatingWidget.FramesChartSaveData framesChartSaveData = new();
    SystemMetricWidget? systemMetricWidget;
    FramesChartFloatingWidget? framesChartOverlay;

    public override void SetWidgets()
    {
        DevMenu.BeginGroup("Analytics");
        TumblerWidget.Create(DevMenu, "Enable Performance Analytics", IS_PERFORMANCE_ENABLED_DEFAULT, SwitchPerformance);
        AddFloatingCounter();
        AddStatistics();
        AddSystemReadout();
        AddSystemInfo();
        // Has to follow the two methods that create the overlays, since SetFloating has by then
        // shown the chart if it was saved as active. With the default of false, this hides both
        // again.
        SwitchPerformance(IS_PERFORMANCE_ENABLED_DEFAULT);
        SeparatorWidget.Create(DevMenu, null, 400, isLinesVisible: false);
        DevMenu.EndGroup();
    }

    void SwitchPerformance(bool on)
    {
        PerformanceAnalytics.SetActive(on);
        // An overlay appears only if the master switch and its own saved flag are both on. The
        // overlay fields stay null when no template was found.
        framesChartOverlay?.Entity.ActiveSelf = on && framesChartSaveData.IsActive;
        systemMetricWidget?.Entity.ActiveSelf = on && systemMetricSaveData.IsActive;
    }

    void AddFloatingCounter()
    {
        var saved = framesChartSaveData;
        // Before the tumbler is made, which shows it.
        if (saved.IsFirstSave)
            saved.IsActive = false;
        var group = GroupWidget.Create(DevMenu, "Performance", isCollapsed: false);
        var floating = TumblerWidget.Create(DevMenu, "Floating:", saved.IsActive, group: group);
        var framesChart = FramesChartWidget.Create(DevMenu, "Frames Info", group);
        if (!DevMenu.TryAddOverlayWidget(out framesChartOverlay))
            return;

        var controls = new OverlayControls<FramesChartFloatingWidget.FramesChartSaveData.Data>(
            framesChartOverlay, saved, Anchor.BottomLeft);
        Widget?[] settings = [controls.AddDragTumbler(DevMenu), controls.AddSizeSlider(DevMenu), controls.AddResetButton(DevMenu)];
        group?.AddNestedWidget(settings);
        floating?.OnValueChanged += SetFloating;
        // Brings the overlay, the chart in the page and the settings in line with the saved
        // choice, without waiting for a click.
        SetFloating(saved.IsActive);

        // The chart is shown either floating or in the page, and the overlay's settings are
        // visible only while it floats.
        void SetFloating(bool on)
        {
            framesChartOverlay.Entity.ActiveSelf = saved.IsActive = on;
            framesChart?.Entity.ActiveSelf = !on;
            foreach (var setting in settings)
                setting?.Entity.ActiveSelf = on;
        }
    }

    void AddSystemReadout()
    {
        if (!DevMenu.TryAddOverlayWidget(out systemMetricWidget))
            return;
        // The callbacks below capture these locals, not the nullable field.
        var (overlay, saved) = (systemMetricWidget, systemMetricSaveData);
        var controls = new OverlayControls<SystemMetricWidget.SystemMetricSaveData.Data>(overlay, saved, Anchor.BottomRight);
        overlay.SetUpdateRate(saved.UpdateRate);

        var rate = SliderWidget.Create(
            DevMenu, "Update Frequency", 0.001f, 1, saved.UpdateRate, seconds => overlay.SetUpdateRate(saved.UpdateRate = seconds));
        var (size, drag) = (controls.AddSizeSlider(DevMenu), controls.AddDragTumbler(DevMenu));
        var active = TumblerWidget.Create(DevMenu, "Active status:", saved.IsActive, on => overlay.Entity.ActiveSelf = saved.IsActive = on);
        GroupWidget.Create(DevMenu, "Overlay FPS", isCollapsed: true, null, active, drag, size, rate, controls.AddResetButton(DevMenu));
    }
}
