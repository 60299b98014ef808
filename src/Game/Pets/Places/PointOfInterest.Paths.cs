namespace Wishnook.Game.Pets;

// The way to a place: down the climbing graph, over the floor, and up the graph again.
public sealed partial class PointOfInterest
{
    public const int SplinePoints = 30;

    const float Level1Height = 0.3f, Level2Height = 1.1f;
    const float CornerClearance = 0.25f;
    const float LongestLeg = 1, SteepestLeg = 0.15f;

    /// <summary>Empty when this place cannot be reached.</summary>
    /// <param name="fromPoint">The node that the pet stands on, if that is known.</param>
    /// <param name="subpointsList">Gets the node of each point, or none for a point on the floor; nothing if the path never climbs.</param>
    public List<Vector3> GetPath(Vector3 from, SubPoint? fromPoint, List<SubPoint?> subpointsList, bool log = false)
    {
        var startLevel = fromPoint?.level ?? LevelAt(from);
        var down = startLevel == 0 ? [] : ChainToFloor(fromPoint ?? StartNode(from, startLevel));
        return PathAfter(down, from, subpointsList, (start, end, floor) => NavMeshPath(start, end, floor, SplinePoints, log));
    }

    /// <summary>Fills in a way over the walkable area, which may stop short. Fewer than 3 spline points leave it angular.</summary>
    public static bool NavMeshPath(Vector3 from, Vector3 to, List<Vector3> pathPoints, int numSplinePoints, bool log = false)
    {
        if (log)
            Log.Info($"[NM] Navmesh path {from} {to}");
        if (Paths.Find(from, to, pathPoints) == PathResult.None)
            return false;
        if (log)
            Log.Info($"[NM] Found {pathPoints.Count} points. Dist {Vector3.Distance(pathPoints[^1], to)}");

        WidenCorners(pathPoints);
        Subdivide(pathPoints);
        Smooth(pathPoints, numSplinePoints);
        return true;
    }

    /// <summary>Moves each corner to the outside of its turn, away from whatever the path hugs.</summary>
    public static void WidenCorners(List<Vector3> corners)
    {
        var previous = corners.FirstOrDefault();
        for (var i = 1; i < corners.Count - 1; i++)
        {
            var corner = corners[i];
            var onward = corners[i + 1] - corner;
            var along = (onward.Normalized - (previous - corner).Normalized).Flat.Normalized;
            var side = onward.Z * along.X - onward.X * along.Z >= 0 ? 1 : -1;
            corners[i] += CornerClearance * side * new Vector3(along.Z, 0, -along.X);
            previous = corner;
        }
    }

    /// <summary>Extends the list, depth first, by the first chain of links that leads from the node to that level.</summary>
    public static bool FindLevel(SubPoint p, int level, List<SubPoint> list)
    {
        foreach (var link in p.links)
        {
            if (!link.IsAlive() || list.Contains(link))
                continue;
            list.Add(link);
            if (link.level == level || FindLevel(link, level, list))
                return true;
            list.Remove(link);
        }

        return false;
    }

    /// <param name="dist">How far short the way ends; 999 when there is none.</param>
    public static bool IsReachable(Vector3 from, Vector3 to, out float dist)
    {
        var corners = new List<Vector3>();
        dist = Paths.Find(from, to, corners) == PathResult.None ? 999 : Vector3.Distance(corners[^1], to);
        return dist < 0.05f;
    }

    public static List<Vector3> Split(Vector3 p1, Vector3 p2, int numSegments) =>
        [.. Enumerable.Range(0, Math.Max(0, numSegments)).Select(i => Vector3.Blend(p1, p2, (float)i / numSegments)), p2];

    public static int LevelOf(float heightAboveFloor) => heightAboveFloor switch
    {
        < Level1Height => 0,
        < Level2Height => 1,
        _ => 2,
    };

    internal static void Smooth(List<Vector3> points, int segments)
    {
        if (segments >= 3)
            Splines.MakeSpline(points, segments);
    }

    internal static List<SubPoint>? ChainToFloor(SubPoint? node)
    {
        if (node is null)
            return null;
        List<SubPoint> chain = [node];
        return FindLevel(node, 0, chain) ? chain : null;
    }

    /// <param name="down">The nodes that lead down to the floor first; null if there is no way down.</param>
    /// <param name="crossFloor">Fills in the way between two points on the floor.</param>
    internal List<Vector3> PathAfter(
        List<SubPoint>? down, Vector3 from, List<SubPoint?> subpointsList, Action<Vector3, Vector3, List<Vector3>> crossFloor)
    {
        subpointsList.Clear();
        var up = level == 0 ? [] : ChainToFloor(this);
        if (down is null || up is null)
            return [];

        up.Reverse();
        var floor = new List<Vector3>();
        crossFloor(down.LastOrDefault()?.Entity.Position ?? from, (up.FirstOrDefault() ?? this).Entity.Position, floor);
        if (down.Count + up.Count > 0)
            subpointsList.AddRange([.. down, .. new SubPoint?[floor.Count], .. up]);
        return [.. down.Select(node => node.Entity.Position), .. floor, .. up.Select(node => node.Entity.Position)];
    }

    static int LevelAt(Vector3 position) => LevelOf(position.Y - FloorHeightManager.FloorHeight(position));

    // For the way down to the floor, a node of any level will do.
    SubPoint? StartNode(Vector3 from, int startLevel) =>
        ClosestSubpoint(from, startLevel) ?? (level == 0 ? ClosestSubpoint(from, -1) : null);

    // Long and steep legs gain points on the ground, so that the path follows it.
    static void Subdivide(List<Vector3> points)
    {
        var corners = points.Count;
        for (var i = 0; i < points.Count - 1;)
        {
            var (p, q) = (points[i], points[i + 1]);
            var middle = (p + q) / 2;
            var rise = MathF.Abs(p.Y - q.Y);
            if ((rise <= SteepestLeg && Vector3.Distance(p, q) <= LongestLeg) || !Paths.Nearest(middle, rise / 2, out var ground))
            {
                i++;
                continue;
            }

            points.Insert(i + 1, ground);
            if (points.Count <= Math.Max(200, 10 * corners))
                continue;
            Log.Error($"!!!!!!!!!!!!!!!!!!!!!!!!! {corners} {points.Count} {middle} {q} {ground}");
            return;
        }
    }
}
