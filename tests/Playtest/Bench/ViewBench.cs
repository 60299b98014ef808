/*
 * Measures what drawing costs in the house and then in the forest, in draw calls, triangles, time
 * and allocated bytes. Survey looks round from each place and hands its glances to Worst, which
 * has Climb search near the heaviest. Only the scene last travelled to can be surveyed, so each
 * survey must end before Run travels on. Run expects to start in the house, and returns there.
 */
using Wishnook.Content.Forest;
using Wishnook.Content.Rooms;

namespace Wishnook.Playtest.Bench;

/// <summary>What drawing costs: looking all round from the middle and the corners of every room and of the forest.</summary>
static class ViewBench
{
    const int Bearings = 6;

    /// <summary>How many of the heaviest views are searched further, by stepping, turning and calling the pets over.</summary>
    const int Leads = 3;

    public static void Run(Tour tour)
    {
        var house = Survey(tour, "house", FloorPlan.Rooms.SelectMany(room => MiddleAndCorners(room.Area)));
        tour.Travel(SceneIndex.Forest);
        var rim = Enumerable.Range(0, Bearings).Select(i => Quaternion.Yaw(i * 360f / Bearings) * Vector3.Forward * ForestPlan.Radius);
        var forest = Survey(tour, "forest", [Vector3.Zero, ForestPlan.PlayerStart, .. rim]);
        tour.Travel(SceneIndex.House);
        Figures.Report("draw_calls_max", Math.Max(house.DrawCalls, forest.DrawCalls), budget: 300);
        Figures.Report("triangles_max", Math.Max(house.Triangles, forest.Triangles), budget: 300_000);
        Figures.Time("drawn_ms_median", Math.Max(house.Milliseconds, forest.Milliseconds), goal: 60);
    }

    static Cost Survey(Tour tour, string name, IEnumerable<Vector3> places)
    {
        var (glances, bare) = (new List<Glance>(), new List<double>());
        foreach (var place in places)
        {
            for (var bearing = 0; bearing < Bearings; bearing++)
            {
                // Half a bearing off the axes: with 6 bearings the yaws are 30, 90 and so on up to
                // 330 degrees.
                glances.Add(tour.Look(StandingNear(place), (bearing + 0.5f) * 360 / Bearings));
                // Straight after, so that both meet the same load on a shared machine.
                bare.Add(tour.LookBare(glances[^1]).TotalMilliseconds);
            }
        }

        // The searches add nothing to the glances, so the medians below cover only the evenly
        // spread views. Draw calls get a search of their own, since the view with the most
        // triangles need not have the most calls.
        var worst = Worst(tour, glances, frame => frame.Triangles);
        var cost = new Cost(
            Worst(tour, glances, frame => frame.DrawCalls).Frame.DrawCalls,
            worst.Frame.Triangles,
            glances.ConvertAll(glance => glance.Time.TotalMilliseconds).Percentile(50));
        Figures.Report($"triangles_{name}", cost.Triangles);
        Terminal.Problem(FormattableString.Invariant($"  from {worst.From:0.0}, facing {worst.Yaw:0}"));
        Figures.Time($"drawn_ms_{name}", cost.Milliseconds);
        Figures.Time($"drawn_bare_ms_{name}", bare.Percentile(50));
        // A ratio evens out the speed of the machine, so it can carry a budget: 30 ms over 20 ms
        // bare gives 1.5.
        Figures.Report($"drawn_ratio_{name}", cost.Milliseconds / bare.Percentile(50), budget: 2);
        Figures.Time($"drawn_cpu_ms_{name}", glances.ConvertAll(glance => glance.Work.TotalMilliseconds).Percentile(50));
        Figures.Report($"drawn_alloc_bytes_{name}", glances.ConvertAll(glance => (double)glance.Bytes).Percentile(50), budget: 2048);
        return cost;
    }

    static Glance Worst(Tour tour, List<Glance> glances, Func<DrawnFrame, int> weight) => glances
        .OrderByDescending(glance => weight(glance.Frame)).Take(Leads)
        .Select(lead => Climb(tour, lead, weight))
        .SelectMany(peak => (Glance[])[peak, tour.LookAtCrowd(peak)])
        .MaxBy(glance => weight(glance.Frame))!;

    /// <summary>
    /// Looks from four steps along the world's axes and at two turns, and goes on from the heaviest
    /// only if it is strictly heavier, so that equal views cannot send it to and fro forever. From
    /// 1000, a best of 1200 is climbed from in turn, and returned once nothing around it weighs
    /// more.
    /// </summary>
    static Glance Climb(Tour tour, Glance lead, Func<DrawnFrame, int> weight)
    {
        Vector3[] steps = [Vector3.Right, -Vector3.Right, Vector3.Forward, -Vector3.Forward];
        float[] turns = [-12, 12];
        var best = steps.Select(step => tour.Look(StandingNear(lead.From + step), lead.Yaw))
            .Concat(turns.Select(turn => tour.Look(lead.From, lead.Yaw + turn)))
            .MaxBy(glance => weight(glance.Frame))!;
        return weight(best.Frame) > weight(lead.Frame) ? Climb(tour, best, weight) : lead;
    }

    static Vector3[] MiddleAndCorners(Rect area)
    {
        // Half a unit in from the edges: an area from (0, 0) to (4, 6) gives corners between (0.5,
        // 0.5) and (3.5, 5.5).
        var (min, max) = (area.Min + Vector2.One / 2, area.Max - Vector2.One / 2);
        Vector2[] points = [area.Center, min, max, new(min.X, max.Y), new(max.X, min.Y)];
        return [.. points.Select(point => new Vector3(point.X, 0, point.Y))];
    }

    static Vector3 StandingNear(Vector3 place) => Paths.Nearest(place, radius: 5, out var nearest) ? nearest : place;

    readonly record struct Cost(int DrawCalls, int Triangles, double Milliseconds);
}
