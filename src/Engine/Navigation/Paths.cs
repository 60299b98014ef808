namespace Wishnook.Engine.Navigation;

public enum PathResult { None, Partial, Complete }

/// <summary>Finds ways over the scene's <see cref="WalkableArea"/>.</summary>
public static class Paths
{
    /// <summary>How far from the walkable area an end of a path may lie.</summary>
    const float SnapDistance = 1.5f;

    /// <summary>
    /// Replaces <paramref name="corners"/> with both ends, snapped to the area, and the turns between them. A partial path ends
    /// as near to the goal as one can get.
    /// </summary>
    public static PathResult Find(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        corners.Clear();
        return Finder is { } finder
            && finder.Map.Nearest(from, SnapDistance, out var start)
            && finder.Map.Nearest(to, SnapDistance, out var goal)
            ? finder.Find(start, goal, corners)
            : PathResult.None;
    }

    /// <summary>With a radius of 0 it finds only points that already lie on the area.</summary>
    public static bool Nearest(Vector3 point, float radius, out Vector3 nearest)
    {
        nearest = point;
        return Finder?.Map.Nearest(point, radius, out nearest) ?? false;
    }

    static PathFinder? Finder
    {
        get
        {
            var finder = ActiveList<WalkableArea>.Items is [.., var area] ? area.Finder : null;
            finder?.Map.Carve(ActiveList<PathObstacle>.Items);
            return finder;
        }
    }
}
