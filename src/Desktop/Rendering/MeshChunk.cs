using System.Runtime.InteropServices;

namespace Wishnook.Desktop.Rendering;

/// <summary>Some of a mesh's triangles, drawn in one call.</summary>
sealed unsafe class MeshChunk : IDisposable
{
    readonly VertexArray array = new();

    /// <param name="slots">Scratch space with a zero for each of the mesh's vertices.</param>
    public MeshChunk(Mesh mesh, ReadOnlySpan<int> triangles, int[] slots)
    {
        var used = new List<int>();
        var indices = new ushort[triangles.Length * 3];
        for (var i = 0; i < indices.Length; i++)
        {
            var vertex = mesh.Indices[triangles[i / 3] * 3 + i % 3];
            if (slots[vertex] == 0)
            {
                used.Add(vertex);
                slots[vertex] = used.Count;
                Bounds = Bounds.Including(mesh.Positions[vertex]);
            }

            indices[i] = (ushort)(slots[vertex] - 1);
        }

        used.ForEach(vertex => slots[vertex] = 0);
        TriangleCount = triangles.Length;
        array.SetIndices(indices);
        Upload(mesh, used);
    }

    public Bounds Bounds { get; } = Bounds.Empty;
    public int TriangleCount { get; }

    public void Draw(Gpu gpu)
    {
        array.Bind();
        Rlgl.DrawVertexArrayElements(0, TriangleCount * 3, null);
        gpu.Count(TriangleCount);
    }

    public void Dispose() => array.Dispose();

    // The locations are those of Pose.glsl and Surface.vert.
    void Upload(Mesh mesh, List<int> used)
    {
        array.AddFloats(0, Gather(i => mesh.Positions[i]));
        array.AddDirections(1, Gather(i => new PackedDirection(mesh.Normals[i])));
        array.AddBytes(2, Gather(i => mesh.Colors[i]));
        array.AddBytes(3, Gather(i => Rgba.Of(mesh.Light is { } light ? new(light[i].Ambient, light[i].Sun, 0, 0) : Vector4.One)));
        if (mesh.Uvs is { } uvs)
            array.AddFloats(4, Gather(i => uvs[i]));
        if (mesh.Skin is not { } skin)
            return;
        array.AddBytes(5, Gather(i => new Rgba(skin[i].Bone0, skin[i].Bone1, skin[i].Bone2, skin[i].Bone3)), normalized: false);
        array.AddBytes(6, Gather(i => skin[i].WeightSteps));

        ReadOnlySpan<T> Gather<T>(Converter<int, T> read) => CollectionsMarshal.AsSpan(used.ConvertAll(read));
    }
}
