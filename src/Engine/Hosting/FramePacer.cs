namespace Wishnook.Engine.Hosting;

/// <summary>Turns real time into whole game frames: never more than 60 a second, and several at once on a slow machine.</summary>
public sealed class FramePacer
{
    /// <summary>Beyond this the game slows down, instead of racing ahead after a stall.</summary>
    public const int MostFramesAtOnce = 10;

    // A 60 Hz monitor delivers frames a little early and a little late; each should still get exactly one game frame.
    const double Slack = 0.25;

    double owed;

    public TimeSpan UntilNextFrame => TimeSpan.FromSeconds(Math.Max(0, 1 - owed) / Time.FramesPerSecond);

    /// <summary>Frames given by <see cref="Advance"/> that were not run, and are run later.</summary>
    public void Owe(int frames) => owed += frames;

    /// <returns>How many game frames to run now.</returns>
    public int Advance(TimeSpan elapsed)
    {
        owed = Math.Min(owed + elapsed.TotalSeconds * Time.FramesPerSecond, MostFramesAtOnce + Slack);
        var frames = owed < 1 - Slack ? 0 : Math.Max(1, (int)(owed - Slack));
        owed -= frames;
        return frames;
    }
}
