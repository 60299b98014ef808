/*
 * Being taken into the hands turns the pointer on; being released, thrown or removed turns it off.
 * While it is held, PhysicsUpdate casts the ray and leaves the result in hitInfo, from which
 * OnUpdate places or hides the dot. Beside them a routine looks for a pet near LaserPointPosition
 * and starts a chase wish on it, one at a time.
 */
namespace Wishnook.Game.Devices;

/// <summary>Shines a dot while it is held, and sets an idle pet near the dot chasing it.</summary>
public sealed class LaserPointer : Item
{
    /// <summary>
    /// Measured from the floor under the pet: one at 0.5 above it, as on furniture, does not notice
    /// the dot.
    /// </summary>
    const float HighestPet = 0.12f;

    public ParticleSystem laserFX = null!;

    /// <summary>In the pointer's own space.</summary>
    public Vector3 direction = Vector3.Forward;

    /// <summary>How far the dot is lifted off what it shines on.</summary>
    public float offset = 0.01f;

    public LayerMask raycastMask = LayerMask.All;
    public float maxDistance = 100;
    public LaserPointerWish wishTemplate = null!;
    public bool log;

    [Transient] readonly List<Hit> hits = [];
    Entity? laserPoint;
    /// <summary>
    /// Null means that the ray met nothing but its holder, or nothing at all, and the dot is
    /// hidden.
    /// </summary>
    Hit? hitInfo;
    Wish? wishInst;

    public bool IsOn { get; private set; }

    /// <summary>Where the dot was last seen.</summary>
    public Vector3 LaserPointPosition { get; private set; }

    public override void Taked(IItemHolder holder)
    {
        base.Taked(holder);
        TurnOn();
    }

    public override void Released()
    {
        base.Released();
        TurnOff();
    }

    public override void Throwed(Vector3 direction)
    {
        base.Throwed(direction);
        TurnOff();
    }

    public override void Removed()
    {
        base.Removed();
        TurnOff();
    }

    /// <summary>
    /// A second call while on would lose hold of the first dot and start a second search, hence the
    /// guard.
    /// </summary>
    public void TurnOn()
    {
        if (IsOn)
            return;
        IsOn = true;

        // Whatever hangs from the hands is drawn over the world, and the dot belongs under the pet's paws.
        laserPoint = laserFX.Instantiate(null).Entity;
        // Hidden until a ray has hit something, or it would show for a moment wherever it was
        // created.
        laserPoint.ActiveSelf = false;
        StartRoutine(SearchForPets());
    }

    /// <summary>
    /// May be called when already off, as when several of the item's events follow one another. It
    /// leaves a chase that has begun alone: wishInst is kept, so switching on again does not start
    /// a second one beside it.
    /// </summary>
    public void TurnOff()
    {
        (IsOn, hitInfo) = (false, null);
        laserPoint?.Destroy();
        laserPoint = null;
        StopRoutines();
    }

    protected override void PhysicsUpdate()
    {
        if (holder?.Holder is not { } owner)
            return;
        // Multiplying by the rotation turns the direction from the pointer's own space into the
        // world's.
        Casts.RayAll(Entity.Position, Entity.Rotation * direction, maxDistance, raycastMask, hits, triggers: false);
        hitInfo = null;
        // The first hit outside the holder's own hierarchy wins, so the order of the list decides;
        // without the check the ray could stop at the holder's body.
        for (var i = 0; i < hits.Count && hitInfo is null; i++)
            hitInfo = hits[i].Entity.IsUnder(owner) ? null : hits[i];
    }

    protected override void OnUpdate()
    {
        if (laserPoint is null)
            return;
        if (hitInfo is { } hit)
        {
            (laserPoint.Position, laserPoint.Forward) = (hit.Point + hit.Normal * offset, hit.Normal);
            // The point itself, without the lift, and it stays at its last value when the ray
            // loses its hit.
            LaserPointPosition = hit.Point;
        }

        laserPoint.ActiveSelf = hitInfo is not null;
    }

    /// <summary>
    /// Endless by itself; StopRoutines in TurnOff ends it. The yield comes first in the loop, so
    /// each round costs one frame.
    /// </summary>
    IEnumerator SearchForPets()
    {
        while (true)
        {
            yield return null;
            // A living wish ends the check at once. Otherwise the scheduler may already hold one,
            // which is adopted through the out argument, and only if not is a pet sought.
            if (!wishInst.IsAlive() && !WishesManager.Instance.IsWishScheduled(wishTemplate, out wishInst))
                wishInst = StartChase(WishesManager.Instance);
        }
    }

    /// <summary>
    /// Takes the first suitable pet in the list's order, not the nearest, and gives null if there
    /// is none, so the search tries again next frame.
    /// </summary>
    LaserPointerWish? StartChase(WishesManager scheduler)
    {
        if (log)
            Log.Info($"[Laser] Check {scheduler.GetFreeCharacters(includeWithNotActiveWishes: false).Count}");
        for (var i = 0; i < scheduler.CharactersList.Count; i++)
        {
            if (scheduler.CharactersList[i] is not { currentWish: null, character: var free } || !NoticesDot(free))
                continue;
            // The scheduler may refuse this pet, and then the next one gets its chance.
            if (scheduler.ScheduleWish(wishTemplate, free, silent: true) is not LaserPointerWish wish)
                continue;
            wish.StartNow();
            return wish;
        }

        return null;
    }

    bool NoticesDot(Character character)
    {
        var position = character.Entity.Position;
        var (floor, distance) = (FloorHeightManager.FloorHeight(position), Vector3.Distance(position, LaserPointPosition));
        if (log)
        {
            Log.Info($"[Laser] Check height {position.Y} {floor}");
            Log.Info($"[Laser] Check dist {character} {distance} {wishTemplate.satisfyRadius}");
        }

        // The distance is taken in all three dimensions, so a dot high on a wall can be out of
        // reach for a pet right below it.
        return position.Y <= floor + HighestPet && distance <= wishTemplate.satisfyRadius;
    }
}
