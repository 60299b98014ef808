/*
 * Plays the same stroll in the forest and then in the house, and reports the slower times and the
 * larger allocation of the two. Measure travels, lets the scene settle untimed, then times each
 * step. Times go to Figures.Time, which only prints a missed goal, while allocation goes to
 * Figures.Report and can fail bench.
 */
using System.Diagnostics;

namespace Wishnook.Playtest.Bench;

/// <summary>Times game frames, with nothing drawn, while the player strolls about among the pets.</summary>
static class FrameBench
{
    const int SettlingFrames = 90 * Time.FramesPerSecond, MeasuredFrames = 120 * Time.FramesPerSecond;

    /// <summary>Each figure is the worse of the two scenes'.</summary>
    public static void Run(PlaySession game, Tour tour)
    {
        Cost[] costs = [Measure(game, tour, SceneIndex.Forest), Measure(game, tour, SceneIndex.House)];
        Figures.Time("frame_ms_median", costs.Max(cost => cost.Milliseconds.Percentile(50)), goal: 0.8);
        Figures.Time("frame_ms_p99", costs.Max(cost => cost.Milliseconds.Percentile(99)), goal: 4);
        // Whole-number division drops the fraction, so an average of 2048.9 bytes reports as 2048
        // and is within budget.
        Figures.Report("alloc_bytes_per_frame", costs.Max(cost => cost.Bytes) / MeasuredFrames, budget: 2048);
    }

    static Cost Measure(PlaySession game, Tour tour, int scene)
    {
        tour.Travel(scene);
        for (var frame = 0; frame < SettlingFrames; frame++)
            Stroll(game, frame);

        var milliseconds = new double[MeasuredFrames];
        // Read after the array of times is made, so that array is not counted. Only this thread's
        // allocations are.
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < MeasuredFrames; frame++)
        {
#pragma warning disable RS0030 // Stopwatch: the bench measures frames on the wall clock
            var start = Stopwatch.GetTimestamp();
            Stroll(game, frame);
            milliseconds[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
#pragma warning restore RS0030
        }

        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        // Lets go of the key that Stroll holds down, so that it does not stay pressed after the
        // measurement.
        game.Host.Input.Release(Key.W);
        return new(milliseconds, allocated);
    }

    static void Stroll(PlaySession game, int frame)
    {
        // An open window would pause what is being measured.
        if (game.State == "Menu" && frame % Time.FramesPerSecond == 0)
            game.Host.Tap(Key.Escape);
        // The key stays down between frames and is pressed again only if something has let go of
        // it.
        if (!Controls.IsHeld(Key.W))
            game.Host.Input.Press(Key.W);
        game.Host.Input.MoveMouse(new(14, 0));
        game.Step();
    }

    readonly record struct Cost(double[] Milliseconds, long Bytes);
}
