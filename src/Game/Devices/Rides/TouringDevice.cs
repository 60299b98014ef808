namespace Wishnook.Game.Devices;

/// <summary>A device that carries a pet along a route, and at its end turns back to how it stood.</summary>
public abstract class TouringDevice : InterfaceApplyItem
{
    const float TargetDistance = 0.1f;

    public CharacterController controller = null!;
    public float speed = 1;

    /// <summary>Where to head once the route is used up, unless <see cref="simpleHomeReturn"/> is set.</summary>
    public Entity? targetPoint;

    public bool simpleHomeReturn;

    /// <summary>What is left of the route.</summary>
    protected readonly List<Vector3> path = [];

    Quaternion homeRot, targetRot;

    protected override void OnStart() => homeRot = targetRot = Entity.Rotation;

    protected bool IsAtTarget()
    {
        if (targetPoint is null)
            return false;
        if (Vector3.FlatDistance(Entity.Position, targetPoint.Position) <= TargetDistance)
            return true;
        if (!simpleHomeReturn && path.Count == 0)
            PointOfInterest.NavMeshPath(Entity.Position, targetPoint.Position, path, numSplinePoints: 0);
        return false;
    }

    /// <summary>False once it faces its way. It speeds up over the last degree, or it would never get there.</summary>
    protected bool Turn()
    {
        var angle = Quaternion.Angle(Entity.Rotation, targetRot);
        if (angle > 1)
            Entity.Rotation = Quaternion.Blend(Entity.Rotation, targetRot, MathF.Max(1, 1 / (angle - 0.9f)) * Time.Delta);
        return angle > 1;
    }

    /// <summary>Takes a step toward the next point, or ticks it off once it is within <paramref name="reach"/>.</summary>
    /// <param name="onWheels">It can only go the way that it faces.</param>
    protected void Advance(float reach, bool onWheels)
    {
        var (way, step) = ((path[0] - Entity.Position).Flat, speed * Time.Delta);
        if (way.Length() > step && way.Length() >= reach)
        {
            targetRot = Quaternion.Look(way);
            controller.Move((onWheels ? Entity.Forward : way.Normalized) * step);
            return;
        }

        path.RemoveAt(0);
        if (path.Count == 0)
            targetRot = homeRot;
    }
}
