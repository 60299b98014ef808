/*
 * Describes a padded box in world space and answers the geometric questions asked of it: its
 * bounds, its gap to a point, and its overlap with another shape. GapTo is the base on which
 * Proximity builds casts and round-shape distances, while SupportMap serves the narrow phase of
 * Jitter2. Values are immutable, so moving a shape makes a copy.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Wishnook.Engine.Physics;

/// <summary>A box padded by a radius, which also makes a sphere (no box) and a capsule (a box that is only a line).</summary>
internal readonly record struct Convex(Vector3 Center, Quaternion Rotation, Vector3 Extents, float Radius) : ISupportMappable
{
    public Bounds Bounds
    {
        get
        {
            var core = new Bounds(-Extents, Extents).Transformed(Matrix4x4.CreateFromQuaternion(Rotation));
            return new Bounds(core.Min + Center, core.Max + Center).Grown(Radius);
        }
    }

    public bool IsRound => Extents is { X: 0, Z: 0 };

    public static Convex Sphere(Vector3 center, float radius) => new(center, Quaternion.Identity, Vector3.Zero, radius);

    public Convex Moved(Vector3 offset) => this with { Center = Center + offset };

    public Gap GapTo(Vector3 point)
    {
        var local = Rotation.Inverted * (point - Center);
        var outside = local - Vector3.Clamp(local, -Extents, Extents);
        var distance = outside.Length();
        if (distance > 1e-6f)
            return new(distance - Radius, Rotation * (outside / distance));

        // Inside the box the shallowest axis leads out. With extents (1, 2, 3), radius 0.5 and
        // local (0.8, 0, 0), the depths are (0.2, 2, 3), so the gap is -0.7 along +X.
        var depth = Extents - Vector3.Abs(local);
        var axis = depth.X <= depth.Y && depth.X <= depth.Z ? 0 : depth.Y <= depth.Z ? 1 : 2;
        return new(-depth[axis] - Radius, Rotation * Vector3.Zero.WithElement(axis, MathF.CopySign(1, local[axis])));
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 towards = direction;
        var corner = Vector3.CopySign(Extents, Rotation.Inverted * towards);
        var length = towards.Length();
        result = Center + Rotation * corner + (length > 0 ? towards * (Radius / length) : Vector3.Zero);
    }

    public void GetCenter(out JVector point) => point = Center;

    /// <summary>
    /// Shapes that only touch at distance 0 do not overlap in the round case. The narrow phase gets
    /// no relative pose because both shapes are already in world space.
    /// </summary>
    public bool Overlaps(in Convex other) =>
        IsRound ? Proximity.Between(other, this, out _).Distance < 0 : NarrowPhase.Overlap(this, other, JQuaternion.Identity, JVector.Zero);
}
