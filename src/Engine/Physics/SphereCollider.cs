/*
 * Gives a sphere in world space whose radius grows by the largest absolute axis of the world
 * scale, so uneven scaling still yields a sphere: radius 0.5 at scale (1, -3, 2) becomes 1.5.
 */
namespace Wishnook.Engine.Physics;

public sealed class SphereCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    internal override Convex Measure()
    {
        var scale = Vector3.Abs(Entity.WorldScale);
        return Convex.Sphere(Entity.ToWorld(Center), Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }
}
