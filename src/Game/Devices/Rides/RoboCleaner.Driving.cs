namespace Wishnook.Game.Devices;

// It turns on the spot toward each point of its route, drives straight there, and at the end turns back to how it stood.
public sealed partial class RoboCleaner
{
    const float ArrivalDistance = 0.1f, FacingDegrees = 1;
    const float FallAcceleration = 10;

    public CharacterController controller = null!;
    public float speed = 1;
    public List<Entity> cleaningPath = [];

    /// <summary>Where it heads when its route is used up.</summary>
    public Entity? targetPoint;

    /// <summary>No way to <see cref="targetPoint"/> is looked for.</summary>
    public bool simpleHomeReturn;

    List<Vector3> path = [];
    Quaternion targetRot, homeRot;
    float gravity;

    protected override void OnStart() => targetRot = homeRot = Entity.Rotation;

    protected override void Update()
    {
        if (!cleaning || (targetPoint is not null && Vector3.FlatDistance(targetPoint.Position, Entity.Position) < ArrivalDistance))
            return;
        if (targetPoint is not null && !simpleHomeReturn && path.Count == 0)
            PointOfInterest.NavMeshPath(Entity.Position, targetPoint.Position, path, numSplinePoints: 0);

        // The last degrees are hurried, or the easing would never get there.
        var angle = Quaternion.Angle(Entity.Rotation, targetRot);
        if (angle > FacingDegrees)
            Entity.Rotation = Quaternion.Blend(Entity.Rotation, targetRot, MathF.Max(1, 1 / (angle - 0.9f)) * Time.Delta);
        else if (path.Count > 0)
            Drive();
        else
            State(false);
        Fall();
    }

    void Drive()
    {
        var (way, step) = ((path[0] - Entity.Position).Flat, speed * Time.Delta);
        if (way.Length() >= ArrivalDistance && way.Length() > step)
        {
            targetRot = Quaternion.Look(way);
            controller.Move(Entity.Forward * step);
            return;
        }

        path.RemoveAt(0);
        if (path.Count == 0)
            targetRot = homeRot;
    }

    void Fall()
    {
        gravity = controller.IsGrounded ? 0 : gravity + FallAcceleration * Time.Delta;
        if (gravity > 0)
            controller.Move(Vector3.Down * gravity);
    }
}
