namespace Wishnook.Content.Models.Kit.Solids;

sealed class RoundedBox(Vector3 size, float round) : Solid
{
    /// <summary>Light is baked into vertices, so a large face needs one this often.</summary>
    const float Grain = 0.3f;

    readonly Vector3 half = size / 2;
    readonly float radius = Math.Min(round, Math.Min(size.X, Math.Min(size.Y, size.Z)) / 2);

    public override Bounds Bounds => new(-half, half);

    public override float Distance(Vector3 point)
    {
        var beyond = Vector3.Abs(point) - half + new Vector3(radius);
        return Vector3.Max(beyond, Vector3.Zero).Length() + Math.Min(Math.Max(beyond.X, Math.Max(beyond.Y, beyond.Z)), 0) - radius;
    }

    public override Mesh ToMesh(Color color, float detail)
    {
        var mesh = new MeshBuilder();
        var steps = radius * detail < 0.07f ? 1 : 2;
        var isChamfered = radius * detail < 0.025f;
        var stops = Enumerable.Range(0, 3).Select(axis => Stops(half[axis] - radius, steps, detail)).ToArray();
        for (var face = 0; face < 6; face++)
        {
            var (axis, u, v, side) = (face % 3, (face + 1) % 3, (face + 2) % 3, face < 3 ? 1 : -1);
            mesh.AddGrid(stops[u].Count, stops[v].Count, (row, column) =>
            {
                Vector3 core = default, outward = default;
                (core[axis], outward[axis]) = (side * (half[axis] - radius), side);
                (core[u], outward[u]) = stops[u][row];
                (core[v], outward[v]) = stops[v][column];
                var normal = isChamfered ? FirstAxis(outward) : Vector3.Normalize(outward);
                return (core + normal * radius, normal);
            }, color);
        }

        return mesh.ToMesh();
    }

    // Folding each edge onto one of its faces leaves a single strip, which smooth normals pass off as round.
    static Vector3 FirstAxis(Vector3 v) => v.X != 0 ? new(v.X, 0, 0) : v.Y != 0 ? new(0, v.Y, 0) : v;

    /// <summary>Across one face: where each vertex is on the inner box, and how far it leans round the edge.</summary>
    List<(float Core, float Lean)> Stops(float reach, int steps, float detail)
    {
        var leans = Enumerable.Range(1, radius > 0 ? steps : 0).Select(i => MathF.Tan(MathF.PI / 4 * i / steps)).ToList();
        var cells = (int)MathF.Ceiling(2 * reach * Math.Min(detail, 1) / Grain);
        return
        [
            .. leans.AsEnumerable().Reverse().Select(lean => (-reach, -lean)),
            .. Enumerable.Range(0, cells + 1).Select(i => (-reach + 2 * reach * i / Math.Max(cells, 1), 0f)),
            .. leans.Select(lean => (reach, lean)),
        ];
    }
}
