/*
 * Builds four readouts of the dev panel on one shelf: frame times with memory, a chart, a single
 * metric and the log. All calls one builder for each, and a builder lays out its labels, tracks
 * and buttons first or while it fills the widget, then leaves the widget on its own pane or row
 * with references to them. AddPane, AddBar, AddMemory and AddFilter are shared pieces, so a size
 * changed there changes each row built with them. No figure is worked out here; the widgets only
 * receive the controls that show it.
 */
using Tessary.DevPanel;
using static Wishnook.Content.DevPanel.PanelKit;

namespace Wishnook.Content.DevPanel;

/// <summary>The widgets that show figures and the log.</summary>
static class ReadoutLooks
{
    /// <summary>
    /// Read twice: AddFrameGraph passes the colours to the graph in this order, and Frames writes
    /// the legend from the same entries, so a recoloured part stays matched to its name.
    /// </summary>
    static readonly (string Name, Color Color)[] frameParts = [("Update", Palette.Sky), ("Render", Palette.Leaf), ("Other", Palette.Coral)];

    public static Widget[] All(UiRect shelf) => [Frames(shelf), Chart(shelf), Metric(shelf), Console(shelf)];

    /// <summary>
    /// Returns the well and not the graph inside it, so that a caller can place the whole; Frames
    /// has no use for the result.
    /// </summary>
    public static Image AddFrameGraph(Component parent, float height)
    {
        var well = parent.AddBox(0, height, Hollow).Named("Graph");
        // Clips the graph 2 units inside the well, so lines that leave the floating scale don't
        // run over the pane.
        well.Entity.Add(new RectMask { Padding = Edges.All(2) });
        // Zoomed to the recent frames, with hairlines: so short a graph would show fast frames as slivers under thick bands.
        var graph = well.AddArea("Frames").Stretched(new(6, 4, 0, 4)).Entity.Add(new ProfilerGraphControl
        {
            FloatingScale = true,
            axisLineWidth = 0.5f,
            LineColours = [.. frameParts.Select(part => part.Color)],
        });
        // The two labels are made alike, at the same corner and without text; nothing here sets
        // them apart.
        AddAxisLabel(graph);
        AddAxisLabel(graph);
        return well;
    }

    static void AddAxisLabel(Component graph)
    {
        // The outline has the colour of the well, which keeps the text readable where a graph line
        // passes behind it.
        var text = graph.AddLine(size: 13).Sized(130, 18).CenteredAt(Anchor.BottomLeft);
        (text.OutlineWidth, text.OutlineColor) = (3, Hollow);
        text.Entity.Add(new ProfilerGraphAxisLabel { Text = text });
    }

    static StackLayout AddPane(UiRect shelf, string name) => shelf.AddBox(800, 0, Raised).Named(name).AsStack(6, Edges.Sides(14, 8));

    static StackLayout AddBar(Component pane, float height = ControlHeight) => pane.AddArea("Row", 0, height).AsRow(12);

    static FramesChartWidget Frames(UiRect shelf)
    {
        var pane = AddPane(shelf, "Frames");
        var head = AddBar(pane, 26);
        // Takes the spare width of the row, which pushes the legend and the frame rate to the
        // right end.
        var label = head.AddLine().Growing();
        foreach (var (name, color) in frameParts)
        {
            head.AddDisc(12, color);
            head.AddLine(name, 60, SmallText, Dim);
        }
        // A fixed width with right alignment keeps the legend still while the number changes its
        // length.
        var fps = head.AddLine("", 130).Aligned(Anchor.Right);
        AddFrameGraph(pane, 120);

        var process = AddMemory<ProfilerMemoryBlock>(pane, "Process memory", "Clean up", out var cleanUp);
        // The two kinds of block are started by different methods, so each button is wired here
        // and not in AddMemory.
        cleanUp.Clicked += process.TriggerCleanup;
        var managed = AddMemory<ProfilerMonoBlock>(pane, "Managed memory", "Collect", out var collect);
        collect.Clicked += managed.TriggerCollection;
        managed.NotSupportedMessage = managed.AddLine("Unavailable", 90, SmallText, Dim).Hidden().Entity;
        // AddLine put the message at the end of the row, behind the button. Taking the index of
        // the current figure moves it into that column, where it has the same width of 90.
        managed.NotSupportedMessage.SiblingIndex = managed.CurrentUsedText.Entity.SiblingIndex;
        return pane.Entity.Add(new FramesChartWidget { label = label, textFps = fps });
    }

