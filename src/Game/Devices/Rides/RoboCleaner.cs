/*
 * Drives one round of cleaningPath per start, turning and then advancing to each point, and can
 * carry a pet. Apply offers the unlock, puts a held pet aboard, or starts the round and invites
 * the nearest free pet. Activate queues the points and State(true) lets Update move it; when path
 * runs out, State(false) stops the brushes and the rider's wish.
 */
namespace Wishnook.Game.Devices;

/// <summary>The robot cleaner: once unlocked, it drives its round with a pet on its back.</summary>
public sealed class RoboCleaner : TouringDevice
{
    public const string ActiveKey = "RoboCleanerActive";

    const float ArrivalDistance = 0.1f, FallAcceleration = 10;

    public List<Entity> cleaningPath = [];
    public DeviceLock padlock = null!;
    public RideWish rideWish = null!;

    /// <summary>Where a rider sits, on the cleaner.</summary>
    public Vector3 seat;

    public List<Rotate> brushes = [];

    /// <summary>Its lights and effects.</summary>
    public Entity whileCleaning = null!;

    float gravity;

    public bool cleaning { get; private set; }

    /// <summary>The ride of the pet that is aboard, or on its way.</summary>
    public RideWish? currentPet { get => field.IfAlive(); private set; }

    public override bool CanInteract(Item? item) => CanApply(item);

    public override bool CanApply(Item? item)
    {
        // Without a pet this only starts a standing cleaner; a pet may also join in mid-round,
        // unless a ride is running or its own wish was activated.
        if (item?.Get<Pet>() is null)
            return !cleaning;
        return currentPet is not { running: true } && item.Get<Wish>() is not { wasActivated: true };
    }

    public override void Apply(Item? item, IItemHolder holder)
    {
        // The key is stored before the callback runs, so the repeated Apply gets past the lock and
        // checks the item afresh.
        if (!padlock.activated)
            padlock.Offer(() => Apply(item, holder));
        else if (item?.Get<Pet>() is { } pet && CanApply(item))
            PutAboard(pet, item, holder);
        else if (CanApply(item))
            Activate(findPet: true);
    }

    protected override void Update()
    {
        if (!cleaning || IsAtTarget())
            return;
        if (!Turn())
            Drive();
        gravity = controller.IsGrounded ? 0 : gravity + FallAcceleration * Time.Delta;
        if (gravity > 0)
            controller.Move(Vector3.Down * gravity);
    }

    void Drive()
    {
        if (path.Count > 0)
            Advance(ArrivalDistance, onWheels: true);
        else
            State(false);
    }

    void PutAboard(Pet pet, Item item, IItemHolder holder)
    {
        // CanApply has refused a running ride, so this can only end one that is not yet running.
        currentPet?.StopWish();
        PetRide.SetDown(item, Entity);
        Invite(pet);
        // A moving cleaner keeps its route, as Activate would append the whole round to it again.
        if (!cleaning)
            Activate(findPet: false);
        base.Apply(item, holder);
    }

    void Activate(bool findPet)
    {
        path.AddRange(cleaningPath.Select(point => point.Position));
        State(true);
        AnalyticsService.Instance.SendEvent(AnalyticsProviderType.AppMetrica, "meta_activities", ("robot_cleaner_active", null));
        if (findPet && WishesManager.Instance.NearestFreePet(Entity.Position, includeWithNotActiveWishes: true) is { } pet)
            Invite(pet);
    }

    void Invite(Pet pet)
    {
        // The earlier wish is read before scheduling, lest the lookup find the new ride, and is
        // withdrawn only if that ride was granted.
        var (scheduler, earlier) = (WishesManager.Instance, pet.Get<Wish>());
        currentPet = scheduler.ScheduleWish(rideWish, pet, silent: true) as RideWish;
        if (currentPet is not null)
            scheduler.WishIsNotValid(earlier, failWish: false, returnoPool: true);
    }

    void State(bool active)
    {
        cleaning = whileCleaning.ActiveSelf = active;
        foreach (var brush in brushes)
            brush.Enabled = active;
        PlaySound(active ? AudioClipID.robo_vacuum_on : AudioClipID.robo_vacuum_off);
        if (!active)
            currentPet?.StopWish();
    }
}
