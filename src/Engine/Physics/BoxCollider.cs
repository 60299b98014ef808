/*
 * Measures a box whose half extents stay positive under a mirrored scale, without a rounding
 * radius.
 */
namespace Wishnook.Engine.Physics;

public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    internal override Convex Measure() => new(Entity.ToWorld(Center), Entity.Rotation, Vector3.Abs(Size * Entity.WorldScale) / 2, 0);
}
