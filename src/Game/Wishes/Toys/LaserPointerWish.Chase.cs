/*
 * Steers the pet after the laser's dot once the wish is satisfied. In each round of WishJob,
 * FindWayToDot refills the path and picks the next point, Grab updates the grabbing state, and the
 * pet then jumps or runs; with no way to the dot it waits. The runner and the chase time come from
 * Enter and the pointer from InitWish, so both must have run first.
 */
namespace Wishnook.Game.Wishes;

// The animations carry the pet; the chase only steers it, and picks between running, turning and jumping.
public sealed partial class LaserPointerWish
{
    const float JumpSeconds = 1, GrabSeconds = 1;

    readonly List<Vector3> pathPoints = [];
    Runner? runner;
    /// <summary>
    /// Where the last jump began. ShouldJump measures from here to tell whether the pet has since
    /// got away from the spot.
    /// </summary>
    Vector3 positionBeforeJump;
    float attackTimerCounter, grabTimer;
    bool stop, jumpingNotWork, isJumpAttackAnimationComplete;

    public bool IsJumpAttack
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            // Reached only when the value changes, so setting the same value every frame does not
            // restart the animation.
            runner?.SetAnimation(value ? grabLaser : grabLaserFail);
            isJumpAttackAnimationComplete = false;
        }
    }

    /// <summary>The chase ends at its next step.</summary>
    public void Stop() => stop = true;

    public override void OnAnimatorMoveCallback()
    {
        if (!applyRootMotion || !running)
            return;
        base.OnAnimatorMoveCallback();
        runner!.Turn();
    }

    protected override IEnumerator WishJob()
    {
        applyRootMotion = applyGravity = pet.Enabled = true;
        // It starts full, so the first Grab already passes GrabSeconds and the pet can run at once
        // instead of standing for a second.
        grabTimer = GrabSeconds;
        while (!stop && pointer!.IsOn && state == WishState.Satisfied && attackTimerCounter > 0)
        {
            if (FindWayToDot())
            {
                Grab();
                if (ShouldJump())
                    yield return Jump();
                else
                    Run();
            }
            else
            {
                WaitForDot();
            }

            yield return null;
        }
    }

    /// <summary>
    /// On success the target is the next point on the path, not the dot itself. It fails when the
    /// dot is out of range or no path leads to it.
    /// </summary>
    bool FindWayToDot()
    {
        pathPoints.Clear();
        if (DotDistance > detectionRadius)
            return false;
        var dot = pointer!.LaserPointPosition;
        condition.targetPoint = dot with { Y = FloorHeightManager.FloorHeight(dot) };
        if (Paths.Find(Entity.Position, condition.targetPoint, pathPoints) == PathResult.None)
            return false;
        PointOfInterest.WidenCorners(pathPoints);
        PointOfInterest.Smooth(pathPoints, PointOfInterest.SplinePoints);
        condition.targetPoint = pathPoints[runner!.GetNextInd(pathPoints)];
        return true;
    }

    void WaitForDot()
    {
        // Losing the way refills the time: after 4 of 5 seconds of chase, one frame here gives the
        // pet all 5 back.
        attackTimerCounter = attackTimer;
        runner!.Straighten();
        runner.SetAnimation(waitAnimation);
    }

    void Grab()
    {
        IsJumpAttack = DotDistance <= detectionRadius;
        if (!isJumpAttackAnimationComplete)
            isJumpAttackAnimationComplete = (grabTimer += Time.Delta) > GrabSeconds;
    }

    bool ShouldJump()
    {
        // After a failed jump the pet may try again only at a closed door or once it has moved
        // away from the spot, or it would keep jumping in place.
        if (runner!.IsAtClosedDoor || Vector3.Distance(Entity.Position, positionBeforeJump) > jumpStuckDiff)
            jumpingNotWork = false;
        return !jumpingNotWork && runner.MustJump();
    }

    IEnumerator Jump()
    {
        positionBeforeJump = Entity.Position;
        (applyGravity, scaleXZ) = (false, Runner.JumpScale);
        runner!.Jump(jumpAnim);
        yield return Pause(JumpSeconds);
        jumpingNotWork = Vector3.Distance(Entity.Position, positionBeforeJump) < jumpStuckDiff;
        (applyGravity, scaleXZ) = (true, 1);
    }

    void Run()
    {
        if (isJumpAttackAnimationComplete)
            runner!.ChooseGait(condition.targetPoint, anim, turnLeftAnim, turnRightAnim);
        runner!.SteerAt(condition.targetPoint);
        // Only running uses up the chase time; the second spent in a jump does not count.
        attackTimerCounter -= Time.Delta;
    }
}
