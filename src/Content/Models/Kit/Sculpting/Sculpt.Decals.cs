namespace Wishnook.Content.Models.Kit;

public partial class Sculpt
{
    const float LayerLift = 0.04f;

    readonly List<(Shell Shell, int Bone, string Group, Matrix4x4? Shown)> decals = [];

    /// <summary>Where a line through <paramref name="through"/> leaves the model so far, going <paramref name="outward"/>.</summary>
    public Vector3 Surface(Vector3 through, Vector3 outward) => Place(Probe(Place(through), Place(outward).Normalized).Point);

    /// <summary>Lays a decal on the surface, projected from the <paramref name="outward"/> side. Alpha mixes it with the paint.</summary>
    public void Stamp(Vector3 through, Vector3 outward, Decal decal)
    {
        var sum = Enumerable.Range(0, decal.Sides).Select(i => decal.Outline(MathF.Tau * i / decal.Sides)).Aggregate(Vector2.Add);
        var (host, center) = Probe(Place(through), Place(outward).Normalized);
        var frame = Quaternion.Look(Place(outward));
        var shell = Shell.Sheet(decal.Rings + 1, decal.Sides, (ring, angle) =>
        {
            var flat = Vector2.Lerp(decal.Spine?.Invoke(angle) ?? sum / decal.Sides, decal.Outline(angle), (float)ring / decal.Rings);
            var point = Settle(host, center + frame * Place(new Vector3(flat, 0)), frame * Vector3.Forward);
            var normal = host.Normal(point, cell / 4);
            var color = decal.Shading?.Invoke(flat) ?? decal.Color;
            color = color.A < 1 ? Shell.Painted(host.ColorAt(point), color, 1) : color;
            return new(point + normal * (cell * LayerLift * decal.Layer), normal, color);
        });
        if (side == "L")
            shell.Indices.Reverse();
        decals.Add((shell, bone, Group, null));
    }

    /// <summary>Shrinks the decals that <paramref name="stamp"/> makes towards their bone, whose scale can then bring them out.</summary>
    public void Sunken(float scale, Action stamp)
    {
        var first = decals.Count;
        stamp();
        for (var i = first; i < decals.Count; i++)
        {
            var pivot = Skeleton.Joints[decals[i].Bone].Position / unit;
            decals[i].Shell.Transform(Matrix4x4.CreateScale(scale, pivot));
            decals[i] = decals[i] with { Shown = Matrix4x4.CreateScale(1 / scale, pivot) };
        }
    }

    (Piece Host, Vector3 Point) Probe(Vector3 through, Vector3 outward)
    {
        var solid = PiecesSeenBy(Group);
        var reach = solid.Max(piece => Vector3.Distance(piece.Bounds.Center, through) + piece.Bounds.Size.Length());
        for (var ahead = reach; ahead > -reach;)
        {
            var point = through + outward * ahead;
            var nearest = solid.MinBy(piece => piece.Distance(point))!;
            var distance = nearest.Distance(point);
            if (distance < cell / 20)
                return (nearest, Settle(nearest, point, outward));
            ahead -= distance * 0.9f;
        }

        throw new ArgumentException($"The line through {through} misses the model.", nameof(through));
    }

    // Slides along the projection while the surface faces it, and wraps round where that falls away.
    Vector3 Settle(Piece host, Vector3 point, Vector3 outward)
    {
        for (var step = 0; step < 5; step++)
            point -= outward * host.Distance(point);
        for (var step = 0; step < 2; step++)
            point -= host.Normal(point, cell / 8) * host.Distance(point);
        return point;
    }
}
