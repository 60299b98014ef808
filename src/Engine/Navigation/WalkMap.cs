/*
 * Keeps one flag per grid cell that says whether a walker can stand there now. The flags start
 * from the baked heights, and Carve closes the cells that obstacles block, so it has to run before
 * the queries whenever an obstacle may have moved. Nearest snaps a point onto an open cell, and
 * IsClear samples the straight line between two points.
 */
namespace Wishnook.Engine.Navigation;

/// <summary>A baked grid, less the obstacles that stand on it now.</summary>
internal sealed class WalkMap(HeightGrid grid)
{
    /// <summary>The grid only samples the ground, so a point this near to it lies on it.</summary>
    const float Tolerance = 0.03f;

    readonly bool[] open = Array.ConvertAll(grid.Heights, height => !float.IsNaN(height));
    readonly List<Convex> carved = [];
    readonly List<int> carvedCells = [];

    public HeightGrid Grid => grid;

    public bool IsOpen(int cell) => open[cell];

    public void Carve(List<PathObstacle> obstacles)
    {
        var same = obstacles.Count == carved.Count;
        for (var i = 0; same && i < carved.Count; i++)
            same = obstacles[i].Shape == carved[i];
        if (same)
            return;

        // Only cells that were open before carving are listed here, so reopening them cannot open
        // one that has no ground.
        foreach (var cell in carvedCells)
            open[cell] = true;
        carvedCells.Clear();
        carved.Clear();
        foreach (var obstacle in obstacles)
            Carve(obstacle.Shape);
    }

    public bool Nearest(Vector3 point, float radius, out Vector3 nearest)
    {
        // Most points lie on the area or right beside it.
        var close = MathF.Min(radius, Tolerance);
        return Search(point, close, out nearest) || (radius > close && Search(point, radius, out nearest));
    }

    public bool IsClear(Vector3 from, Vector3 to)
    {
        // Samples lie at most half a cell apart: a distance of 0.52 with cells of 0.1 gives 11
        // strides of about 0.047. The two ends are not tested.
        var samples = (int)(Vector3.FlatDistance(from, to) / grid.Walker.CellSize * 2) + 1;
        var stride = (to - from) / samples;
        for (var i = 1; i < samples; i++)
        {
            if (!open[grid.CellAt(from + stride * i)])
                return false;
        }

        return true;
    }

    bool Search(Vector3 point, float radius, out Vector3 nearest)
    {
        // Just under half, so that a clamped point stays inside this cell when CellAt looks it up
        // again.
        var halfCell = new Vector3(1, 0, 1) * (grid.Walker.CellSize * 0.499f);
        // A radius of 0 still accepts a point less than 0.03 away, height included.
        var least = radius + Tolerance;
        var found = false;
        nearest = point;
        foreach (var cell in grid.CellsIn(new Bounds(point, point).Grown(radius)))
        {
            if (!open[cell])
                continue;
            var center = grid.CenterOf(cell);
            var candidate = Vector3.Clamp(point, center - halfCell, center + halfCell);
            var distance = Vector3.Distance(point, candidate);
            if (distance < least)
                (nearest, least, found) = (candidate, distance, true);
        }

        return found;
    }

    void Carve(Convex shape)
    {
        carved.Add(shape);
        var (radius, height, _, _) = grid.Walker;
        foreach (var cell in grid.CellsIn(shape.Bounds.Grown(radius)))
        {
            if (!open[cell])
                continue;
            var walker = new Convex(grid.CenterOf(cell) + Vector3.Up * height / 2, Quaternion.Identity, Vector3.Up * height / 4, radius);
            if (!walker.Overlaps(shape))
                continue;
            open[cell] = false;
            carvedCells.Add(cell);
        }
    }
}
