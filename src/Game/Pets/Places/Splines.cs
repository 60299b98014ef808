/*
 * Turns a few points into a chosen number of samples along a smooth curve. For each sample, the
 * span version of Sample picks a span with its four surrounding points and hands them to a
 * sampler, which returns a position or a curvature. Both samplers get one cubic per axis from
 * Cubic, with knots taken from 3D distances, so the axes of a span agree.
 */
using System.Runtime.InteropServices;

namespace Wishnook.Game.Pets;

/// <summary>Centripetal Catmull-Rom curves, which pass through their points without loops, and cubic Bézier curves.</summary>
public static partial class Splines
{
    const float TinyKnot = 0.0001f;

    delegate T SpanSampler<out T>(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t);

    /// <summary>Gives one point more than segments, spread evenly over the spans whatever their length; none from fewer than two.</summary>
    public static void MakeSpline(out Vector3[]? spline, Vector3[]? splinePoints, int segments, bool loop) =>
        spline = Sample(splinePoints, segments, loop, PointOnSpan);

    /// <summary>The same for an open line, in place: it makes no garbage, so a path may be smoothed in every frame.</summary>
    public static void MakeSpline(List<Vector3> points, int segments)
    {
        var count = points.Count;
        if (count < 2)
            return;
        // The samples go behind the input in the same buffer, and the input is cut off afterwards.
        // The span is taken only after the list has grown, because growing can move the buffer.
        CollectionsMarshal.SetCount(points, count + segments + 1);
        var all = CollectionsMarshal.AsSpan(points);
        Sample(all[..count], all[count..], loop: false, PointOnSpan);
        points.RemoveRange(0, count);
    }

    public static void MakeCurvature(out float[]? curvature, Vector3[]? splinePoints, int segments, bool loop) =>
        curvature = Sample(splinePoints, segments, loop, GetCurvature3D);

    /// <summary>On the span from <paramref name="p1"/> to <paramref name="p2"/>.</summary>
    public static Vector3 GetSplinePoint3D(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t) => new(
        EvalCubicPoly(Cubic(p0, p1, p2, p3, 0), t),
        EvalCubicPoly(Cubic(p0, p1, p2, p3, 1), t),
        EvalCubicPoly(Cubic(p0, p1, p2, p3, 2), t));

    /// <summary>Signed, as seen from above.</summary>
    public static float GetCurvature3D(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        // Y is left out of the bend, but still counts in the knot spacing.
        var (x, z) = (Cubic(p0, p1, p2, p3, 0), Cubic(p0, p1, p2, p3, 2));
        return (Slope(x) * Bend(z) - Bend(x) * Slope(z)) / MathF.Pow(Slope(x) * Slope(x) + Slope(z) * Slope(z), 1.5f);

        float Slope(Vector4 c) => c.Y + 2 * c.Z * t + 3 * c.W * t * t;
        float Bend(Vector4 c) => 2 * c.Z + 6 * c.W * t;
    }

    public static Vector3 GetBezierPoint3D(Vector3 anchor1, Vector3 control1, Vector3 anchor2, Vector3 control2, float t)
    {
        var e = 3 * (control1 - anchor1);
        var a = 3 * (control2 - control1) - e;
        return anchor1 + t * (e + t * (a + t * (anchor2 - anchor1 - e - a)));
    }

    /// <summary>The coefficients of one coordinate's cubic, lowest power first.</summary>
    public static void InitNonuniformCatmullRom(float x0, float x1, float x2, float x3, float dt0, float dt1, float dt2, out Vector4 p)
    {
        // Tangents at x1 and x2, scaled by dt1 because t runs from 0 to 1 over the middle span. No
        // dt may be zero. For 0, 1, 2, 3 with each dt 1, both are 1 and the cubic is 1 + t.
        var m1 = ((x1 - x0) / dt0 - (x2 - x0) / (dt0 + dt1) + (x2 - x1) / dt1) * dt1;
        var m2 = ((x2 - x1) / dt1 - (x3 - x1) / (dt1 + dt2) + (x3 - x2) / dt2) * dt1;
        p = new(x1, m1, 3 * (x2 - x1) - 2 * m1 - m2, 2 * (x1 - x2) + m1 + m2);
    }

    public static float EvalCubicPoly(Vector4 p, float t) => p.X + t * (p.Y + t * (p.Z + t * p.W));

    static Vector4 Cubic(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, int axis)
    {
        // Worked out first, as it stands in for a neighbouring knot of no length. An open line has
        // those at its ends, where the end point is repeated.
        var middle = Knot(p1, p2, 1);
        InitNonuniformCatmullRom(p0[axis], p1[axis], p2[axis], p3[axis], Knot(p0, p1, middle), middle, Knot(p2, p3, middle), out var cubic);
        return cubic;
    }

    static float Knot(Vector3 from, Vector3 to, float fallback) =>
        MathF.Sqrt(Vector3.Distance(from, to)) is >= TinyKnot and var step ? step : fallback;

    /// <summary>
    /// At t = 1 the point itself is returned, so the curve ends on it without rounding error.
    /// </summary>
    static Vector3 PointOnSpan(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t) => t < 1 ? GetSplinePoint3D(p0, p1, p2, p3, t) : p2;

    static T[]? Sample<T>(Vector3[]? points, int segments, bool loop, SpanSampler<T> sampler)
    {
        if (points is not { Length: >= 2 })
            return null;
        var samples = new T[segments + 1];
        Sample(points, samples, loop, sampler);
        return samples;
    }

    static void Sample<T>(ReadOnlySpan<Vector3> points, Span<T> samples, bool loop, SpanSampler<T> sampler)
    {
        var count = points.Length;
        var spans = loop ? count : count - 1;
        for (var i = 0; i < samples.Length; i++)
        {
            // With 4 points on an open line and 7 samples, index 3 gives 1.5, halfway along span
            // 1. Index 6 gives 3, which is held to span 2 with t = 1.
            var along = (float)(i * spans) / (samples.Length - 1);
            var span = Math.Min((int)along, spans - 1);
            samples[i] = sampler(points[At(span - 1)], points[At(span)], points[At(span + 1)], points[At(span + 2)], along - span);
        }

        int At(int index) => loop ? (index + count) % count : Math.Clamp(index, 0, count - 1);
    }
}
