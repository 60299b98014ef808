namespace Wishnook.Game.Wishes;

// The animations carry the pet; the chase only steers it, and picks between running, turning and jumping.
public sealed partial class LaserPointerWish
{
    const int BendLayer = 1;
    const float DegreesPerSecond = 360, TurnEasing = 10;
    const float ReachedDistance = 0.6f;
    const float JumpSeconds = 1, JumpScale = 0.7f;

    // Another pet this near, this level and this straight ahead is jumped over.
    const float HurdleDistance = 1.5f, HurdleHeight = 0.3f, HurdleCosine = 0.9f;

    const float GrabSeconds = 1;

    readonly List<Vector3> pathPoints = [];
    List<Pet> anotherPets = [];
    AnimationsContainer? currentAnim;
    Vector3 positionBeforeJump;
    float attackTimerCounter, grabTimer, turn;
    bool stop, jumpingNotWork, isJumpAttackAnimationComplete;

    public bool IsJumpAttack
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            SetAnimation(value ? grabLaser : grabLaserFail);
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
        Entity.Rotation = Quaternion.Yaw(turn * DegreesPerSecond * Time.Delta) * Entity.Rotation;
        Bend(Math.Clamp(turn, -1, 1));
    }

    protected override IEnumerator WishJob()
    {
        applyRootMotion = applyGravity = pet.Enabled = true;
        grabTimer = GrabSeconds;
        while (!stop && pointer!.IsOn && state == WishState.Satisfied && attackTimerCounter > 0)
        {
            if (!FindWayToDot())
                WaitForDot();
            else if (Aim() is var way && ShouldJump())
                yield return Jump();
            else
                Run(way);
            yield return null;
        }
    }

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
        Splines.MakeSpline(out var spline, [.. pathPoints], PointOfInterest.SplinePoints, loop: false);
        if (spline is not null)
        {
            pathPoints.Clear();
            pathPoints.AddRange(spline);
        }

        return pathPoints.Count > 0;
    }

    void WaitForDot()
    {
        (attackTimerCounter, turn) = (attackTimer, 0);
        SetAnimation(waitAnimation);
    }

    /// <summary>Returns the direction of the path's next point.</summary>
    Vector3 Aim()
    {
        IsJumpAttack = DotDistance <= detectionRadius;
        if (!isJumpAttackAnimationComplete)
            isJumpAttackAnimationComplete = (grabTimer += Time.Delta) > GrabSeconds;
        condition.targetPoint = pathPoints[GetNextInd()];
        return (condition.targetPoint - Entity.Position).Flat.Normalized;
    }

    // The nearest of the points that are not yet reached.
    int GetNextInd()
    {
        var next = 0;
        while (next < pathPoints.Count - 1 && DistanceTo(next) <= ReachedDistance)
            next++;
        for (var i = next + 1; i < pathPoints.Count; i++)
            next = DistanceTo(i) < DistanceTo(next) ? i : next;
        return next;

        float DistanceTo(int index) => Vector3.FlatDistance(pathPoints[index], Entity.Position);
    }

    bool ShouldJump()
    {
        var isAtClosedDoor = condition.currentDoor is { door.isOpened: false };
        if (isAtClosedDoor || Vector3.Distance(Entity.Position, positionBeforeJump) > jumpStuckDiff)
            jumpingNotWork = false;
        if (isAtClosedDoor || jumpingNotWork)
            return false;
        foreach (var other in anotherPets)
        {
            var way = other.Entity.Position - Entity.Position;
            if (other.IsActive && MathF.Abs(way.Y) < HurdleHeight && way.Flat.Length() < HurdleDistance
                && Vector3.Dot(way.Flat.Normalized, Entity.Forward) > HurdleCosine)
                return true;
        }

        return false;
    }

    IEnumerator Jump()
    {
        (turn, applyGravity, scaleXZ, currentAnim, positionBeforeJump) = (0, false, JumpScale, null, Entity.Position);
        Play(jumpAnim);
        yield return Pause(JumpSeconds);
        jumpingNotWork = Vector3.Distance(Entity.Position, positionBeforeJump) < jumpStuckDiff;
        (applyGravity, scaleXZ) = (true, 1);
    }

    void Run(Vector3 way)
    {
        if (isJumpAttackAnimationComplete)
        {
            var isBehind = Vector3.Dot(way, Entity.Forward) < 0;
            if (isBehind)
                turn = turn > 0 ? 1 : -1;
            SetAnimation(!isBehind ? anim : turn > 0 ? turnRightAnim : turnLeftAnim);
        }

        turn = Num.Blend(turn, Vector3.Dot(way, Entity.Right), TurnEasing * Time.Delta);
        attackTimerCounter -= Time.Delta;
    }

    void SetAnimation(AnimationsContainer? animations)
    {
        if (animations != currentAnim)
            Play(currentAnim = animations);
    }

    void Bend(float amount)
    {
        controller.anim.SetFloat("Turn", amount);
        controller.anim.SetLayerWeight(BendLayer, MathF.Abs(amount));
    }
}
