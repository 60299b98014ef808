namespace Wishnook.Game.Devices;

/// <summary>Takes a pet that wishes for it on a tour of the pool, and brings it back.</summary>
public sealed class PoolMattress : InterfaceApplyItem
{
    const int CurveResolution = 10;
    const float TargetDistance = 0.1f;

    public CharacterController controller = null!;
    public float speed = 1;

    /// <summary>Stops to face each point of the route.</summary>
    public bool turnOnMove;

    public float minDistanceStep = 0.05f;
    public float soundDelay = 0.5f;

    /// <summary>The seat.</summary>
    public Entity catPlace = null!;

    /// <summary>Where to head once the route is used up, unless <see cref="simpleHomeReturn"/> is set.</summary>
    public Entity? targetPoint;

    public bool simpleHomeReturn;

    /// <summary>Its children are the tour's control points.</summary>
    public Entity pathParent = null!;

    readonly List<Vector3> path = [];
    Vector3 homePos;
    Quaternion homeRot, targetRot;
    PoolMattressWish? wish;

    public event Action? onTourStarted;

    public bool isMoving { get; private set; }

    public override bool CanApply(Item? item) => item is not null && !isMoving;

    public override void Apply(Item? item, IItemHolder holder)
    {
        if (item is not null && Board(item))
            base.Apply(item, holder);
    }

    /// <summary>False during a tour, and for anybody without the wish.</summary>
    public bool Board(Item pet)
    {
        if (isMoving || pet.Get<PoolMattressWish>() is not { IsOnMattress: false } boarding)
            return false;
        wish = boarding;
        pet.holder?.Remove();
        pet.Entity.SetParent(catPlace);
        (pet.Entity.Position, pet.Entity.Rotation) = (catPlace.Position, catPlace.Rotation);
        wish.PutOnMattress();
        wish.OnEnd(ThrowOffRider);
        Activate();
        return true;
    }

    protected override void OnStart() => (homePos, homeRot, targetRot) = (Entity.Position, Entity.Rotation, Entity.Rotation);

    protected override void Update()
    {
        if (!isMoving || IsAtTarget() || (turnOnMove && Turn()))
            return;
        if (path.Count > 0)
            Drift(path[0]);
        else
            EndTour();
    }

    void Activate()
    {
        path.AddRange(Bezier.GetCurved([.. pathParent.Children.Select(point => point.Position), homePos], CurveResolution));
        isMoving = true;
        onTourStarted?.Invoke();
        ScheduleManager.Instance.Schedule(this, soundDelay, () => SoundManager.Instance.PlaySound(AudioClipID.pool_wish_start, false, Entity));
    }

    bool IsAtTarget()
    {
        if (targetPoint is null)
            return false;
        if (Vector3.FlatDistance(Entity.Position, targetPoint.Position) <= TargetDistance)
            return true;
        if (!simpleHomeReturn && path.Count == 0)
            PointOfInterest.NavMeshPath(Entity.Position, targetPoint.Position, path, numSplinePoints: 0);
        return false;
    }

    // It speeds up over the last degree, or it would never get there.
    bool Turn()
    {
        var angle = Quaternion.Angle(Entity.Rotation, targetRot);
        if (angle > 1)
            Entity.Rotation = Quaternion.Blend(Entity.Rotation, targetRot, MathF.Max(1, 1 / (angle - 0.9f)) * Time.Delta);
        return angle > 1;
    }

    void Drift(Vector3 point)
    {
        var (way, step) = ((point - Entity.Position).Flat, speed * Time.Delta);
        if (way.Length() > step && way.Length() >= minDistanceStep)
        {
            targetRot = Quaternion.Look(way);
            controller.Move(way.Normalized * step);
            return;
        }

        path.RemoveAt(0);
        if (path.Count == 0)
            targetRot = homeRot;
    }

    void EndTour()
    {
        (isMoving, Entity.Position) = (false, homePos);
        wish?.Entity.SetParent(null);
        wish?.Complete();
        wish = null;
    }

    // The wish was taken away in the middle of its tour: the pet slips into the water, and swims for it.
    void ThrowOffRider()
    {
        if (wish?.Entity is { IsDestroyed: false } rider && rider.Parent == catPlace)
        {
            rider.SetParent(null);
            rider.Position = controller.Bounds.Center;
        }

        wish = null;
    }
}