    static T AddMemory<T>(Component pane, string title, string action, out Button button) where T : MemoryBlock, new()
    {
        var row = AddBar(pane);
        row.AddLine(title, 180);
        // The order of the initialiser is the layout: each call appends to the row when it is
        // evaluated, so figure, track and total follow the title, and the button comes after them.
        var block = row.Entity.Add(new T
        {
            CurrentUsedText = row.AddLine("", 90, 16, Dim).Aligned(Anchor.Right),
            Slider = row.AddTrack(0, hasHandle: false).Growing(),
            TotalAllocatedText = row.AddLine("", 180, 16, Dim),
        });
        button = row.AddFlatButton(action, out _);
        return block;
    }

    static ChartWidget Chart(UiRect shelf)
    {
        var pane = AddPane(shelf, "Chart");
        // The tuple is evaluated from left to right, which puts the label above the plot in the
        // stack.
        var (label, well) = (pane.AddLine(), pane.AddBox(0, 160, Hollow));
        // The left inset of 120 is the room for the axis values: they start at 10 and are 110
        // wide.
        var area = well.AddArea("Plot").Stretched(new(120, 16, 10, 16));
        return pane.Entity.Add(new ChartWidget
        {
            label = label,
            // The plot is far wider than tall: sized by the mean of its sides, its points and lines would be blobs.
            plot = area.Entity.Add(new ChartGraphic { mode = DrawMode.Height, pointRadius = 0.04f }),
            maxValue = AxisValue(Anchor.TopLeft, -7),
            midValue = AxisValue(Anchor.Left, 0),
            minValue = AxisValue(Anchor.BottomLeft, 7),
        });

        // The callers' offsets of -7 and 7 pull the top and bottom values in from the corners of
        // the well.
        Label AxisValue(Vector2 anchor, float y) => well.AddLine("", 110, SmallText, Dim).At(anchor, 10, y);
    }

    static NumericMetricWidget Metric(UiRect shelf)
    {
        var row = shelf.AddStrip("Metric");
        var metric = row.Entity.Add(new NumericMetricWidget { label = row.AddLine().Growing(), inputField = ControlLooks.AddField(row) });
        // Shows the figure in the look of an input field, but nobody can type over it.
        metric.inputField.Interactable = false;
        return metric;
    }

    static LogConsoleWidget Console(UiRect shelf)
    {
        var pane = AddPane(shelf, "Console");
        var bar = AddBar(pane);
        var (info, warnings, errors) = (AddFilter(bar, "Info"), AddFilter(bar, "Warnings"), AddFilter(bar, "Errors"));
        // The growing gap sends Copy and Clear to the far end; they are appended to the bar later,
        // inside the initialiser.
        bar.AddArea("Gap", 0, 0).Growing();
        return pane.Entity.Add(new LogConsoleWidget
        {
            showInfo = info,
            showWarnings = warnings,
            showErrors = errors,
            copyButton = bar.AddFlatButton("Copy", out _),
            clearButton = bar.AddFlatButton("Clear", out _),
            lines = pane.AddBox(0, 0, Hollow).AsStack(padding: Edges.All(12)).AddLine(size: 16),
            levelColors = ["#e6e1f2", "#ffd166", "#ff8f80", "#ff6b8b"],
            timeColor = "#8d86a3",
        });
    }

    static Toggle AddFilter(Component bar, string name)
    {
        // The clear image draws nothing, but gives the toggle its whole 124 wide area to be
        // clicked, not just the tick.
        var area = bar.AddImage(null, 124, ControlHeight, Color.Clear).Named(name);
        // The chain ends with the picture, so the toggle's mark is the tick alone and the plate
        // behind it stays visible when off.
        var tick = area.AddPlate(24, 24, Hollow, 6).At(Anchor.Left).AddImage(PanelIcons.Tick, 16, 16, Palette.Leaf);
        area.AddLine(name, size: 16).Stretched(new(Left: 32));
        return area.Taking(new Toggle { Mark = tick.Entity, IsOn = true });
    }
}
