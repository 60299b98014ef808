/*
 * Lifts plane points into space at Z 0, lets the 3D curve code do the work and drops Z again. The
 * polyline half measures the whole length, then walks along the legs to place points at equal
 * distances.
 */
namespace Wishnook.Game.Pets;

// The same curves in a plane, and polylines cut into equal lengths.
public static partial class Splines
{
    public static void MakeSpline(out Vector2[]? spline, Vector2[]? splinePoints, int segments, bool loop)
    {
        MakeSpline(out var inSpace, splinePoints?.Select(InSpace).ToArray(), segments, loop);
        spline = inSpace?.Select(point => point.XY).ToArray();
    }

    public static Vector2 GetSplinePoint(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, float t) =>
        GetSplinePoint3D(InSpace(p0), InSpace(p1), InSpace(p2), InSpace(p3), t).XY;

    public static Vector2 GetBezierPoint(Vector2 anchor1, Vector2 control1, Vector2 anchor2, Vector2 control2, float t) =>
        GetBezierPoint3D(InSpace(anchor1), InSpace(control1), InSpace(anchor2), InSpace(control2), t).XY;

    /// <summary>
    /// Rounding down and adding one keeps each piece below the length asked for: 10 at 3 gives 4
    /// segments of 2.5.
    /// </summary>
    public static Vector3[] NormalizeSegmentLength(Vector3[] points, float segmentLength) =>
        NormalizeSegmentNum(points, (int)(LengthOf(points) / MathF.Max(segmentLength, 0.001f)) + 1);

    /// <summary>At least two segments.</summary>
    public static Vector3[] NormalizeSegmentNum(Vector3[] points, int segments)
    {
        segments = Math.Max(segments, 2);
        var spacing = LengthOf(points) / segments;
        // The end point is added as it stands, so rounding cannot shift it; the array must not be
        // empty.
        return [.. Enumerable.Range(0, segments).Select(i => PointAlong(points, i * spacing)), points[^1]];
    }

    static Vector3 InSpace(Vector2 point) => new(point, 0);

    static float LengthOf(Vector3[] points) => points.Zip(points.Skip(1), Vector3.Distance).Sum();

    static Vector3 PointAlong(Vector3[] points, float distance)
    {
        foreach (var (from, to) in points.Zip(points.Skip(1)))
        {
            // What is left after the legs already passed; the strict test steps over legs of zero
            // length.
            if (distance < Vector3.Distance(from, to))
                return Vector3.MoveTowards(from, to, distance);
            distance -= Vector3.Distance(from, to);
        }

        return points[^1];
    }
}
