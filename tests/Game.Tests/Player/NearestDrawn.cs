using System.Runtime.CompilerServices;

namespace Wishnook.Game.Tests.Player;

/// <summary>The drawn triangle nearest a point, over every still mesh that a camera would draw this frame.</summary>
sealed class NearestDrawn
{
    static readonly ConditionalWeakTable<Mesh, Cells> cells = [];

    /// <summary>The renderer, its nearest point in the world and how far that is, or nothing within <paramref name="within"/>.</summary>
    public static (MeshRenderer Renderer, Vector3 Point, float Distance)? To(Vector3 point, float within, Entity? ignoring)
    {
        (MeshRenderer, Vector3, float)? nearest = null;
        foreach (var renderer in ActiveList<MeshRenderer>.Items)
        {
            if (!IsDrawn(renderer) || (ignoring is not null && renderer.Entity.IsUnder(ignoring)))
                continue;
            var mesh = renderer.Mesh!;
            ref readonly var world = ref renderer.Entity.WorldMatrix;
            if (!mesh.Bounds.Transformed(world).Grown(within).Contains(point) || !Matrix4x4.Invert(world, out var toLocal))
                continue;
            var scale = renderer.Entity.WorldScale;
            var reach = within / MathF.Min(scale.X, MathF.Min(scale.Y, scale.Z));
            var grid = cells.GetValue(mesh, Cells.Of);
            foreach (var triangle in grid.Near(Vector3.Transform(point, toLocal), reach))
            {
                var (a, b, c) = grid.Corners(triangle);
                var on = ClosestOnTriangle(point, Vector3.Transform(a, world), Vector3.Transform(b, world), Vector3.Transform(c, world));
                var distance = Vector3.Distance(point, on);
                if (distance < within && (nearest is not { } found || distance < found.Item3))
                    nearest = (renderer, on, distance);
            }
        }

        return nearest;
    }

    // As the renderer gathers them; a skinned mesh is a pet or the arms, which move with the body.
    static bool IsDrawn(MeshRenderer renderer) =>
        renderer is { Mesh: { TriangleCount: > 0, Skin: null }, Material: { Tint.A: > 0, Dissolve: < 1 } }
        && renderer.Entity.Layer is not (Layers.Hands or Layers.Preview);

    static Vector3 ClosestOnTriangle(Vector3 p, Vector3 a, Vector3 b, Vector3 c)
    {
        var (ab, ac, ap) = (b - a, c - a, p - a);
        var (d1, d2) = (Vector3.Dot(ab, ap), Vector3.Dot(ac, ap));
        if (d1 <= 0 && d2 <= 0)
            return a;
        var bp = p - b;
        var (d3, d4) = (Vector3.Dot(ab, bp), Vector3.Dot(ac, bp));
        if (d3 >= 0 && d4 <= d3)
            return b;
        var vc = d1 * d4 - d3 * d2;
        if (vc <= 0 && d1 >= 0 && d3 <= 0)
            return a + ab * (d1 / (d1 - d3));
        var cp = p - c;
        var (d5, d6) = (Vector3.Dot(ab, cp), Vector3.Dot(ac, cp));
        if (d6 >= 0 && d5 <= d6)
            return c;
        var vb = d5 * d2 - d1 * d6;
        if (vb <= 0 && d2 >= 0 && d6 <= 0)
            return a + ac * (d2 / (d2 - d6));
        var va = d3 * d6 - d5 * d4;
        if (va <= 0 && d4 - d3 >= 0 && d5 - d6 >= 0)
            return b + (c - b) * ((d4 - d3) / (d4 - d3 + (d5 - d6)));
        var denominator = 1 / (va + vb + vc);
        return a + ab * (vb * denominator) + ac * (vc * denominator);
    }

    /// <summary>A mesh's triangles sorted into cubes of its own space, so that a room's mesh is searched only about the point.</summary>
    sealed class Cells
    {
        const float Size = 0.25f;

        readonly Vector3[] positions;
        readonly int[] indices;
        readonly Dictionary<(int, int, int), List<int>> triangles = [];
        readonly HashSet<int> seen = [];

        Cells(Mesh mesh)
        {
            positions = [.. mesh.Positions];
            indices = [.. mesh.Indices];
            for (var triangle = 0; triangle < indices.Length / 3; triangle++)
            {
                var (a, b, c) = Corners(triangle);
                var (low, high) = (Cell(Vector3.Min(a, Vector3.Min(b, c))), Cell(Vector3.Max(a, Vector3.Max(b, c))));
                for (var x = low.X; x <= high.X; x++)
                    for (var y = low.Y; y <= high.Y; y++)
                        for (var z = low.Z; z <= high.Z; z++)
                            (triangles.TryGetValue((x, y, z), out var list) ? list : triangles[(x, y, z)] = []).Add(triangle);
            }
        }

        public static Cells Of(Mesh mesh) => new(mesh);

        public (Vector3, Vector3, Vector3) Corners(int triangle) =>
            (positions[indices[triangle * 3]], positions[indices[triangle * 3 + 1]], positions[indices[triangle * 3 + 2]]);

        public List<int> Near(Vector3 point, float reach)
        {
            seen.Clear();
            var (low, high) = (Cell(point - new Vector3(reach)), Cell(point + new Vector3(reach)));
            for (var x = low.X; x <= high.X; x++)
                for (var y = low.Y; y <= high.Y; y++)
                    for (var z = low.Z; z <= high.Z; z++)
                    {
                        if (triangles.TryGetValue((x, y, z), out var list))
                            seen.UnionWith(list);
                    }

            return [.. seen];
        }

        static (int X, int Y, int Z) Cell(Vector3 point) =>
            ((int)MathF.Floor(point.X / Size), (int)MathF.Floor(point.Y / Size), (int)MathF.Floor(point.Z / Size));
    }
}
