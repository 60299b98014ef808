using System.Collections.Concurrent;

namespace Wishnook.Engine.Navigation;

/// <summary>Turns colliders into a <see cref="HeightGrid"/>. The same geometry is baked only once in a process.</summary>
internal sealed class GridBaker(HeightGrid grid)
{
    static readonly ConcurrentDictionary<(int Geometry, int Count), Lazy<HeightGrid>> baked = new();

    /// <summary>Where each cell's chain of solids starts in <see cref="solids"/>, whose first entry stands for none.</summary>
    readonly int[] firstSolid = new int[grid.Heights.Length];

    readonly List<(float Bottom, float Top, int Next)> solids = [default];

    public static HeightGrid Bake(Walker walker, List<Collider> colliders)
    {
        // A sum, since the order of the colliders means nothing.
        var geometry = colliders.Aggregate(walker.GetHashCode(), (sum, collider) => sum + HashCode.Combine(collider.shape));
        return baked.GetOrAdd((geometry, colliders.Count), _ => new(() =>
        {
            var extent = colliders.Aggregate(default(Bounds), (all, collider) => all.Including(collider.bounds));
            return new GridBaker(new HeightGrid(walker, extent)).Fill(colliders);
        })).Value;
    }

    HeightGrid Fill(List<Collider> colliders)
    {
        // On all cores, since the scene's first frame waits for it.
        var columns = new (int Cell, float Bottom, float Top)[colliders.Count][];
        Parallel.For(0, colliders.Count, i => columns[i] = [.. ColumnsOf(colliders[i].shape)]);
        foreach (var (cell, bottom, top) in columns.SelectMany(ofOne => ofOne))
        {
            solids.Add((bottom, top, firstSolid[cell]));
            firstSolid[cell] = solids.Count - 1;
        }

        for (var cell = 0; cell < firstSolid.Length; cell++)
            grid.Heights[cell] = LowestSurface(cell);
        KeepAwayFromEdges();
        return grid;
    }

    IEnumerable<(int Cell, float Bottom, float Top)> ColumnsOf(Convex shape)
    {
        var bounds = shape.Bounds;
        // The probe covers its whole cell, so that no thin wall slips between two.
        var radius = grid.Walker.CellSize * 0.71f;
        var reach = bounds.Size.Y + 2;
        foreach (var cell in grid.CellsIn(bounds.Grown(radius)))
        {
            var center = grid.CenterOf(cell);
            if (!Proximity.Cast(shape, new(center with { Y = bounds.Max.Y + 1 }, Vector3.Down), radius, reach, out var top))
                continue;
            var fromBelow = new Ray(center with { Y = bounds.Min.Y - 1 }, Vector3.Up);
            var bottom = Proximity.Cast(shape, fromBelow, radius, reach, out var hit) ? hit.Point.Y : float.MinValue;
            yield return (cell, bottom, top.Point.Y);
        }
    }

    float LowestSurface(int cell)
    {
        var lowest = float.NaN;
        for (var i = firstSolid[cell]; i != 0; i = solids[i].Next)
        {
            if (!(solids[i].Top >= lowest) && HasHeadroom(cell, solids[i].Top))
                lowest = solids[i].Top;
        }

        return lowest;
    }

    bool HasHeadroom(int cell, float surface)
    {
        for (var i = firstSolid[cell]; i != 0; i = solids[i].Next)
        {
            if (solids[i].Top > surface && solids[i].Bottom < surface + grid.Walker.Height)
                return false;
        }

        return true;
    }

    void KeepAwayFromEdges()
    {
        // An edge cell is itself about a cell away from whatever makes the edge.
        var margin = MathF.Max(0, grid.Walker.Radius - grid.Walker.CellSize) + 0.001f;
        foreach (var edge in Enumerable.Range(0, firstSolid.Length).Where(IsEdge).Select(grid.CenterOf).ToList())
        {
            foreach (var cell in grid.CellsIn(new Bounds(edge, edge).Grown(margin)))
            {
                if (Vector3.FlatDistance(grid.CenterOf(cell), edge) <= margin)
                    grid.Heights[cell] = float.NaN;
            }
        }
    }

    bool IsEdge(int cell) => !float.IsNaN(grid.Heights[cell]) && !(grid.AreLevel(cell, cell - 1) && grid.AreLevel(cell, cell + 1)
        && grid.AreLevel(cell, cell - grid.Width) && grid.AreLevel(cell, cell + grid.Width));
}
