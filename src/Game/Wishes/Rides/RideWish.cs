namespace Wishnook.Game.Wishes;

/// <summary>The pet chases the robot cleaner and rides it until <see cref="StopWish"/>. It never calls, and pays nothing.</summary>
public sealed class RideWish : Wish
{
    const float CatchDistance = 0.5f;
    const float MoveEasing = 5, TurnEasing = 10;

    RoboCleaner cleaner = null!;

    /// <summary>The pet's own place, which is moved after the cleaner.</summary>
    PointOfInterest myPoi = null!;

    public override int priority => BehaviourPriority.RideWish;

    public override void InitWish()
    {
        (score, cleaner) = (0, World.Find<RoboCleaner>()!);
        myPoi = new Entity("Cleaner").Add(new PointOfInterest { behaviour = this, allowRandomSelect = false });
        FollowCleaner();
        TryStartAt(myPoi);
        WishesManager.Instance.UnregisterCharacter(Require<Character>());
        OnEnd(GetOff);
    }

    public override bool IsValid(PetBehaviourCondition condition)
    {
        var distance = Vector3.Distance(cleaner.Entity.Position, Entity.Position);
        if (running || distance < CatchDistance)
            return true;

        // From afar, a rough idea of where the cleaner is will do.
        if (Vector3.Distance(cleaner.Entity.Position, myPoi.Entity.Position) > Math.Clamp(distance / 10, 0.1f, 1))
        {
            FollowCleaner();
            condition.RecalculatePath();
        }

        return false;
    }

    public void StopWish()
    {
        // A pet that is still on its way is in the middle of something else.
        if (running)
            Exit();
        Done();
        Destroy();
    }

    protected override IEnumerator PrepareAtPoint()
    {
        condition.DropPath();
        Entity.SetParent(cleaner.Entity);
        pet.Enabled = false;
        while (Quaternion.Angle(Entity.LocalRotation, Quaternion.Identity) > 2 || Vector3.Distance(Entity.LocalPosition, cleaner.seat) > 0.005f)
        {
            TurnToward(cleaner.Entity.Rotation, TurnEasing);
            Entity.LocalPosition = Vector3.Blend(Entity.LocalPosition, cleaner.seat, MoveEasing * Time.Delta);
            yield return null;
        }
    }

    protected override IEnumerator WaitAtPoint()
    {
        Play(anim);
        while (true)
            yield return null;
    }

    protected override void OnHands(Item taken)
    {
        base.OnHands(taken);
        StopWish();
    }

    void FollowCleaner() => myPoi.Entity.TakePoseOf(cleaner.Entity);

    void GetOff()
    {
        if (Entity.Parent == cleaner.Entity)
            Entity.SetParent(null);
        myPoi.Entity.Destroy();
        if (Entity.IsActive)
            WishesManager.Existing?.RegisterCharacter(Get<Character>());
    }
}
