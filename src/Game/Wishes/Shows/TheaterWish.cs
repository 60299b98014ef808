namespace Wishnook.Game.Wishes;

/// <summary>The pet makes a scene on an open stretch of floor, until a squirt of water brings it round.</summary>
public sealed class TheaterWish : Wish
{
    const float ClearRadius = 1.5f, LookAgainDistance = 0.5f;
    const float SprayingSeconds = 1, CurtainSeconds = 2;

    Vector3 prevPos = new(-1000);
    bool prevRes = true;
    bool waiting;

    public override void InitWish()
    {
        poi = null;
        ActivateBehaviour();
        valid = true;
    }

    public override bool IsValid(PetBehaviourCondition condition) => IsClearOfPlaces() && !IsHeld && (wasActivated || IsOnFloor);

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
        for (waiting = true; waiting && IsCalling;)
            yield return null;
        Satisfied();
    }

    protected override IEnumerator WishJob()
    {
        yield return base.WishJob();
        yield return Pause(CurtainSeconds);
    }

    bool IsClearOfPlaces()
    {
        var position = Entity.Position;
        if (Vector3.Distance(position, prevPos) <= LookAgainDistance)
            return prevRes;
        var nearest = PointOfInterest.GetNearestPoint(position, pointLevel: -1, onlyFree: true, excludeWishPoints: false);
        (prevPos, prevRes) = (position, nearest is null || Vector3.Distance(nearest.Entity.Position, position) > ClearRadius);
        return prevRes;
    }
}
