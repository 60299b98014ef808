/*
 * Keeps the pet running until it is lifted or the wish exits. Each pass of Job updates the route,
 * jumps if needed, then steers through the runner, while OnAnimatorMoveCallback does the turning.
 * Enter creates the runner and enlarges the catch collider, so it must come before Job; Restore
 * puts the collider, sound and path back in order.
 */
namespace Wishnook.Game.Wishes;

/// <summary>The pet tears about the house, from one far place to the next, until it is caught.</summary>
public sealed partial class PetRageWish : PickUpWish, IFulfilledByPickUp
{
    const float colliderScale = 2;

    public AnimationsContainer jumpAnim = null!, turnLeftAnim = null!, turnRightAnim = null!;

    /// <summary>Metres per second, on top of the animation's root motion.</summary>
    public float moveSpeed = 2;

    Runner? runner;
    Vector3? originalColliderSize;
    int runningSoundId;

    protected override bool LiftFulfils => true;
    protected override Vector3 Push => Entity.Forward * moveSpeed;

    Entity CatchCollider => Require<Pet>().petCollider.Entity;

    public override void SetupWish(Wish instance)
    {
        base.SetupWish(instance);
        var wish = (PetRageWish)instance;
        wish.jumpAnim = jumpAnim;
        wish.turnLeftAnim = turnLeftAnim;
        wish.turnRightAnim = turnRightAnim;
        wish.moveSpeed = moveSpeed;
    }

    public override void InitWish() => TryStartHere(IsOnFloor);

    public override void Enter()
    {
        base.Enter();
        runner = new(ai);
        ReleasePet();
        // Saved before the scaling, because Restore puts this exact size back. The value also
        // marks that there is something to undo, so a repeated Restore stops early.
        originalColliderSize = CatchCollider.LocalScale;
        CatchCollider.LocalScale *= colliderScale;
        runningSoundId = SoundManager.Instance.PlaySound(AudioClipID.cat_ragewish_running, true, Entity);
        timer = 0;
        scaleXZ = 1;
        runner.SetAnimation(anim);
    }

    public override IEnumerator Job()
    {
        applyRootMotion = applyGravity = pet.Enabled = true;
        while (!CanActivate)
            yield return null;
        Activated();
        ShowAura();
        while (true)
        {
            UpdateRoute();
            // With a route the runner decides about jumps; without one, the pet jumps when it is
            // off the floor.
            if (Route.Count > 0 ? runner!.MustJump() : !IsOnFloor)
                yield return Jump();
            if (Route.Count > 0)
                Steer();
            else
                runner!.SetAnimation(waitAnimation);
            yield return null;
        }
    }

    public override void OnAnimatorMoveCallback()
    {
        if (!applyRootMotion)
            return;
        base.OnAnimatorMoveCallback();
        runner!.Turn();
    }

    protected override void Restore()
    {
        base.Restore();
        if (originalColliderSize is not { } size)
            return;
        CatchCollider.LocalScale = size;
        originalColliderSize = null;
        applyRootMotion = false;
        runner!.Straighten();
        // The manager may already be gone when the wish ends, hence Existing with a null check.
        SoundManager.Existing?.StopSound(runningSoundId);
        condition.DropPath();
    }

    void Steer()
    {
        runner!.ChooseGait(Route[0], anim, turnLeftAnim, turnRightAnim);
        runner.SteerAt(Route[0]);
    }

    /// <summary>
    /// Job waits here for the length of the jump, so the route and its timer stand still meanwhile.
    /// Gravity is off until the animation's time is up, or 1 s if its duration is unknown.
    /// </summary>
    IEnumerator Jump()
    {
        (applyGravity, scaleXZ) = (false, Runner.JumpScale);
        runner!.Jump(jumpAnim);
        yield return Pause(jumpAnim.GetDuration(skeletonType, fallback: 1));
        (applyGravity, scaleXZ) = (true, 1);
    }
}
