/*
 * Seats the pet on a teeterboard and keeps it there for as long as new pushes come. InitWish
 * claims a free place, but FindSeat is asked again later because the claim can be lost.
 * WaitAtPoint seats the pet and holds until CompleteWaitTeeterboardPush clears the flag; WishJob
 * then follows the board's swinging. LeaveBoard takes back the blocker and the wish's entry on the
 * board, from Exit or when the wish ends.
 */
namespace Wishnook.Game.Wishes;

/// <summary>The pet climbs onto the teeterboard and waits for a push.</summary>
public sealed class TeeterboardWish : Wish
{
    const float WaitForMoreSeconds = 3, WalkOffSeconds = 3;

    /// <summary>Its root motion takes the pet off the board.</summary>
    public AnimationsContainer walkAnim = null!;

    Teeterboard teeterboard = null!;
    TeeterboardPlace? freePlace;
    bool waitTeeterboardPush, onSwing;

    Pet Rider => Require<Pet>();

    /// <summary>The player has put the pet on the board.</summary>
    public void OnSwing() => onSwing = true;

    public void CompleteWaitTeeterboardPush() => waitTeeterboardPush = false;

    public override void SetupWish(Wish instance)
    {
        base.SetupWish(instance);
        ((TeeterboardWish)instance).walkAnim = walkAnim;
    }

    public override void InitWish()
    {
        teeterboard = World.Find<Teeterboard>()!;
        // Null both without a board and without a free place; TryStartAt is then given null.
        freePlace = teeterboard?.GetFreeTeeterboardPlace();
        if (!TryStartAt(freePlace?._teeterboardPOI))
            return;
        waitTeeterboardPush = true;
        teeterboard!.AddBlocker(this);
        OnEnd(LeaveBoard);
    }

    public override bool IsValid(PetBehaviourCondition condition)
    {
        // A failed wish removes itself at its next check. Otherwise onSwing alone keeps it valid,
        // and only a pet not yet on the board must pass the base rules and find a seat.
        if (state != WishState.Failed)
            return onSwing || (base.IsValid(condition) && FindSeat() is not null);
        Destroy();
        return false;
    }

    public override void Enter()
    {
        base.Enter();
        if (!running)
            return;
        (onSwing, freePlace) = (true, FindSeat());
        var seat = freePlace!._teeterboardPOI.Entity;
        (targetPosition, lookRotation) = (seat.Position, seat.Rotation);
        teeterboard.AddWish(this);
    }

    public override void Exit()
    {
        base.Exit();
        LeaveBoard();
    }

    protected override void Update()
    {
        if (!valid || IsDone() || FindSeat() is not null)
            return;
        // Other pets have been put on every seat.
        condition.DropPath();
        // A wish that has already called must end as a failure; one that has not is simply
        // destroyed.
        if (wasActivated)
            Failed();
        else
            Destroy();
    }

    protected override IEnumerator PrepareAtPoint()
    {
        if (!teeterboard.IsPetOnSwing(Rider))
            yield return base.PrepareAtPoint();
    }

    protected override IEnumerator WaitAtPoint()
    {
        teeterboard.RemoveBlocker(this);
        if (FindSeat() is not { } seat)
            yield break;
        teeterboard.AddPetOnTeeterboard(Rider, seat, isTimerActive: false);
        Activated();
        // The wait also ends when the wish stops calling, so IsCalling is checked again before
        // Satisfied.
        while (waitTeeterboardPush && IsCalling)
            yield return null;
        if (IsCalling)
            Satisfied();
    }

    protected override IEnumerator WishJob()
    {
        do
        {
            Play(anim);
            while (teeterboard.swinging)
                yield return null;
            Play(waitAnimation);
            // The count restarts at 0 each round: a push 2 s after the board stops brings another
            // ride, while 3 s without one ends the loop.
            for (var still = 0f; still < WaitForMoreSeconds && !teeterboard.swinging; still += Time.Delta)
                yield return null;
        }
        while (teeterboard.swinging);

        // WaitAtPoint lifted the blocker for the ride; it goes back on while the pet walks off,
        // until LeaveBoard removes it.
        teeterboard.AddBlocker(this);
        pet.Enabled = true;
        applyRootMotion = true;
        applyGravity = true;
        scaleY = 1;
        Play(walkAnim);
        yield return Pause(WalkOffSeconds);
    }

    protected override void OnHands(Item taken)
    {
        base.OnHands(taken);
        // Without this, IsValid would go on skipping the base rules for a pet that is off the
        // board.
        onSwing = false;
    }

    // The player may have put this pet on the other seat, or another pet on the one that it claimed.
    TeeterboardPlace? FindSeat() =>
        teeterboard.PlaceOf(Rider) ?? (freePlace is { IsFree: true } ? freePlace : teeterboard.GetFreeTeeterboardPlace());

    void LeaveBoard()
    {
        onSwing = false;
        teeterboard.RemoveBlocker(this);
        teeterboard.RemoveWish(this);
        if (teeterboard.PlaceOf(Get<Pet>()) is { petOnTeeterboardBehaviour: null })
            teeterboard.RemovePetFromTeeterboard(Rider);
    }
}
