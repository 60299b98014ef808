/*
 * Measures the cost of drawing and the memory kept, and hands the results to Figures, where a
 * figure over its budget fails bench. Views are drawn with the game standing still, by moving the
 * player's root entity and timing each frame until it is presented. MeasureViews expects the house
 * to be loaded already and leaves the game in the forest; MeasureMemory loads both scenes itself.
 */
using System.Diagnostics;
using Wishnook.Content.Forest;
using Wishnook.Content.Rooms;
using Wishnook.Desktop.Hosting;
using Wishnook.Desktop.Rendering;

namespace Wishnook.Playtest.Bench;

/// <summary>What drawing costs, looking all round in every room and in the forest, and what memory the game holds on to.</summary>
sealed class DrawingBench(PlaySession game, GameWindow window, Renderer renderer)
{
    const int Bearings = 8, Trips = 20;

    /// <summary>
    /// Gathers the frames of both scenes, so the maximums cover the house and the forest together,
    /// while the medians stay apart.
    /// </summary>
    readonly List<DrawnFrame> frames = [];

    public void MeasureViews()
    {
        var house = LookAround(FloorPlan.Rooms.SelectMany(room => (Vector3[])[room.WanderPlaces.First(), room.WanderPlaces.Last()]));
        Travel(SceneIndex.Forest);
        var forest = LookAround([ForestPlan.PlayerStart, .. ForestPlan.WanderPlaces.Where((_, index) => index % 10 == 0)]);
        Figures.Report("draw_calls_max", frames.Max(frame => frame.DrawCalls), budget: 300);
        Figures.Report("triangles_max", frames.Max(frame => frame.Triangles), budget: 300_000);
        Figures.Report("drawn_ms_house", house);
        Figures.Report("drawn_ms_forest", forest);
        Figures.Report("drawn_ms_median", Math.Max(house, forest), budget: 60);
    }

    public void MeasureMemory()
    {
        var (peak, afterSecondTrip) = (0L, 0L);
        for (var trip = 1; trip <= Trips; trip++)
        {
            Travel(SceneIndex.House);
            Travel(SceneIndex.Forest);
            // Sampled once a trip, before any collection, so garbage not yet collected counts
            // towards the peak.
            peak = Math.Max(peak, Environment.WorkingSet);
            // The first trips fill caches and compile code, which is not growth, so the baseline
            // waits for the second.
            if (trip == 2)
                afterSecondTrip = MemoryKept();
        }

        Figures.Report("rss_mb", peak >> 20, budget: 600);
        // Growth from 200 MB to 210 MB reports 5. Both sides are read in the forest after a full
        // collection, so they compare like with like.
        Figures.Report("rss_growth_percent", 100.0 * MemoryKept() / afterSecondTrip - 100, budget: 10);
    }

    static long MemoryKept()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return Environment.WorkingSet;
    }

    /// <returns>The median time of a drawn frame, in milliseconds.</returns>
    double LookAround(IEnumerable<Vector3> places)
    {
        // The game stands still meanwhile, and finds the player where it left them.
        var player = Camera.Main!.Entity.Root;
        var pose = (player.Position, player.Rotation);
        var milliseconds = new List<double>();
        foreach (var place in places)
        {
            for (var bearing = 0; bearing < Bearings; bearing++)
            {
                (player.Position, player.Rotation) = (place, Quaternion.Yaw(bearing * 360f / Bearings));
                // The draw must come first, since Drawing.Last is read for this same view on the
                // next line.
                milliseconds.Add(Draw().TotalMilliseconds);
                frames.Add(Drawing.Last);
            }
        }

        (player.Position, player.Rotation) = pose;
        // With an even count this takes the lower middle sample: of 16 times, the eighth smallest.
        // With no places there is no sample to take, and it throws.
        return milliseconds.Percentile(50);
    }

    void Travel(int scene)
    {
        SceneManager2.Instance.LoadScene(scene);
        game.StepUntil(() => SceneDirector.ActiveIndex == scene);
        game.FinishLoading();
        game.StepSeconds(1);
        // Draws the new scene once with the time thrown away, so that what its first drawing costs
        // stays out of the views measured next.
        Draw();
    }

    TimeSpan Draw()
    {
        var start = Stopwatch.GetTimestamp();
        renderer.Draw();
        window.Present();
        return Stopwatch.GetElapsedTime(start);
    }
}
