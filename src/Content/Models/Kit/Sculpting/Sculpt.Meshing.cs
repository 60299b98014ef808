namespace Wishnook.Content.Models.Kit;

public partial class Sculpt
{
    const int OcclusionSamples = 4;
    const float DeepestShade = 0.25f;

    /// <summary>One group's triangles, in metres, with baked occlusion, and skinned if there are bones.</summary>
    public Mesh ToMesh(string group = "")
    {
        var points = new List<ShellPoint>();
        var indices = new List<int>();
        var light = new List<VertexLight>();
        var skin = new List<VertexSkin>();
        var isSkinned = Skeleton.Joints.Count > 0;
        foreach (var piece in pieces.Where(piece => piece.Group == group && !piece.IsEmpty))
            Append(piece.Build(), point => new(Openness(point), 1), piece.SkinAt);
        foreach (var decal in decals.Where(decal => decal.Group == group))
            Append(decal.Shell, _ => new(1, 1), _ => new((byte)decal.Bone, 0, 0, 0, Vector4.UnitX));

        return new()
        {
            Positions = [.. points.Select(point => point.Position * unit)],
            Normals = [.. points.Select(point => point.Normal)],
            Colors = [.. points.Select(point => point.Color)],
            Indices = [.. indices],
            Light = [.. light],
            Skin = isSkinned ? [.. skin] : null,
            BindPoses = isSkinned ? [.. Skeleton.Joints.Select(joint => Matrix4x4.CreateTranslation(-joint.Position))] : null,
        };

        void Append(Shell shell, Func<ShellPoint, VertexLight> lightAt, Func<Vector3, VertexSkin> skinAt)
        {
            indices.AddRange(shell.Indices.Select(index => index + points.Count));
            points.AddRange(shell.Points);
            light.AddRange(shell.Points.Select(lightAt));
            if (isSkinned)
                skin.AddRange(shell.Points.Select(point => skinAt(point.Position)));
        }
    }

    // On an open surface, a step along the normal takes us as far from everything.
    float Openness(ShellPoint point)
    {
        var blocked = 0f;
        for (var sample = 1; sample <= OcclusionSamples; sample++)
        {
            var reach = cell * sample;
            blocked += 1 - MathF.Max(0, DistanceWithin(point.Position + point.Normal * reach, reach)) / reach;
        }

        return Num.Blend(1, DeepestShade, blocked / OcclusionSamples);
    }

    float DistanceWithin(Vector3 point, float limit)
    {
        foreach (var piece in pieces)
        {
            if (!piece.IsEmpty && piece.Bounds.Grown(limit).Contains(point))
                limit = MathF.Min(limit, piece.Distance(point));
        }

        return limit;
    }
}
