namespace Wishnook.Game.Framework;

/// <summary>Pulls its entity to a point, the faster the farther away it is.</summary>
public sealed class Magnet : Component
{
    const float LeastPull = 0.1f;

    public Entity point = null!;
    public float force;

    protected override void LateUpdate()
    {
        var pull = force * Vector3.Distance(Entity.Position, point.Position) + LeastPull;
        Entity.Position = Vector3.Blend(Entity.Position, point.Position, pull * Time.Delta);
    }
}
