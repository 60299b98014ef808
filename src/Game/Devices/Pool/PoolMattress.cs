namespace Wishnook.Game.Devices;

/// <summary>Takes a pet that wishes for it on a tour of the pool, and brings it back.</summary>
public sealed class PoolMattress : TouringDevice
{
    const int CurveResolution = 10;

    /// <summary>Stops to face each point of the route.</summary>
    public bool turnOnMove;

    public float minDistanceStep = 0.05f;
    public float soundDelay = 0.5f;

    /// <summary>The seat.</summary>
    public Entity catPlace = null!;

    /// <summary>Its children are the tour's control points.</summary>
    public Entity pathParent = null!;

    Vector3 homePos;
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
        pet.Entity.TakePoseOf(catPlace);
        wish.PutOnMattress();
        wish.OnEnd(ThrowOffRider);
        Activate();
        return true;
    }

    protected override void OnStart()
    {
        base.OnStart();
        homePos = Entity.Position;
    }

    protected override void Update()
    {
        if (!isMoving || IsAtTarget() || (turnOnMove && Turn()))
            return;
        if (path.Count > 0)
            Advance(minDistanceStep, onWheels: false);
        else
            EndTour();
    }

    void Activate()
    {
        path.AddRange(Bezier.GetCurved([.. pathParent.Children.Select(point => point.Position), homePos], CurveResolution));
        isMoving = true;
        onTourStarted?.Invoke();
        ScheduleManager.Instance.Schedule(this, soundDelay, PlayTourSound);
    }

    void PlayTourSound() => PlaySound(AudioClipID.pool_wish_start);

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
