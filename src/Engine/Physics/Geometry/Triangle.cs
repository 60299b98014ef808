/*
 * Gives one world-space triangle the point distance and support mapping of a convex shape. GapTo
 * measures to the face when the point projects onto it and otherwise to the nearest of the three
 * edges.
 */
using Jitter2.LinearMath;

namespace Wishnook.Engine.Physics;

internal readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C) : IConvex
{
    public Vector3 Normal { get; } = Vector3.Cross(B - A, C - A).Normalized;
    public Bounds Bounds { get; } = new Bounds(A, A).Including(B).Including(C);

    public Gap GapTo(Vector3 point)
    {
        // A triangle without area has a zero normal and would pass all three tests with a gap of 0
        // and no direction, so MeshCollider filters such faces out.
        if (IsInside(A, B, point) && IsInside(B, C, point) && IsInside(C, A, point))
        {
            var height = Vector3.Dot(point - A, Normal);
            return height >= 0 ? new(height, Normal) : new(-height, -Normal);
        }

        var away = Shorter(Shorter(FromEdge(A, B, point), FromEdge(B, C, point)), FromEdge(C, A, point));
        return new(away.Length(), away.Normalized);
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        var (a, b, c) = (Vector3.Dot(A, direction), Vector3.Dot(B, direction), Vector3.Dot(C, direction));
        result = a >= b && a >= c ? A : b >= c ? B : C;
    }

    public void GetCenter(out JVector point) => point = (A + B + C) / 3;

    static Vector3 Shorter(Vector3 a, Vector3 b) => a.LengthSquared() <= b.LengthSquared() ? a : b;

    /// <summary>
    /// The fraction runs from 0 at one end to 1 at the other: for an edge from (0,0,0) to (4,0,0)
    /// and the point (1,3,0) it is 4/16, leaving (0,3,0).
    /// </summary>
    static Vector3 FromEdge(Vector3 from, Vector3 to, Vector3 point) =>
        point - Vector3.Blend(from, to, Vector3.Dot(point - from, to - from) / Vector3.DistanceSquared(from, to));

    bool IsInside(Vector3 from, Vector3 to, Vector3 point) => Vector3.Dot(Vector3.Cross(to - from, point - from), Normal) >= 0;
}
