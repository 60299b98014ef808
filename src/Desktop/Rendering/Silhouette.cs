namespace Wishnook.Desktop.Rendering;

/// <summary>A mesh's bare shape, with only as many triangles as its blurred shadow can show.</summary>
static class Silhouette
{
    /// <summary>About two texels of the shadow map, which its blur hides.</summary>
    const float Cell = 0.07f;

    /// <summary>The vertices in each cell of a grid become one, and the triangles that this flattens are left out.</summary>
    public static Mesh Of(Mesh mesh)
    {
        var firstInCell = new Dictionary<Vector3, int>();
        var merged = new int[mesh.Positions.Length];
        for (var vertex = 0; vertex < merged.Length; vertex++)
        {
            var cell = Vector3.Round(mesh.Positions[vertex] / Cell);
            firstInCell.TryAdd(cell, vertex);
            merged[vertex] = firstInCell[cell];
        }

        var indices = new List<int>();
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (merged[mesh.Indices[i]], merged[mesh.Indices[i + 1]], merged[mesh.Indices[i + 2]]);
            if (a != b && b != c && c != a)
                indices.AddRange(a, b, c);
        }

        return new() { Positions = mesh.Positions, Normals = [], Colors = [], Skin = mesh.Skin, Indices = [.. indices] };
    }
}
