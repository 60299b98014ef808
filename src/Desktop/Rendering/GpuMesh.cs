namespace Wishnook.Desktop.Rendering;

/// <summary>A mesh on the graphics card, cut into compact chunks that fit 16-bit indices and can be culled one by one.</summary>
sealed class GpuMesh : IDisposable
{
    const int StillChunkTriangles = 1800;
    const int SkinnedChunkTriangles = ushort.MaxValue / 3;

    readonly Vector3 origin, step;

    public GpuMesh(Mesh mesh) : this(mesh.Positions, Cut(mesh)) { }

    /// <summary>Uploads chunks already cut, which is all that must be done on the thread that draws.</summary>
    /// <param name="positions">Where the cuts' vertices came from, which tells how to unpack them.</param>
    public GpuMesh(MeshPositions positions, IEnumerable<MeshChunk.Cut> cuts) =>
        (Chunks, origin, step) = ([.. cuts.Select(cut => new MeshChunk(cut))], positions.Bounds.Min, positions.Step);

    public List<MeshChunk> Chunks { get; }

    /// <summary>Tells the shader, through Pose.glsl, how to unpack this mesh's vertices.</summary>
    public void Unpack(ShaderProgram shader)
    {
        shader.Set("origin", origin);
        shader.Set("stride", step);
    }

    /// <summary>The slow part, which any thread may do.</summary>
    public static List<MeshChunk.Cut> Cut(Mesh mesh)
    {
        var cuts = new List<MeshChunk.Cut>();
        var triangles = Enumerable.Range(0, mesh.TriangleCount).ToArray();
        var slots = new int[mesh.Positions.Length];
        Split(mesh, triangles, slots, mesh.Skin is null ? StillChunkTriangles : SkinnedChunkTriangles, cuts);
        return cuts;
    }

    public void Dispose() => Chunks.ForEach(chunk => chunk.Dispose());

    static void Split(Mesh mesh, Span<int> triangles, int[] slots, int limit, List<MeshChunk.Cut> cuts)
    {
        if (triangles.Length > limit)
        {
            var near = Partition(mesh, triangles);
            Split(mesh, triangles[..near], slots, limit, cuts);
            Split(mesh, triangles[near..], slots, limit, cuts);
        }
        else if (!triangles.IsEmpty)
        {
            cuts.Add(MeshChunk.Cut.Of(mesh, triangles, slots));
        }
    }

    /// <summary>Parts them across their longest side. Each part keeps the mesh's order, in which shared vertices are shaded once.</summary>
    /// <returns>How many are in the first part.</returns>
    static int Partition(Mesh mesh, Span<int> triangles)
    {
        var (bounds, sum) = (Bounds.Empty, Vector3.Zero);
        foreach (var triangle in triangles)
            (bounds, sum) = (bounds.Including(Corner(triangle)), sum + Corner(triangle));
        var size = bounds.Size;
        var axis = size.X >= MathF.Max(size.Y, size.Z) ? 0 : size.Y > size.Z ? 1 : 2;
        var (near, far) = (0, new List<int>(triangles.Length));
        foreach (var triangle in triangles)
        {
            if (Corner(triangle)[axis] < sum[axis] / triangles.Length)
                triangles[near++] = triangle;
            else
                far.Add(triangle);
        }

        far.CopyTo(triangles[near..]);
        return near > 0 && far.Count > 0 ? near : triangles.Length / 2;

        Vector3 Corner(int triangle) => mesh.Positions[mesh.Indices[triangle * 3]];
    }
}
