using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Wishnook.Content.Models.Kit.Solids;

/// <summary>The distance to the nearest of many solids, sorted into cells so that only the close ones are asked.</summary>
/// <remarks>Its loops are optimised from the first call: baking is over before the compiler would get round to them.</remarks>
sealed class SolidField
{
    const int MostCellsAcross = 48;

    readonly List<PlacedSolid>?[] cells;
    readonly Bounds bounds;
    readonly float cellSize;
    readonly (int X, int Y, int Z) count;

    /// <param name="range">Solids further away than this go unnoticed.</param>
    public SolidField(IReadOnlyList<PlacedSolid> solids, float range)
    {
        Range = range;
        bounds = solids.Aggregate(new Bounds(), (all, solid) => all.Including(solid.Bounds)).Grown(range);
        cellSize = Math.Max(range, Math.Max(bounds.Size.X, Math.Max(bounds.Size.Y, bounds.Size.Z)) / MostCellsAcross);
        count = CellOf(bounds.Max + new Vector3(cellSize * 1.5f));
        cells = new List<PlacedSolid>?[count.X * count.Y * count.Z];
        foreach (var solid in solids)
            Insert(solid);
    }

    public float Range { get; }

    /// <summary>At most <see cref="Range"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Distance(Vector3 point, PlacedSolid? ignored)
    {
        var nearest = Range;
        foreach (var solid in Near(point))
        {
            var toBounds = Vector3.DistanceSquared(point, Vector3.ClampNative(point, solid.Bounds.Min, solid.Bounds.Max));
            if (toBounds <= (nearest > 0 ? nearest * nearest : 0) && solid != ignored)
                nearest = Math.Min(nearest, solid.Distance(point));
        }

        return nearest;
    }

    /// <summary>Whether a single other solid holds the whole triangle.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool Buries(Vector3 a, Vector3 b, Vector3 c, PlacedSolid owner)
    {
        const float Depth = -1e-4f;
        foreach (var solid in Near(a))
        {
            if (solid != owner && solid.Solid.IsConvex && solid.Bounds.Contains(a)
                && solid.Distance(a) < Depth && solid.Distance(b) < Depth && solid.Distance(c) < Depth)
                return true;
        }

        return false;
    }

    ReadOnlySpan<PlacedSolid> Near(Vector3 point) =>
        bounds.Contains(point) ? CollectionsMarshal.AsSpan(cells[IndexOf(CellOf(point))]) : [];

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Insert(PlacedSolid solid)
    {
        var (from, to) = (CellOf(solid.Bounds.Grown(Range).Min), CellOf(solid.Bounds.Grown(Range).Max));
        for (var x = from.X; x <= to.X; x++)
        {
            for (var y = from.Y; y <= to.Y; y++)
            {
                for (var z = from.Z; z <= to.Z; z++)
                    (cells[IndexOf((x, y, z))] ??= []).Add(solid);
            }
        }
    }

    (int X, int Y, int Z) CellOf(Vector3 point)
    {
        var cell = (point - bounds.Min) / cellSize;
        return ((int)cell.X, (int)cell.Y, (int)cell.Z);
    }

    int IndexOf((int X, int Y, int Z) cell) => (cell.X * count.Y + cell.Y) * count.Z + cell.Z;
}
