/*
 * Probes below raycastPoint in each physics step, and raises onFound again in each step for as
 * long as the drop is there.
 */
namespace Wishnook.Game.Pets;

/// <summary>Reports the bottom of a drop ahead.</summary>
public sealed class StepDownDetector : Component
{
    const float Depth = 2, LeastDrop = 0.5f;

    public Entity raycastPoint = null!, groundPoint = null!;
    public float radius = 0.1f;
    public LayerMask layer;

    public event Action<Vector3>? onFound;

    bool FacesWall => Casts.Ray(raycastPoint.Position - Entity.Forward * 0.3f, Entity.Forward, 0.8f, layer, out _);

    protected override void PhysicsUpdate()
    {
        if (Casts.Sphere(raycastPoint.Position, radius, Vector3.Down, Depth, layer, out var ground))
        {
            // Ground 0.6 below groundPoint is reported; a kerb of 0.3 is not.
            if (groundPoint.Position.Y - ground.Point.Y > LeastDrop)
                onFound?.Invoke(ground.Point);
        }
        else if (!FacesWall)
            onFound?.Invoke(raycastPoint.Position + Vector3.Down * Depth);
    }
}
