namespace Wishnook.Game.Wishes;

/// <summary>The pet has climbed too high, and wants to be lifted down.</summary>
public sealed class AcrophobiaWish : PickUpWish, IFulfilledByPickUp
{
    protected override bool LiftFulfils => true;

    public override void Enter()
    {
        base.Enter();
        if (poi?.targetObject is not { } ledge)
            return;
        condition.prevTargetPoint = ledge.Position;
        Face(ledge.Forward);
    }

    public override void Exit()
    {
        base.Exit();
        // A wish that was dropped, or is going with its scene, has nothing to celebrate.
        if (state is not (WishState.Done or WishState.Breaked) && this.IsAlive() && Entity.IsActive)
            Done();
    }

    protected override IEnumerator WaitAtPoint()
    {
        Activated();
        Play(anim);
        ReleasePet();
        PlayWishSound();
        yield return WaitToBeLifted();
    }
}
