namespace Vantrel.Utils;

public static class Bezier
{
    const int QuadraticSteps = 10;

    public static Vector3 GetMiddlePoint(Vector3 a, Vector3 b) => (a + b) / 2;

    /// <param name="offset">Of the control point from the middle.</param>
    public static Vector3[] GetQuadraticBezier(Vector3 startPoint, Vector3 endPoint, Vector3 offset) =>
        GetQuadraticBezier([startPoint, GetMiddlePoint(startPoint, endPoint) + offset, endPoint]);

    /// <param name="points">Start, control point and end.</param>
    public static Vector3[] GetQuadraticBezier(Vector3[] points) =>
        Sample(QuadraticSteps, t => (1 - t) * (1 - t) * points[0] + 2 * (1 - t) * t * points[1] + t * t * points[2]);

    /// <summary>A dense, smooth line through two or more points.</summary>
    public static Vector3[] GetCurved(Vector3[] points, int resolution)
    {
        Vector3[] padded = [points[1], .. points, points[^1]];
        var curve = Sample(resolution * padded.Length, t => GetPoint(padded, t));
        // Rounding must not leave the end a hair off its target.
        curve[^1] = points[^1];
        return curve;
    }

    static Vector3[] Sample(int steps, Func<float, Vector3> pointAt) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => pointAt((float)i / steps))];

    // A uniform Catmull-Rom spline. The first and last points only shape its ends.
    static Vector3 GetPoint(Vector3[] gizmoPoints, float t)
    {
        var segments = gizmoPoints.Length - 3;
        var k = Math.Min((int)(segments * t), segments - 1);
        var v = segments * t - k;
        var (p0, p1, p2, p3) = (gizmoPoints[k], gizmoPoints[k + 1], gizmoPoints[k + 2], gizmoPoints[k + 3]);
        return 0.5f * (2 * p1 + (p2 - p0) * v + (2 * p0 - 5 * p1 + 4 * p2 - p3) * v * v + (3 * p1 - p0 - 3 * p2 + p3) * v * v * v);
    }
}
