/*
 * Stages a scene where the pet stands, and keeps it going until water arrives. WaitAtPoint raises
 * the waiting flag and polls it each frame; StartInteraction lowers it after a second of spraying
 * and Apply lowers it at once, whichever comes first. The wait also ends when IsCalling does, and
 * both ways out go through Satisfied.
 */
namespace Wishnook.Game.Wishes;

/// <summary>The pet makes a scene on an open stretch of floor, until a squirt of water brings it round.</summary>
public sealed class TheaterWish : Wish
{
    const float SprayingSeconds = 1, CurtainSeconds = 2;

    readonly OpenFloor floor = new();
    bool waiting;

    public override void InitWish() => TryStartHere();

    /// <summary>
    /// Once activated, the pet may be off the floor, but being held or too near a place still makes
    /// the wish invalid.
    /// </summary>
    public override bool IsValid(PetBehaviourCondition condition) =>
        floor.IsClearOfPlaces(Entity.Position) && !IsHeld && (wasActivated || IsOnFloor);

    public override void Enter()
    {
        base.Enter();
        StayPut();
        applyGravity = true;
    }

    public override bool IsAppropriateItem(Item? item) => item is WaterSpray;

    public override void StartInteraction(Item? item, IItemHolder holder)
    {
        if (item is WaterSpray && IsCalling)
            Tween.DelayedCall(this, SprayingSeconds, () => waiting = false);
    }

    public override void Apply(Item? item, IItemHolder holder)
    {
        if (item is WaterSpray)
            waiting = false;
    }

    protected override IEnumerator WaitAtPoint()
    {
        Activated();
        Play(waitAnimation);
        waiting = true;
        while (waiting && IsCalling)
            yield return null;
        Satisfied();
    }

    protected override IEnumerator WishJob()
    {
        yield return base.WishJob();
        yield return Pause(CurtainSeconds);
    }
}
