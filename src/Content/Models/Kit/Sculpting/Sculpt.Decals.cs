namespace Wishnook.Content.Models.Kit;

/// <summary>A small picture for <see cref="Sculpt.Stamp"/>, finer than paint can be.</summary>
/// <param name="Outline">A point of the edge for each angle, anticlockwise, with Y up.</param>
public sealed record Decal(Func<float, Vector2> Outline, Color Color)
{
    /// <summary>A colour for each point of the picture, in place of the plain one.</summary>
    public Func<Vector2, Color>? Shading { get; init; }

    /// <summary>Higher layers cover lower ones.</summary>
    public float Layer { get; init; } = 1;

    public int Sides { get; init; } = 16;
    public int Rings { get; init; } = 2;

    public static Decal Oval(float halfWidth, float halfHeight, Color color, Vector2 offset = default) =>
        new(angle => offset + new Vector2(MathF.Cos(angle) * halfWidth, MathF.Sin(angle) * halfHeight), color);

    public static Decal Star(float radius, Color color, int points = 5) => new(angle =>
        new Vector2(-MathF.Sin(angle), MathF.Cos(angle)) * radius * (0.72f + 0.28f * MathF.Cos(angle * points)), color)
    {
        Sides = points * 2,
    };
}

public partial class Sculpt
{
    const float LayerLift = 0.04f;

    readonly List<(Shell Shell, int Bone, string Group)> decals = [];

    /// <summary>Where a line through <paramref name="through"/> leaves the model so far, going <paramref name="outward"/>.</summary>
    public Vector3 Surface(Vector3 through, Vector3 outward) => Place(Probe(Place(through), Place(outward).Normalized).Point);

    /// <summary>Lays a decal on the surface, projected from the <paramref name="outward"/> side.</summary>
    public void Stamp(Vector3 through, Vector3 outward, Decal decal)
    {
        var middle = Enumerable.Range(0, decal.Sides).Aggregate(Vector2.Zero, (sum, i) => sum + decal.Outline(MathF.Tau * i / decal.Sides));
        var (host, center) = Probe(Place(through), Place(outward).Normalized);
        var frame = Quaternion.Look(Place(outward));
        var shell = Shell.Sheet(decal.Rings + 1, decal.Sides, (ring, angle) =>
        {
            var flat = Vector2.Lerp(middle / decal.Sides, decal.Outline(angle), (float)ring / decal.Rings);
            var point = Settle(host, center + frame * Place(new Vector3(flat, 0)), frame * Vector3.Forward);
            var normal = host.Normal(point, cell / 4);
            return new(point + normal * (cell * LayerLift * decal.Layer), normal, decal.Shading?.Invoke(flat) ?? decal.Color);
        });
        if (side == "L")
            shell.Indices.Reverse();
        decals.Add((shell, bone, Group));
    }

    /// <summary>Shrinks the decals that <paramref name="stamp"/> makes towards their bone, whose scale can then bring them out.</summary>
    public void Sunken(float scale, Action stamp)
    {
        var first = decals.Count;
        stamp();
        foreach (var decal in decals.Skip(first))
            decal.Shell.Transform(Matrix4x4.CreateScale(scale, Skeleton.Joints[decal.Bone].Position / unit));
    }

    (Piece Host, Vector3 Point) Probe(Vector3 through, Vector3 outward)
    {
        var solid = pieces.FindAll(piece => !piece.IsEmpty);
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
