namespace Wishnook.Engine.Physics;

/// <summary>Casts and capsule distances, worked out from a shape's distance to a point.</summary>
internal static class Proximity
{
    /// <summary>A ray is a sphere this thin, which keeps the normal of its hit well defined.</summary>
    const float RayRadius = 0.001f;

    const float Touching = 0.0002f;

    /// <param name="round">A sphere or a capsule.</param>
    /// <param name="point">The nearest point of <paramref name="shape"/>.</param>
    public static Gap Between(in Convex shape, in Convex round, out Vector3 point)
    {
        var axis = round.Rotation * round.Extents;
        var at = round.Center - axis;
        var gap = shape.GapTo(at);
        if (Vector3.Dot(gap.Normal, axis) < 0)
        {
            at = round.Center + axis;
            gap = shape.GapTo(at);
            // The distance along the axis is convex: where both ends lead closer, halving finds the turning point.
            var betweenEnds = Vector3.Dot(gap.Normal, axis) > 0;
            for (var i = 0; betweenEnds && i < 10; i++)
            {
                at -= axis * MathF.CopySign(1f / (1 << i), Vector3.Dot(gap.Normal, axis));
                gap = shape.GapTo(at);
            }
        }

        point = at - gap.Normal * gap.Distance;
        return gap with { Distance = gap.Distance - round.Radius };
    }

    /// <summary>A cast that starts inside the shape does not hit it.</summary>
    public static bool Cast(in Convex shape, in Ray ray, float radius, float reach, out Hit hit)
    {
        var padding = MathF.Max(radius, RayRadius);
        var travelled = 0f;
        for (var i = 0; i < 32 && travelled <= reach; i++)
        {
            var at = ray.At(travelled);
            var gap = shape.GapTo(at);
            var approach = -Vector3.Dot(gap.Normal, ray.Direction);
            if (approach <= 1e-6f || (i == 0 && gap.Distance < radius))
                break;
            if (gap.Distance - padding < Touching)
            {
                var distance = travelled + MathF.Min((gap.Distance - radius) / approach, 10 * RayRadius);
                hit = new(null!, radius == 0 ? OnSurface(shape, ray.At(distance)) : at - gap.Normal * gap.Distance, gap.Normal, distance);
                return distance <= reach;
            }

            // Nothing of a convex shape lies on this side of its tangent plane.
            travelled += (gap.Distance - padding) / approach;
        }

        hit = default;
        return false;
    }

    static Vector3 OnSurface(in Convex shape, Vector3 point)
    {
        var gap = shape.GapTo(point);
        return point - gap.Normal * gap.Distance;
    }
}
