/*
 * Follows the condition's path point by point, with two flows sharing the turn value. The job
 * drops points that are reached, then steers, which sets the turn and picks the clip. The animator
 * callback does the actual moving and turning, and reports how far the pet really got, so that a
 * stuck pet replans or teleports. Validity and the job both ask CanWalk, so a leg that needs a
 * jump or a sharp turn also ends a walk already under way.
 */
namespace Wishnook.Game.Pets;

/// <summary>Walks the pet along its path, and leaves the legs that change level, and sharp turns, to others.</summary>
public sealed partial class PetMoveBehaviour : PetBehaviour
{
    const float PassDistance = 0.2f, ArrivalDistance = 0.1f;
    const float RestSeconds = 10;
    const float FacingAfterTurn = 0.75f;
    const float SpeedEasing = 5, TurnEasing = 10;
    const float FullTurnSpeed = 360;
    const float Standstill = 0.01f;

    public AnimationsContainer? standAnim;

    /// <summary>The pet turns on the spot first when the dot product of its facing and its way is below this.</summary>
    public float rotateThreshold = -0.1f;

    /// <summary>Walks legs of any height, as wild pets do.</summary>
    public bool dontJump;

    /// <summary>Metres per second, on top of the animation's root motion.</summary>
    public float moveSpeed = 1;

    float speed, turn, gravity;
    bool moving;

    public override bool IsValid(PetBehaviourCondition condition) => condition.idleTimer <= 0 && CanWalk(condition);

    public override void Enter()
    {
        // Forgetting the clip makes Steer play the walk again, although speed carries over from
        // the last walk.
        moving = false;
        stuckTimer = stuckTimer2 = teleportingTimer2 = 0;
        running = condition.path.Count > 0;
    }

    public override void Exit()
    {
        base.Exit();
        controller.Bend(0);
    }

    public override IEnumerator Job()
    {
        while (CanWalk(condition) && AdvanceLeg())
        {
            Steer();
            yield return null;
        }
    }

    public override void OnAnimatorMoveCallback()
    {
        var from = pet.Entity.Position;
        var step = RootMotion + pet.Entity.Forward * (moveSpeed * Time.Delta);
        // This is a downward step per call, not a speed: at 0.02 s, each airborne call deepens it
        // by about 0.002. It replaces the clip's own vertical motion.
        gravity = !pet.Enabled || pet.IsGrounded ? 0 : gravity - 9.81f * Time.Delta * Time.Delta / 2;
        if (gravity != 0)
            step.Y = gravity;
        pet.Move(step);
        pet.Entity.Rotation = Quaternion.Yaw(turn * FullTurnSpeed * Time.Delta) * controller.anim.RootRotation;
        if (!running)
            return;
        controller.Bend(turn);
        WatchProgress(Vector3.FlatDistance(from, pet.Entity.Position), step.Flat.Length());
    }

    static float Reach(List<Vector3> path) => path.Count > 1 ? PassDistance : ArrivalDistance;

    bool CanWalk(PetBehaviourCondition condition)
    {
        if (condition.path.Count == 0 || (!dontJump && new Leg(condition).NeedsJump))
            return false;
        var way = (condition.path[0] - pet.Entity.Position).Flat;
        // A point within reach needs no turn, as AdvanceLeg is about to drop it. Otherwise, with
        // the threshold at -0.1, a turn is requested once the way lies more than about 96 degrees
        // off.
        if (way.Length() < Reach(condition.path) || Vector3.Dot(way.Normalized, pet.Entity.Forward) >= rotateThreshold)
            return true;
        condition.RequestTurn(way.Normalized, FacingAfterTurn);
        return false;
    }

    /// <summary>False on arrival.</summary>
    bool AdvanceLeg()
    {
        var path = condition.path;
        if (IsMakingNoHeadway())
            PassPointsUnderOthers();
        // The path still has a point: CanWalk has checked it, and passing points under others
        // keeps the last one.
        var point = path[0];
        if (Vector3.FlatDistance(point, pet.Entity.Position) >= Reach(path))
        {
            condition.targetPoint = point;
            return true;
        }

        path.RemoveAt(0);
        // The next leg starts at the point just reached, so CanWalk can see whether it changes
        // level. At the path's end both points coincide and the leg has no length.
        condition.SetTargetPoints(point, path.Count > 0 ? path[0] : point);
        if (path.Count == 0)
            Arrive();
        return path.Count > 0;
    }

    void Arrive()
    {
        condition.pathIsValid = false;
        if (IsShutIn())
            condition.teleporting = true;
        else
        {
            // The timer makes walking invalid and idling valid. A pet that is shut in gets no
            // rest.
            condition.idleTimer = RestSeconds;
            condition.failedTrips = 0;
        }
    }

    void Steer()
    {
        var way = (condition.targetPoint - pet.Entity.Position).Flat.Normalized;
        var ahead = Vector3.Dot(way, pet.Entity.Forward);
        var (leftSteering, rightSteering) = Avoidance();
        // Somebody on the right raises leftSteering: with the way 0.3 to the right and
        // leftSteering 0.4, the turn is 0.6 - 0.2 = 0.4.
        var targetTurn = Math.Clamp(2 * Vector3.Dot(way, pet.Entity.Right) + (rightSteering - leftSteering) / 2, -1, 1);
        var targetSpeed = StopIfBlocked(ahead);
        speed = Num.Blend(speed, targetSpeed, SpeedEasing * Time.Delta);
        turn = Num.Blend(turn, targetTurn, TurnEasing * Time.Delta);
        if (log)
        {
            var next = condition.path[0] - pet.Entity.Position;
            Log.Error($"Path {condition.path.Count} {next.Flat.Length()} {next.Y}");
            Log.Error($"Steering {leftSteering} {rightSteering} {ahead}");
            Log.Error($"Speed {targetSpeed} {targetTurn} {canMoveForward}");
        }

        // The eased speed only selects the clip, so a blocked pet changes to standing once it has
        // decayed below the limit.
        var isUnderWay = speed >= Standstill;
        if (moving == isUnderWay)
            return;
        moving = isUnderWay;
        Play(moving ? anim : standAnim);
    }
}
