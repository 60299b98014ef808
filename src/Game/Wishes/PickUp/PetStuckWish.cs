/*
 * Plays the squeezing animations under root motion for 1 s, then draws the pet onto the target for
 * 2 s before it calls and waits to be lifted. Setting fitTarget switches OnAnimatorMoveCallback
 * from root motion to that pull, which lasts until Restore.
 */
namespace Wishnook.Game.Wishes;

/// <summary>The pet wedges itself in at its place's target, and has to be pulled out.</summary>
public sealed class PetStuckWish : PickUpWish, IFulfilledByPickUp
{
    const float SqueezingSeconds = 1, SettlingSeconds = 2;
    const float PullRate = 6;

    /// <summary>Getting stuck; the last goes on until help comes.</summary>
    public List<AnimationsContainer> animations = [];

    Entity? targetPoint;
    bool fitTarget;

    public override void SetupWish(Wish instance)
    {
        base.SetupWish(instance);
        ((PetStuckWish)instance).animations = [.. animations];
    }

    public override void OnAnimatorMoveCallback()
    {
        if (!fitTarget || targetPoint is null)
        {
            base.OnAnimatorMoveCallback();
            return;
        }

        // The pull is scaled by frame time: at 60 frames per second the blend amount is 6 / 60 =
        // 0.1 a frame.
        Entity.Position = Vector3.Blend(Entity.Position, targetPoint.Position, PullRate * Time.Delta);
        TurnToward(targetPoint.Rotation, PullRate);
    }

    protected override IEnumerator WaitAtPoint()
    {
        targetPoint = poi?.targetObject;
        (pet.Enabled, applyRootMotion) = (false, true);
        PlayInSequence(animations);
        yield return Pause(SqueezingSeconds);

        fitTarget = true;
        yield return Pause(SettlingSeconds);

        pet.Enabled = true;
        PlayWishSound();
        Activated();
        yield return WaitToBeLifted();
    }

    protected override void Restore()
    {
        base.Restore();
        // Without a target the pet was not pulled anywhere. After a first pass the cleared field
        // keeps a repeated Restore from moving it again.
        if (targetPoint is not null)
            ReturnToPoint();
        targetPoint = null;
        fitTarget = false;
        applyRootMotion = false;
    }
}
