/*
 * Measures and meshes a chain of balls whose centre and radius blend linearly from knot to knot.
 * Distance takes the least over the spans, each solved by ToCone. Tessellate works from the knots
 * instead: Rings lays out rows from the start cap's pole to the end cap's, and each row is swept
 * round in its own frame. It takes at least two knots, as Rings reads the first two.
 */
namespace Wishnook.Content.Models.Kit;

/// <summary>Round-ended, through knots that each hold a point and, in W, a radius.</summary>
sealed class TubeForm(Vector4[] knots) : Form
{
    const int CapRows = 3;

    public override Bounds Bounds { get; } =
        knots.Aggregate(Bounds.Empty, (all, knot) => all.Including(Bounds.Around(knot.AsVector3(), new(knot.W * 2))));

    public override float Distance(Vector3 point)
    {
        var nearest = float.MaxValue;
        for (var i = 1; i < knots.Length; i++)
        {
            var distance = ToCone(point - knots[i - 1].AsVector3(), knots[i] - knots[i - 1]) - knots[i - 1].W;
            nearest = distance < nearest ? distance : nearest;
        }

        return nearest;
    }

    internal override Shell Tessellate(float cell)
    {
        var rings = Rings(cell);
        var frames = new Quaternion[rings.Count];
        // Each frame is the one before, turned only by the bend between them, so the sides run
        // along the tube without twisting. The rows of a cap share a direction and so a frame.
        for (var i = 0; i < rings.Count; i++)
            frames[i] = i == 0 ? Quaternion.Look(rings[0].Along) : Quaternion.Between(rings[i - 1].Along, rings[i].Along) * frames[i - 1];
        return Shell.Sheet(rings.Count, Shell.SidesFor(knots.Max(knot => knot.W), cell), (row, angle) =>
        {
            var (knot, _, latitude) = rings[row];
            var (forward, outward) = MathF.SinCos(latitude);
            var normal = frames[row] * new Vector3(outward * MathF.Sin(angle), outward * MathF.Cos(angle), forward);
            return new(knot.AsVector3() + normal * knot.W, normal);
        });
    }

    // On a taper the nearest ball is not straight across, but a little towards the thick end.
    static float ToCone(Vector3 point, Vector4 span)
    {
        var axis = span.AsVector3();
        var length = axis.Length() + 1e-6f;
        var along = Vector3.Dot(point, axis) / length;
        var across = (point - axis * (along / length)).Length();
        var taper = Math.Clamp(span.W / length, -0.99f, 0.99f);
        // With a length of 1, a taper of 0.6 and a point 0.2 along and 0.4 across, the share is
        // 0.2 + 0.4 * 0.6 / 0.8 = 0.5. The clamp leaves the end balls as round caps.
        var share = Num.Clamp01((along + across * taper / MathF.Sqrt(1 - taper * taper)) / length);
        return (point - axis * share).Length() - span.W * share;
    }

    List<(Vector4 Knot, Vector3 Along, float Latitude)> Rings(float cell)
    {
        // A straight limb gets rings along its length too, for paint and shade to hold on to.
        var steps = Math.Clamp((int)((knots[1] - knots[0]).Length() / cell / 2), 1, 5);
        var path = knots.Length > 2
            ? knots
            : [.. Enumerable.Range(0, steps + 1).Select(i => Vector4.Lerp(knots[0], knots[1], 1f * i / steps))];
        var rings = new List<(Vector4 Knot, Vector3 Along, float Latitude)>();
        for (var i = 0; i < path.Length; i++)
        {
            var span = path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)];
            var slope = span.W / (span.AsVector3().Length() + 1e-6f);
            // The normal leans back where the tube widens: a slope of 0.5 gives a latitude of -30
            // degrees.
            rings.Add((path[i], span.AsVector3().Normalized, -MathF.Asin(Math.Clamp(slope, -0.99f, 0.99f))));
        }

        // Both ends are copied first, since the insertions change rings[0]. Each start row goes in
        // front of the one before, so the pole at -90 degrees ends up first.
        var (first, last) = (rings[0], rings[^1]);
        var (startRows, endRows) = (first.Knot.W < cell / 2 ? 2 : CapRows, last.Knot.W < cell / 2 ? 2 : CapRows);
        for (var row = 1; row <= startRows; row++)
            rings.Insert(0, first with { Latitude = Num.Blend(first.Latitude, -MathF.PI / 2, (float)row / startRows) });
        for (var row = 1; row <= endRows; row++)
            rings.Add(last with { Latitude = Num.Blend(last.Latitude, MathF.PI / 2, (float)row / endRows) });
        return rings;
    }
}
