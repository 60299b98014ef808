namespace Wishnook.Engine.Graphics;

/// <summary>What one drawn frame cost, over all its passes.</summary>
/// <param name="Seconds">Since the drawn frame before it.</param>
public readonly record struct DrawnFrame(float Seconds, int DrawCalls, int Triangles);

/// <summary>What the renderer reports. A slow machine draws fewer frames than the game runs, and a headless run draws none.</summary>
public static class Drawing
{
    static readonly PerRun<State> state = new(() => new());
    static GraphicsDevice? opened;

    /// <summary>How many frames have been drawn in this run.</summary>
    public static int FrameCount => state.Value.FrameCount;

    public static DrawnFrame Last => state.Value.Last;

    /// <summary>
    /// The card and the monitor of the process's window, known to each run from its boot, for a run may play frames before it
    /// draws one; null where nothing draws. Set, it stands for this run alone.
    /// </summary>
    public static GraphicsDevice? Device
    {
        get => state.Value.Device ?? opened;
        set => state.Value.Device = value;
    }

    /// <summary>What every run of this process is told it draws with, from the window's opening on.</summary>
    public static void Open(GraphicsDevice device) => opened = device;

    public static event Action? Starting
    {
        add => state.Value.Starting += value;
        remove => state.Value.Starting -= value;
    }

    public static event Action? Finished
    {
        add => state.Value.Finished += value;
        remove => state.Value.Finished -= value;
    }

    public static void ReportStart() => Log.GuardEach(state.Value.Starting);

    public static void ReportFinish(DrawnFrame frame)
    {
        state.Value.FrameCount++;
        state.Value.Last = frame;
        Log.GuardEach(state.Value.Finished);
    }

    sealed class State
    {
        public int FrameCount;
        public DrawnFrame Last;
        public GraphicsDevice? Device;
        public Action? Starting, Finished;
    }
}
