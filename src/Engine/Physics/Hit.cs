namespace Wishnook.Engine.Physics;

/// <param name="Normal">Faces the caster.</param>
/// <param name="Distance">In metres along the cast.</param>
public readonly record struct Hit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public Entity Entity => Collider.Entity;
}
