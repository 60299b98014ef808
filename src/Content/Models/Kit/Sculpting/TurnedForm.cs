/*
 * Measures and meshes a solid of revolution in the flat plane of radius and height. Distance finds
 * the nearest outline edge there, and Tessellate spins the rows that Profile yields, pushing each
 * out along its normal by the padding. The corners must run counterclockwise, with radius to the
 * right and height up, as the inside test and Facing both rely on it. One corner off the axis
 * makes a ring.
 */
namespace Wishnook.Content.Models.Kit;

/// <summary>A padded convex outline of (radius, height) corners, spun about the Y axis.</summary>
sealed class TurnedForm(Vector2[] outline, float padding) : Form
{
    const float ArcStep = 0.8f;

    public override Bounds Bounds { get; } = outline
        .Aggregate(Bounds.Empty, (all, corner) => all.Including(Bounds.Around(new(0, corner.Y, 0), new(corner.X * 2, 0, corner.X * 2))))
        .Grown(padding);

    public override float Distance(Vector3 point)
    {
        var flat = new Vector2(point.Flat.Length(), point.Y);
        var (nearest, inside) = (float.MaxValue, outline.Length > 2);
        for (var i = 0; i < outline.Length; i++)
        {
            var (edge, offset) = (Edge(i), flat - outline[i]);
            // An edge along the axis lies within the solid, so it must not count as surface.
            if (IsAxis(i))
                continue;
            var along = Num.Clamp01(Vector2.Dot(offset, edge) / (edge.LengthSquared() + 1e-9f));
            nearest = MathF.Min(nearest, (offset - edge * along).Length());
            inside &= edge.X * offset.Y >= edge.Y * offset.X;
        }

        return (inside ? -nearest : nearest) - padding;
    }

    internal override Shell Tessellate(float cell)
    {
        var rows = Profile(cell).ToList();
        return Shell.Sheet(rows.Count, Shell.SidesFor(Bounds.Max.X, cell), (row, angle) =>
        {
            var (point, facing) = rows[row];
            var outward = new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle));
            var normal = outward * MathF.Cos(facing) + Vector3.Up * MathF.Sin(facing);
            return new(outward * point.X + Vector3.Up * point.Y + normal * padding, normal);
        });
    }

    Vector2 Edge(int index) => outline[(index + 1) % outline.Length] - outline[index];

    bool IsAxis(int index) => outline[index].X == 0 && Edge(index).X == 0;

    float Facing(int index) => MathF.Atan2(-Edge(index).X, Edge(index).Y);

    IEnumerable<(Vector2 Point, float Facing)> Profile(float cell)
    {
        for (var i = 0; i < outline.Length; i++)
        {
            var before = (i + outline.Length - 1) % outline.Length;
            var from = IsAxis(before) ? -MathF.PI / 2 : Facing(before);
            var to = IsAxis(i) ? MathF.PI / 2 : Facing(i);
            // The 1e-3 lets a turn that rounds to just below zero stay there, rather than wrap to
            // nearly a full circle. A right angle takes ceil(1.571 / 0.8 - 0.01) = 2 arcs, so 3
            // rows.
            var turn = outline.Length == 1 ? MathF.Tau : Num.Repeat(to - from + 1e-3f, MathF.Tau) - 1e-3f;
            var arcs = (int)MathF.Ceiling(turn / ArcStep - 0.01f);
            for (var arc = 0; arc <= arcs; arc++)
                yield return (outline[i], from + turn * arc / Math.Max(arcs, 1));
            var steps = IsAxis(i) ? 0 : (int)(Edge(i).Length() / cell / 2);
            for (var step = 1; step < steps; step++)
                yield return (outline[i] + Edge(i) * step / steps, to);
        }

        // With no axis edge to end on, the last edge must run back to the first corner to close
        // the sheet. A lone corner has gone full circle already.
        if (outline.Length > 1 && !IsAxis(outline.Length - 1))
            yield return (outline[0], Facing(outline.Length - 1));
    }
}
