/*
 * In each physics step, three rays must meet something ahead before the face is climbed rung by
 * rung; the first rung with no face in front of it marks the edge.
 */
namespace Wishnook.Game.Pets;

/// <summary>Reports the top of a ledge ahead, if it is low enough to climb.</summary>
public sealed class StepUpDetector : Component
{
    const float CenterReach = 1, SideReach = 1.5f;
    const float Rung = 0.12f;
    const int MostRungs = 10;

    public Entity raycastPoint = null!;
    public LayerMask layer;

    public event Action<Vector3>? onFound;

    protected override void PhysicsUpdate()
    {
        var (origin, forward, right) = (raycastPoint.Position, raycastPoint.Forward, raycastPoint.Right);
        if (!Casts.Ray(origin, forward, CenterReach, layer, out var face)
            || !Casts.Ray(origin, forward - right, SideReach, layer, out _)
            || !Casts.Ray(origin, forward + right, SideReach, layer, out _))
            return;

        var point = face.Point;
        // The last look is 10 × 0.12 = 1.2 above the first hit; a face still met there raises
        // nothing.
        for (var i = 0; i < MostRungs; i++)
        {
            if (!Casts.Ray(point - forward * 0.01f + Vector3.Up * Rung, forward, 0.1f, layer, out face))
            {
                // Just past the edge, a ray down finds the top; failing that, the last point on
                // the face serves.
                var overEdge = point + forward * 0.05f + Vector3.Up * Rung;
                onFound?.Invoke(Casts.Ray(overEdge, Vector3.Down, Rung, layer, out var top) ? top.Point : point);
                return;
            }

            point = face.Point;
        }
    }
}
