using System.Runtime.InteropServices;

namespace Wishnook.Desktop.Rendering;

/// <summary>A renderer's mesh where it stands in this frame.</summary>
/// <param name="Pose">Its rows in <see cref="PosedMeshes"/>.</param>
readonly record struct PosedMesh(MeshRenderer Renderer, GpuMesh Mesh, Bounds Bounds, Range Pose, bool IsSkinned, bool IsMirrored)
{
    public Material Material => Renderer.Material;
    public int Layer => Renderer.Entity.Layer;
    public bool IsTranslucent => Material.Translucent || Material.Tint.A < 1;

    public Bounds BoundsOf(MeshChunk chunk) =>
        IsSkinned || Mesh.Chunks.Count == 1 ? Bounds : chunk.Bounds.Transformed(Renderer.Entity.WorldMatrix);
}

/// <summary>Every active mesh with its matrices, worked out once a frame for all passes.</summary>
sealed class PosedMeshes(Gpu gpu)
{
    /// <summary>As in Pose.glsl.</summary>
    const int MaxBones = 64;

    readonly List<Vector4> rows = [];

    public List<PosedMesh> All { get; } = [];

    /// <summary>Three rows for each bone, or for the entity of a mesh that has none.</summary>
    public ReadOnlySpan<Vector4> RowsOf(in PosedMesh mesh) => CollectionsMarshal.AsSpan(rows)[mesh.Pose];

    public void Gather()
    {
        All.Clear();
        rows.Clear();
        foreach (var renderer in ActiveList<MeshRenderer>.Items)
        {
            if (renderer is { Mesh: { TriangleCount: > 0 } mesh, Material: { Tint.A: > 0, Dissolve: < 1 } })
                All.Add(Pose(renderer, mesh));
        }
    }

    PosedMesh Pose(MeshRenderer renderer, Mesh mesh)
    {
        var first = rows.Count;
        var bones = mesh.Skin is null ? 0 : Math.Min(renderer.Bones.Length, mesh.BindPoses?.Length ?? 0);
        if (bones > MaxBones)
            throw new NotSupportedException($"{renderer} has {bones} bones; the limit is {MaxBones}.");
        var bounds = bones == 0 ? Add(renderer.Entity.WorldMatrix, mesh) : Bounds.Empty;
        for (var bone = 0; bone < bones; bone++)
            bounds = bounds.Including(Add(mesh.BindPoses![bone] * renderer.Bones[bone].WorldMatrix, mesh));
        var mirrored = Vector3.Dot(Vector3.Cross(rows[first].AsVector3(), rows[first + 1].AsVector3()), rows[first + 2].AsVector3()) < 0;
        return new(renderer, gpu.Meshes[mesh], bounds, first..rows.Count, bones > 0, mirrored);
    }

    Bounds Add(in Matrix4x4 matrix, Mesh mesh)
    {
        var columns = Matrix4x4.Transpose(matrix);
        rows.AddRange(columns.X, columns.Y, columns.Z);
        return mesh.Bounds.Transformed(matrix);
    }
}
