/*
 * Measures a capsule as a half segment along Y and a radius that follows the larger of the X and Z
 * scales.
 */
namespace Wishnook.Engine.Physics;

/// <summary>Stands along its entity's up axis.</summary>
public class CapsuleCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Reshape(ref field, value); } = 2;

    internal override Convex Measure()
    {
        var scale = Vector3.Abs(Entity.WorldScale);
        var radius = Radius * MathF.Max(scale.X, scale.Z);
        // At unit scale, height 2 and radius 0.5 leave 0.5; a height below twice the radius gives
        // a sphere.
        return new(Entity.ToWorld(Center), Entity.Rotation, new(0, MathF.Max(0, Height * scale.Y / 2 - radius), 0), radius);
    }
}
