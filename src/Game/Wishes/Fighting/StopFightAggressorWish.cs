namespace Wishnook.Game.Wishes;

/// <summary>The second pet's part in a fight. The first pet's wish forces it, and it is never fulfilled.</summary>
public sealed class StopFightAggressorWish : FighterWish
{
    /// <summary>Cleared when the fight is over.</summary>
    public bool waiting = true;

    public PointOfInterest? FightPoint { get; set; }

    public override void SetupWish(Wish instance)
    {
        base.SetupWish(instance);
        ((StopFightAggressorWish)instance).FightPoint = FightPoint;
    }

    public override void InitWish() => TryStartAt(FightPoint);

    public override void Enter()
    {
        base.Enter();
        waiting = true;
    }

    protected override IEnumerator WaitAtPoint()
    {
        Activated();
        condition.SetPointOfInterest(FightPoint, this);

        // That lays a new path, which would lead the pet back here afterwards.
        condition.path.Clear();
        while (waiting)
            yield return null;
        yield return RunOff();
        Destroy();

        // It goes at the end of this frame, before it can start to sulk.
        yield return null;
    }
}
