namespace Wishnook.Engine.Navigation;

/// <summary>
/// For each cell, the lowest surface with headroom, or NaN where nobody can stand. The outermost cells are never walkable.
/// Once baked it never changes.
/// </summary>
internal sealed class HeightGrid
{
    readonly Vector3 origin;

    public HeightGrid(Walker walker, Bounds extent)
    {
        Walker = walker;
        extent = extent.Grown(3 * walker.CellSize);
        origin = extent.Min;
        Width = (int)(extent.Size.X / walker.CellSize) + 1;
        Depth = (int)(extent.Size.Z / walker.CellSize) + 1;
        Heights = new float[Width * Depth];
        Array.Fill(Heights, float.NaN);
    }

    public Walker Walker { get; }
    public int Width { get; }
    public int Depth { get; }
    public float[] Heights { get; }

    public int CellAt(Vector3 point) =>
        Math.Clamp((int)((point.Z - origin.Z) / Walker.CellSize), 0, Depth - 1) * Width
        + Math.Clamp((int)((point.X - origin.X) / Walker.CellSize), 0, Width - 1);

    public Vector3 CenterOf(int cell) =>
        new(origin.X + (cell % Width + 0.5f) * Walker.CellSize, Heights[cell], origin.Z + (cell / Width + 0.5f) * Walker.CellSize);

    public bool AreLevel(int a, int b) => MathF.Abs(Heights[a] - Heights[b]) <= Walker.StepHeight;

    public CellRange CellsIn(Bounds area) => new(CellAt(area.Min), CellAt(area.Max), Width);

    /// <summary>The cells of a rectangle, row by row.</summary>
    public struct CellRange(int first, int last, int width)
    {
        readonly int columns = last % width - first % width + 1;
        int column = -1;
        int rowStart = first;

        public readonly int Current => rowStart + column;

        public readonly CellRange GetEnumerator() => this;

        public bool MoveNext()
        {
            if (++column == columns)
                (column, rowStart) = (0, rowStart + width);
            return Current <= last;
        }
    }
}
