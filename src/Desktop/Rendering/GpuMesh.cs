namespace Wishnook.Desktop.Rendering;

/// <summary>A mesh on the graphics card, cut into compact chunks that fit 16-bit indices and can be culled one by one.</summary>
sealed class GpuMesh : IDisposable
{
    const int StillChunkTriangles = 2200;
    const int SkinnedChunkTriangles = ushort.MaxValue / 3;

    public GpuMesh(Mesh mesh)
    {
        var triangles = Enumerable.Range(0, mesh.TriangleCount).ToArray();
        var slots = new int[mesh.Positions.Length];
        Split(mesh, triangles, slots, mesh.Skin is null ? StillChunkTriangles : SkinnedChunkTriangles);
    }

    public List<MeshChunk> Chunks { get; } = [];

    public void Dispose() => Chunks.ForEach(chunk => chunk.Dispose());

    void Split(Mesh mesh, Span<int> triangles, int[] slots, int limit)
    {
        if (triangles.Length > limit)
        {
            SortAlongLongestSide(mesh, triangles);
            Split(mesh, triangles[..(triangles.Length / 2)], slots, limit);
            Split(mesh, triangles[(triangles.Length / 2)..], slots, limit);
        }
        else if (!triangles.IsEmpty)
        {
            // The mesh's own order keeps neighbours together, so that shared vertices are shaded once.
            triangles.Sort();
            Chunks.Add(new(mesh, triangles, slots));
        }
    }

    static void SortAlongLongestSide(Mesh mesh, Span<int> triangles)
    {
        var bounds = Bounds.Empty;
        foreach (var triangle in triangles)
            bounds = bounds.Including(Corner(triangle));
        var size = bounds.Size;
        var axis = size.X >= MathF.Max(size.Y, size.Z) ? 0 : size.Y > size.Z ? 1 : 2;
        var keys = new float[triangles.Length];
        for (var i = 0; i < keys.Length; i++)
            keys[i] = Corner(triangles[i])[axis];
        keys.AsSpan().Sort(triangles);

        Vector3 Corner(int triangle) => mesh.Positions[mesh.Indices[triangle * 3]];
    }
}
