/*
 * Holds a pet at a wait point beside a closed door for WaitSeconds. IsValid does more than test:
 * it reserves the point and lays a path to it, then stays false until the pet is within
 * ArrivalDistance, so the walking is left to other behaviours. Update meanwhile gives the point
 * back when the trip is replaced or takes too long. A non-null myPoi means that a point is held,
 * and ReleaseWaitPoint clears it together with wp.
 */
namespace Wishnook.Game.Pets;

/// <summary>Waits beside a closed door for a while, when the pet could not be given a wish to have it opened.</summary>
public sealed class WaitDoorBehaviour : PetBehaviour
{
    const float WaitSeconds = 4, ApproachSeconds = 6;
    const float ArrivalDistance = 0.15f;
    const float MoveEasing = 5, TurnEasing = 10;

    Entity? wp;
    PointOfInterest? myPoi;
    float approachTime;

    public override int priority => BehaviourPriority.WaitAtDoor;
    public Door? door { get; private set; }

    public override bool IsValid(PetBehaviourCondition condition)
    {
        // Set here because SetUpWait and Update use the condition before this behaviour has been
        // picked.
        this.condition = condition;
        if (myPoi is null && condition.currentDoor.IfAlive()?.door is { } ahead && pet.Get<OpenDoorWish>() is null
            && ai.DoorIsObstacle(ahead))
            SetUpWait(ahead);
        return myPoi is not null && Vector3.Distance(pet.Entity.Position, myPoi.Entity.Position) < ArrivalDistance;
    }

    public override void Enter()
    {
        base.Enter();
        condition.SetTargetPoints(pet.Entity.Position, myPoi!.Entity.Position);
    }

    public override void Exit()
    {
        base.Exit();
        ReleaseWaitPoint();
        condition.DropPath();
        condition.idleTimer = 0;
    }

    public override IEnumerator Job()
    {
        Play(anim);
        var place = myPoi!.Entity;
        for (var waitTimer = WaitSeconds; waitTimer > 0; waitTimer -= Time.Delta)
        {
            pet.Entity.Rotation = Quaternion.Blend(pet.Entity.Rotation, place.Rotation, TurnEasing * Time.Delta);
            pet.Entity.Position = Vector3.Blend(pet.Entity.Position, place.Position, MoveEasing * Time.Delta);
            yield return null;
        }
    }

    // A pet that was carried off, called elsewhere or held up never arrives, and must not keep the point.
    protected override void Update()
    {
        if (myPoi is null || running)
            return;
        approachTime += Time.Delta;
        // When another setter has taken over, only the point is released and its path is left
        // alone; running out of time goes through Exit, which drops the path too.
        if (condition.poiSetter != this || !condition.pathIsValid)
            ReleaseWaitPoint();
        else if (approachTime > ApproachSeconds)
            Exit();
    }

    protected override void OnDisable() => ReleaseWaitPoint();

    void SetUpWait(Door closed)
    {
        door = closed;
        wp = door.GetWaitPoint(pet.Entity);
        var place = new Entity($"WaitDoorPoi+{door.interfaceName}") { Position = wp.Position, Rotation = wp.Rotation };
        myPoi = place.Add(new PointOfInterest { allowRandomSelect = false });
        myPoi.Occupy(pet.Entity);
        // Update compares poiSetter with this to notice that the pet has been sent elsewhere.
        condition.SetPointOfInterest(null, this);
        condition.SimplePath(pet.Entity.Position, wp.Position);
        condition.idleTimer = approachTime = 0;
    }

    void ReleaseWaitPoint()
    {
        // A second call does nothing, since both fields are null by then; Exit and OnDisable can
        // follow one another.
        myPoi?.Entity.Destroy();
        if (wp is not null)
            door?.FreeWaitPoint(wp);
        (myPoi, wp) = (null, null);
    }
}
