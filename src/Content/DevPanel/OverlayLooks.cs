/*
 * Builds the three floating readouts: a frame graph, a small text readout and an exception lamp.
 * The first two get their frame from AddHandle, which returns the draggable rim and passes out the
 * face that holds their content; the lamp sits on a clear square instead.
 */
using Tessary.DevPanel;
using static Wishnook.Content.DevPanel.PanelKit;

namespace Wishnook.Content.DevPanel;

/// <summary>The small readouts that float over the game.</summary>
static class OverlayLooks
{
    public static Widget[] All(UiRect shelf) => [FloatingFrames(shelf), SystemMetric(shelf), ExceptionNotice(shelf)];

    // The handle shows as a rim, while the overlay can be dragged.
    static Image AddHandle(UiRect shelf, string name, float width, float height, out Image face)
    {
        // The rim is 3 wide, so its corner radius is 3 more than the face's, which keeps the two
        // curves parallel.
        var handle = shelf.AddPlate(width, height, Palette.Butter, Radius + 3).Named(name);
        (handle.TakesPointer, handle.Enabled) = (true, false);
        // The face is an image of its own, so it stays visible while the rim's image is disabled.
        face = handle.AddBox(0, 0, Ground).Stretched(Edges.All(3));
        return handle;
    }

    static FramesChartFloatingWidget FloatingFrames(UiRect shelf)
    {
        var handle = AddHandle(shelf, "Floating frames", 380, 150, out var face);
        // The 32 left free at the top holds the frame rate text. The face is 374 by 144 inside the
        // rim, so the graph gets 362 by 106.
        ReadoutLooks.AddFrameGraph(face, 0).Stretched(new(6, 6, 6, 32));
        var fps = face.AddLine("", 200).At(Anchor.TopLeft, 10, -5);
        return handle.Entity.Add(new FramesChartFloatingWidget { handleImage = handle, textFps = fps });
    }

    static SystemMetricWidget SystemMetric(UiRect shelf)
    {
        var handle = AddHandle(shelf, "System metric", 176, 66, out var face);
        return handle.Entity.Add(new SystemMetricWidget
        {
            handleImage = handle,
            textFps = face.AddLine("", 155).At(Anchor.TopLeft, 10, -7),
            memoryText = face.AddLine("", 155).At(Anchor.BottomLeft, 10, 7),
        });
    }

    static ExceptionNotificationWidget ExceptionNotice(UiRect shelf)
    {
        var handle = shelf.AddImage(null, 44, 44, Color.Clear).Named("Exception notice").At(Anchor.TopLeft);
        var lamp = handle.AddDisc(28, Tones.Alert);
        lamp.AddText("!", 20, color: Color.White).Stretched();
        return handle.Entity.Add(new ExceptionNotificationWidget { handleImage = handle, indicator = lamp.Entity });
    }
}
