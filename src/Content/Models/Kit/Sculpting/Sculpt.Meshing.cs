/*
 * Gathers one group's pieces and decals into a single mesh. Occlusion is measured against every
 * piece the group sees, so the main group's pieces can shade another group's mesh without being
 * added to it. Append keeps vertices, light and, when there are joints, skin in step, one entry
 * for each point.
 */
namespace Wishnook.Content.Models.Kit;

public partial class Sculpt
{
    const float ShadeReachInCells = 4;
    const float DeepestShade = 0.25f;

    /// <summary>One group's triangles, in metres, with baked occlusion, and skinned if there are bones.</summary>
    public Mesh ToMesh(string group = "")
    {
        var mesh = new MeshBuilder();
        var light = new List<VertexLight>();
        var skin = new List<VertexSkin>();
        var shading = PiecesSeenBy(group);
        var reach = cell * ShadeReachInCells;
        var distance = (Vector3 point) => DistanceWithin(shading, point, reach);
        foreach (var piece in shading.Where(piece => piece.Group == group))
            Append(piece.Build(), piece.SkinAt);
        foreach (var decal in decals.Where(decal => decal.Group == group))
            Append(decal.Shell, _ => new((byte)decal.Bone, 0, 0, 0, Vector4.UnitX), decal.Shown);

        Matrix4x4[] bindPoses = [.. Skeleton.Joints.Select(joint => Matrix4x4.CreateTranslation(-joint.Position))];
        return bindPoses.Length == 0 ? mesh.ToMesh(group, [.. light]) : mesh.ToMesh(group, [.. light], [.. skin], bindPoses);

        void Append(Shell shell, Func<Vector3, VertexSkin> skinAt, Matrix4x4? shown = null)
        {
            // Must come before the points are added, while the vertex count is still the offset of
            // this shell's first point.
            mesh.Indices.AddRange(shell.Indices.Select(index => index + mesh.VertexCount));
            foreach (var (position, normal, color) in shell.Points)
            {
                mesh.AddVertex(position * unit, normal, color);
                // A sunken decal is stored shrunk, but is shaded where it will be once its bone
                // brings it out.
                var litAt = shown is { } matrix ? Vector3.Transform(position, matrix) : position;
                light.Add(new(Num.Blend(DeepestShade, 1, BakedLight.Occlusion(litAt, normal, distance, reach)), 1));
                if (Skeleton.Joints.Count > 0)
                    skin.Add(skinAt(position));
            }
        }
    }

    static float DistanceWithin(List<Piece> pieces, Vector3 point, float limit)
    {
        foreach (var piece in pieces)
        {
            // A piece whose bounds lie farther off than the best distance so far cannot improve on
            // it. Inside a piece the limit is negative, and is held at 0 here so the bounds do not
            // shrink.
            if (piece.Bounds.Grown(MathF.Max(limit, 0)).Contains(point))
                limit = MathF.Min(limit, piece.Distance(point));
        }

        return limit;
    }
}
