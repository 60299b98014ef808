using System.Runtime.InteropServices;

namespace Wishnook.Desktop.Rendering;

/// <summary>Some of a mesh's triangles, drawn in one call.</summary>
sealed unsafe class MeshChunk : IDisposable
{
    readonly VertexArray array = new();

    /// <summary>Must be made on the thread that draws.</summary>
    public MeshChunk(Cut cut)
    {
        (Bounds, TriangleCount) = (cut.Bounds, cut.Indices.Length / 3);
        array.SetIndices(cut.Indices);
        // The locations are those of Pose.glsl and Surface.vert.
        array.AddSteps(0, cut.Positions);
        // A silhouette is only a shape, which the shadow's shader reads no more of.
        if (cut.Normals.Length > 0)
        {
            array.AddDirections(1, cut.Normals);
            array.AddBytes(2, cut.Colors);
            array.AddBytes(3, cut.Light);
        }

        if (cut.Uvs is { } uvs)
            array.AddFloats<Vector2>(4, uvs);
        if (cut.Bones is not { } bones)
            return;
        array.AddBytes(5, bones, normalized: false);
        array.AddBytes(6, cut.Weights);
    }

    public Bounds Bounds { get; }
    public int TriangleCount { get; }

    public void Draw(Gpu gpu)
    {
        array.Bind();
        Rlgl.DrawVertexArrayElements(0, TriangleCount * 3, null);
        gpu.Count(TriangleCount);
    }

    public void Dispose() => array.Dispose();

    static readonly VertexLight InFullLight = new(1, 1);

    /// <summary>A chunk's vertices and 16-bit indices, worked out on any thread.</summary>
    /// <param name="Positions">Three steps for each vertex, as the mesh keeps them; the shader unpacks them as the mesh does.</param>
    public sealed record Cut(
        ushort[] Indices, Bounds Bounds, ushort[] Positions, PackedDirection[] Normals, Rgba[] Colors, VertexLight[] Light, Vector2[]? Uvs,
        Rgba[]? Bones, Rgba[] Weights)
    {
        /// <param name="slots">Scratch space with a zero for each of the mesh's vertices.</param>
        public static Cut Of(Mesh mesh, ReadOnlySpan<int> triangles, int[] slots)
        {
            var used = new List<int>();
            var indices = new ushort[triangles.Length * 3];
            var bounds = Bounds.Empty;
            for (var i = 0; i < indices.Length; i++)
            {
                var vertex = mesh.Indices[triangles[i / 3] * 3 + i % 3];
                if (slots[vertex] == 0)
                {
                    used.Add(vertex);
                    slots[vertex] = used.Count;
                    bounds = bounds.Including(mesh.Positions[vertex]);
                }

                indices[i] = (ushort)(slots[vertex] - 1);
            }

            used.ForEach(vertex => slots[vertex] = 0);
            var (skin, shaded) = (mesh.Skin, mesh.Normals.Length > 0);
            return new(
                indices,
                bounds,
                GatherSteps(),
                shaded ? Gather(mesh.Normals.Packed) : [],
                shaded ? Gather(i => mesh.Colors[i]) : [],
                shaded ? Gather(i => mesh.Light is { } light ? light[i] : InFullLight) : [],
                mesh.Uvs is { } uvs ? Gather(i => uvs[i]) : null,
                skin is null ? null : Gather(i => new Rgba(skin[i].Bone0, skin[i].Bone1, skin[i].Bone2, skin[i].Bone3)),
                skin is null ? [] : Gather(i => skin[i].WeightSteps));

            ushort[] GatherSteps()
            {
                var steps = new ushort[used.Count * 3];
                for (var i = 0; i < used.Count; i++)
                    mesh.Positions.StepsOf(used[i]).CopyTo(steps.AsSpan(i * 3));
                return steps;
            }

            T[] Gather<T>(Func<int, T> read)
            {
                var values = new T[used.Count];
                for (var i = 0; i < values.Length; i++)
                    values[i] = read(used[i]);
                return values;
            }
        }
    }
}
