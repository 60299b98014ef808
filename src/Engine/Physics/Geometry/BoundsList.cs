/*
 * Stores boxes in six parallel arrays, one per face, so that one vector load tests several. The
 * indexer writes a box, growing the arrays on demand, and Find compares block by block and adds
 * matches in rising order. The owner numbers the slots and vacates one by writing Bounds.Empty, as
 * count only rises.
 */
namespace Wishnook.Engine.Physics;

/// <summary>Boxes by index, searched several at a time. For the few hundred of a scene this beats a tree, and moving one is free.</summary>
internal sealed class BoundsList
{
    float[] minX = [], minY = [], minZ = [], maxX = [], maxY = [], maxZ = [];
    int count;

    public Bounds this[int index]
    {
        set
        {
            while (index >= minX.Length)
                Grow();
            count = Math.Max(count, index + 1);
            (minX[index], minY[index], minZ[index]) = (value.Min.X, value.Min.Y, value.Min.Z);
            (maxX[index], maxY[index], maxZ[index]) = (value.Max.X, value.Max.Y, value.Max.Z);
        }
    }

    /// <summary>Replaces the contents of <paramref name="found"/>.</summary>
    public void Find(in Bounds area, List<int> found)
    {
        found.Clear();
        for (var first = 0; first < count; first += Vector<float>.Count)
        {
            var overlaps = Spans(minX, maxX, first, area.Min.X, area.Max.X) & Spans(minZ, maxZ, first, area.Min.Z, area.Max.Z);
            if (overlaps == Vector<int>.Zero)
                continue;
            overlaps &= Spans(minY, maxY, first, area.Min.Y, area.Max.Y);
            // The last block may run past count, where unwritten zeros could match an area around
            // the origin. With eight lanes and a count of 10, the second block may add only 8 and
            // 9.
            for (var i = 0; i < Vector<int>.Count && first + i < count; i++)
            {
                if (overlaps[i] != 0)
                    found.Add(first + i);
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector<int> Spans(float[] min, float[] max, int first, float from, float to) =>
        Vector.LessThanOrEqual(new Vector<float>(min, first), new(to))
        & Vector.GreaterThanOrEqual(new Vector<float>(max, first), new(from));

    void Grow()
    {
        // Lengths of 64, 128, 256 keep each full block load inside the arrays.
        var size = Math.Max(64, minX.Length * 2);
        Array.Resize(ref minX, size);
        Array.Resize(ref minY, size);
        Array.Resize(ref minZ, size);
        Array.Resize(ref maxX, size);
        Array.Resize(ref maxY, size);
        Array.Resize(ref maxZ, size);
    }
}
