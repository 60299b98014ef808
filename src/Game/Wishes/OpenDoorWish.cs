/*
 * Makes the pet wait at a spot lent by the closed door in its way until that door opens. InitWish
 * claims the spot, builds a temporary place there and tries to start on it; WaitAtPoint then polls
 * the door.
 */
namespace Wishnook.Game.Wishes;

/// <summary>A closed door is in the pet's way. The pet's AI asks for this wish; it is never drawn from the pool.</summary>
public sealed class OpenDoorWish : Wish
{
    Entity? wp;

    public Door? door { get; private set; }
    public override int priority => BehaviourPriority.OpenDoorWish;

    public override void InitWish()
    {
        door = Get<PetAI>()?.condition.currentDoor?.door;
        if (door is null)
            return;
        wp = door.GetWaitPoint(Entity);
        var myPoi = new Entity("WaitDoorPoi") { Position = wp.Position, Rotation = wp.Rotation }.Add<PointOfInterest>();
        OnEnd(myPoi.Entity.Destroy);
        OnEnd(FreeWaitPoint);
        if (!TryStartAt(myPoi))
            return;
        condition.SimplePath(Entity.Position, wp.Position);
        condition.teleporting = false;
    }

    public override bool IsValid(PetBehaviourCondition condition) => running || condition.path.Count == 0;

    public override void Enter()
    {
        base.Enter();
        PlayWishSound();
    }

    public override void Exit()
    {
        base.Exit();
        FreeWaitPoint();
    }

    protected override IEnumerator WaitAtPoint()
    {
        Activated();
        // A destroyed door ends the wait too, since IfAlive then gives null and the pattern fails.
        while (door.IfAlive() is { isOpened: false })
            yield return null;
        Satisfied();
    }

    /// <summary>
    /// Called from Exit and again at the wish's end; clearing wp makes the second call do nothing.
    /// </summary>
    void FreeWaitPoint()
    {
        if (wp is not null)
            door?.FreeWaitPoint(wp);
        wp = null;
    }
}
