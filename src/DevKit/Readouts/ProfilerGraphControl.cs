/*
 * Rebuilds a list of coloured rectangles in each LateUpdate; Draw only shifts them to the graph's
 * corner and paints them. The frame time of the upper line is picked first, because columns and
 * lines are all measured with the scale that follows from it. Each line also passes its time and
 * height to the axis label of its index.
 */
namespace Tessary.DevPanel;

/// <summary>The latest frames as columns of update, render and other time, newest on the right, against two lines.</summary>
public sealed class ProfilerGraphControl : Graphic
{
    const float DATA_POINT_VERTICAL_MARGIN = 2, DATA_POINT_WIDTH = 20, DATA_POINT_MARGIN = 6;

    /// <summary>
    /// Must stay in ascending order: StepBelow keeps the last step that is smaller, and
    /// FloatingSteps stops at the first that fits.
    /// </summary>
    static readonly float[] scaleSteps = [1f / 200, 1f / 160, 1f / 120, 1f / 100, 1f / 60, 1f / 30, 1f / 20, 1f / 10, 1f / 5];

    public VerticalAlignments VerticalAlignment = VerticalAlignments.Bottom;

    /// <summary>Scale to the slowest frame in view instead of the target.</summary>
    public bool FloatingScale;

    public bool TargetFpsUseApplication;
    public bool DrawAxes = true;
    public int TargetFps = 60;
    public int VerticalPadding = 10;
    public float stepScale = 1.1f;

    /// <summary>For update, render and other time.</summary>
    public Color[] LineColours = [];

    public float axisLineWidth = 2;

    readonly List<ProfilerGraphAxisLabel> axisLabels = [];
    readonly List<(Rect Area, Color Color)> bars = [];
    IFrameDataProvider frameDataProvider = null!;

    public enum VerticalAlignments { Top, Bottom }

    /// <summary>All that is drawn, from the graph's lower left corner.</summary>
    public IReadOnlyList<(Rect Area, Color Color)> Bars => bars;

    CircularBuffer<ProfilerFrame> Frames => frameDataProvider.FrameBuffer;

    /// <summary>
    /// Rounding may admit a column that is cut off at the left: 110 units give 6 columns, the last
    /// from -10 to 4, of which AddColumn keeps 0 to 4.
    /// </summary>
    int ColumnCount => FrameRate.IsSampled ? Math.Min((int)MathF.Round(Rect.Width / DATA_POINT_WIDTH), Frames.Count) : 0;

    protected override void OnCreate()
    {
        frameDataProvider = FrameRate.Source;
        Entity.GetAllInChildren(axisLabels);
    }

    protected override void LateUpdate()
    {
        bars.Clear();
        var (upper, lower) = FloatingScale ? FloatingSteps() : TargetSteps();
        // At a height of 120 with a padding of 10, an upper line of 1/60 s gives 6000 units per
        // second and stands at 100.
        var unitsPerSecond = (Rect.Height - 2 * VerticalPadding) / upper;
        for (var i = 1; i <= ColumnCount; i++)
            AddColumn(Frames[^i], Rect.Width - DATA_POINT_WIDTH * i, unitsPerSecond);
        if (!DrawAxes)
            return;
        AddAxis(0, upper, unitsPerSecond);
        if (lower > 0)
            AddAxis(1, lower, unitsPerSecond);
    }

    protected override void Draw(Painter painter)
    {
        var corner = Rect.Area.Min;
        foreach (var (area, color) in bars)
            painter.Quad(area with { X = area.X + corner.X, Y = area.Y + corner.Y }, new(0, 0, 1, 1), color);
    }

    static float StepBelow(float frameTime)
    {
        // Stays 0 when no step is smaller, and LateUpdate then leaves the lower line out.
        var below = 0f;
        foreach (var step in scaleSteps)
            below = step < frameTime ? step : below;
        return below;
    }

    (float Upper, float Lower) TargetSteps()
    {
        var target = 1f / (TargetFpsUseApplication ? Time.FramesPerSecond : TargetFps);
        return (target, StepBelow(target));
    }

    (float Upper, float Lower) FloatingSteps()
    {
        var (slowest, step) = (0.0, 0);
        for (var i = 1; i <= ColumnCount; i++)
            slowest = Math.Max(slowest, Frames[^i].FrameTime);
        // A step holds until the slowest frame reaches stepScale times it: at 1.1, a frame of 18
        // ms still fits 1/60 s, but one of 20 ms moves on to 1/30 s. The last step takes anything
        // slower.
        while (step < scaleSteps.Length - 1 && scaleSteps[step] * stepScale <= slowest)
            step++;
        return (scaleSteps[step], StepBelow(scaleSteps[step]));
    }

    void AddColumn(in ProfilerFrame frame, float x, float unitsPerSecond)
    {
        var (left, right) = (MathF.Max(x, 0), MathF.Min(x + DATA_POINT_WIDTH - DATA_POINT_MARGIN, Rect.Width));
        ReadOnlySpan<double> parts = [frame.UpdateTime, frame.RenderTime, frame.OtherTime];
        var stacked = 0f;
        for (var part = 0; part < parts.Length; part++)
        {
            var height = (float)parts[part] * unitsPerSecond;
            // A skipped part adds nothing to the stack, so later parts close up over it.
            if (height < 2 * DATA_POINT_VERTICAL_MARGIN)
                continue;
            var bottom = VerticalAlignment == VerticalAlignments.Top
                ? Rect.Height - stacked - height
                : stacked + DATA_POINT_VERTICAL_MARGIN;
            bars.Add((new(left, bottom, right - left, height - DATA_POINT_VERTICAL_MARGIN), LineColours[part]));
            // Counts the margin that the bar left out, which keeps a gap of 2 between parts.
            stacked += height;
        }
    }

    void AddAxis(int index, float frameTime, float unitsPerSecond)
    {
        var y = frameTime * unitsPerSecond;
        bars.Add((new(0, y - axisLineWidth, Rect.Width, 2 * axisLineWidth), Color.White.WithAlpha(0.4f)));
        if (index < axisLabels.Count)
            axisLabels[index].SetValue(frameTime, y);
        else
            Log.Warning($"Not enough axis labels in pool ({index}/{axisLabels.Count})");
    }
}
