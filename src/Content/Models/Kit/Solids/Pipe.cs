/*
 * Models a tube as a chain of tapering segments. Distance takes the least over the segments, while
 * ToMesh sweeps one grid of rings along the path, with extra rings at both ends for the caps. Both
 * read the taper from RadiusAt, which goes by position in the path, not by length. Curve can
 * prepare a smooth path beforehand.
 */
namespace Wishnook.Content.Models.Kit.Solids;

/// <summary>A round-ended tube along straight steps, which may taper.</summary>
sealed class Pipe(Vector3[] path, float startRadius, float endRadius) : Solid
{
    readonly float widest = Math.Max(startRadius, endRadius);

    public override Bounds Bounds => path.Aggregate(Bounds.Empty, (all, point) => all.Including(point)).Grown(widest);
    public override float Girth => 2 * widest;

    /// <summary>A smooth curve through all the points.</summary>
    public static Vector3[] Curve(Vector3[] points, int steps) => points.Length < 3 ? points :
    [
        .. Enumerable.Range(0, (points.Length - 1) * steps).Select(n =>
        {
            // Sample n is split into a segment and a share of it: with 5 steps, n = 7 is segment 1
            // at 0.4. The share stays below 1, so the last point is appended by itself.
            var (i, t) = (n / steps, (float)(n % steps) / steps);
            // The end points stand in for the neighbours that the first and last segments lack.
            var (a, b, c, d) = (points[Math.Max(i - 1, 0)], points[i], points[i + 1], points[Math.Min(i + 2, points.Length - 1)]);
            return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        }),
        points[^1],
    ];

    public override float Distance(Vector3 point)
    {
        var nearest = float.MaxValue;
        for (var i = 1; i < path.Length; i++)
        {
            var (step, offset) = (path[i] - path[i - 1], point - path[i - 1]);
            // The tiny addend keeps a repeated path point from dividing by zero; t is then 0.
            var t = Num.Clamp01(Vector3.Dot(offset, step) / (step.LengthSquared() + 1e-12f));
            nearest = Math.Min(nearest, (offset - step * t).Length() - RadiusAt(i - 1 + t));
        }

        return nearest;
    }

    public override Mesh ToMesh(Color color, float detail)
    {
        var mesh = new MeshBuilder();
        var sides = Sides(widest, detail);
        var frames = Frames();
        var capRings = Math.Max(sides / 4, 1);
        mesh.AddGrid(path.Length + 2 * capRings, sides, (row, side) =>
        {
            var index = Math.Clamp(row - capRings, 0, path.Length - 1);
            // The angle is -90 degrees on row 0, climbs to 0 at the first path point, stays there
            // along the path, and ends at 90 on the last row. Cap rows share an end point's index,
            // so they bulge into a half ball.
            var (cap, around) = (Outline.Direction(90f * (row - capRings - index) / capRings), Outline.Direction(360f * side / sides));
            var normal = frames[index] * new Vector3(around * cap.Y, cap.X);
            return (path[index] + normal * RadiusAt(index), normal);
        }, color, wraps: true);
        return mesh.ToMesh();
    }

    float RadiusAt(float index) => Num.Blend(startRadius, endRadius, index / (path.Length - 1));

    // Each ring turns as little as it can from the one before, so the tube never twists.
    Quaternion[] Frames()
    {
        var frames = new Quaternion[path.Length];
        var frame = Quaternion.Identity;
        for (var i = 0; i < path.Length; i++)
        {
            // A ring at a bend faces from the point before it to the point after; an end ring has
            // only one step to follow.
            var heading = path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)];
            frames[i] = frame = Quaternion.Between(frame * Vector3.Forward, heading) * frame;
        }

        return frames;
    }
}
