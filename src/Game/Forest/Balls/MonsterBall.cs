/*
 * Runs a ball through appearing, being held, flight and either a catch or its end, with one
 * coroutine for each timed stage. Throwed starts a watch that destroys the ball on a miss or after
 * a time limit; trigger and contact callbacks lead to CatchPet, which stops that watch and flies
 * the ball up and back to the camera. The flags ready, waiting and used decide what a touch may
 * do. MonsterBallsManager listens to the events to count catches and refill the hand.
 */
namespace Wishnook.Game.Forest;

/// <summary>Catches the first pet that it touches in flight. A ball that misses vanishes.</summary>
public sealed class MonsterBall : Item, ITriggerListener, IContactListener
{
    const float LongestFlight = 3;
    const float RiseSeconds = 0.2f, HoverSeconds = 2, ReturnSeconds = 0.5f;
    const float NearCamera = 1;

    /// <summary>Scaled in and out.</summary>
    public Entity model = null!;

    public Entity appearVFX = null!, catchVFX = null!;
    public float appearTime = 0.25f;
    public float heightOverMonster = 3;

    /// <summary>
    /// Kept from the first Hide only, as a later one could find the model already at zero scale.
    /// </summary>
    Vector3? modelOriginalScale;
    /// <summary>
    /// Stays set after the throw: it tells the thrower's own colliders apart and gives the camera
    /// to return to.
    /// </summary>
    TakeItemAbility? taker;
    /// <summary>
    /// The first is true in flight until something other than a pet is hit; the second is true from
    /// the catch on.
    /// </summary>
    bool waiting, used;
    readonly List<Collider> overlaps = [];

    public event Action<Pet>? onCatch;
    public event Action<MonsterBall>? onDisappeared;

    /// <summary>Neither appearing nor shrinking away.</summary>
    public bool ready { get; private set; } = true;

    public override bool canThrow => ready;

    /// <summary>Once thrown, it cannot be snatched back.</summary>
    public override bool Active => base.Active && !waiting && !used;

    public override void Taked(IItemHolder holder)
    {
        base.Taked(holder);
        taker = holder as TakeItemAbility;
    }

    public override void Throwed(Vector3 direction)
    {
        base.Throwed(direction);
        StartRoutine(WatchFlight());
    }

    public void Hide()
    {
        Init();
        ready = false;
        modelOriginalScale ??= model.LocalScale;
        model.LocalScale = Vector3.Zero;
        _rigidbody!.IsKinematic = true;
    }

    public void Appear() => StartRoutine(AppearJob());

    /// <summary>
    /// Stopping the routines ends WatchFlight as well, so DisappearJob alone then destroys the
    /// ball.
    /// </summary>
    public void Disappear()
    {
        // An appearance under way would make it ready again.
        StopRoutines();
        StartRoutine(DisappearJob());
    }

    public void OnTriggerEnter(Collider other) => OnTriggerStay(other);

    // A player who stands close lets go of the ball inside the pet's trigger.
    public void OnTriggerStay(Collider other)
    {
        if (holder is null && other.Entity.GetInParents<Pet>() is { } pet)
            CatchPet(NearestAround(pet));
    }

    public void OnContact(Collider other)
    {
        // Contacts in the hand, or with the thrower's own body, must not end the flight.
        if (holder is not null || (taker is not null && other.Entity.IsUnder(taker.Entity)))
            return;
        if (other.Entity.GetInChildren<Pet>() is { } pet)
            CatchPet(pet);
        else
            waiting = false;
    }

    // Where pets stand close, their triggers overlap, and the one touched first may not be the one hit.
    Pet NearestAround(Pet touched)
    {
        // The tiny radius finds the colliders around the ball's centre. The touched pet is added
        // so that there is always a candidate: if it is 2 away and another found pet is 0.5 away,
        // the other is caught.
        Casts.OverlapSphere(Entity.Position, 0.01f, LayerMask.All, overlaps);
        return overlaps.Select(collider => collider.Entity.GetInParents<Pet>()).OfType<Pet>().Append(touched)
            .MinBy(pet => Vector3.Distance(pet.Entity.Position, Entity.Position))!;
    }

    IEnumerator AppearJob()
    {
        Hide();
        appearVFX.ActiveSelf = true;
        yield return Wait.Seconds(appearTime);
        model.LocalScale = modelOriginalScale!.Value;
        ready = true;
    }

    IEnumerator DisappearJob()
    {
        ready = false;
        var scale = model.LocalScale;
        for (var timer = appearTime; timer > 0;)
        {
            yield return null;
            // Scales from the size at the start. With 0.25 seconds in all, a first frame of 0.05
            // leaves 0.2 / 0.25, or 0.8 of it; the clamp stops an overshoot below zero.
            model.LocalScale = scale * Num.Clamp01((timer -= Time.Delta) / appearTime);
        }

        // Raised before the ball is destroyed, so that the manager can still compare it with the
        // held item and empty the hand.
        onDisappeared?.Invoke(this);
        Entity.Destroy();
    }

    IEnumerator WatchFlight()
    {
        waiting = true;
        for (var timer = LongestFlight; waiting && timer > 0; timer -= Time.Delta)
            yield return null;
        Entity.Destroy();
    }

    // A ball that is shrinking away has not been paid for.
    void CatchPet(Pet pet)
    {
        if (used || !ready)
            return;
        // Set before the event, so that another touch cannot count a second catch.
        used = true;
        onCatch?.Invoke(pet);
        // Must follow the event. When the last ball is spent, the manager calls Disappear on every
        // live ball, this one included, and stopping the routines here cancels that shrinking
        // along with the flight watch.
        StopRoutines();
        _rigidbody!.IsKinematic = true;
        StartRoutine(CatchFlight(pet.Entity.Position + Vector3.Up * heightOverMonster));
    }

    IEnumerator CatchFlight(Vector3 target)
    {
        for (var t = 0f; t < 1;)
        {
            // With frames of 0.05 seconds, t takes the values 0.25, 0.5, 0.75 and 1. Each step
            // blends from the current position and not from the start, so the pace is uneven.
            t += Time.Delta / RiseSeconds;
            Entity.Position = Vector3.Blend(Entity.Position, target, t);
            Entity.Rotation = Quaternion.Blend(Entity.Rotation, Quaternion.Identity, t);
            yield return null;
        }

        catchVFX.ActiveSelf = true;
        yield return Wait.Seconds(HoverSeconds);
        // The camera's position is read anew each frame, so the ball follows a moving player. It
        // ends within one unit of the camera or when t reaches 1, and without a taker there is no
        // return.
        for (var t = 0f; t < 1 && taker is not null && Vector3.Distance(Entity.Position, taker.cam.Position) >= NearCamera;)
        {
            t += Time.Delta / ReturnSeconds;
            Entity.Position = Vector3.Blend(Entity.Position, taker.cam.Position, t);
            yield return null;
        }

        Entity.Destroy();
    }
}
