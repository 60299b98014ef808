namespace Wishnook.Game.Wishes;

/// <summary>The pet waits by the paddling pool for a swim toy, and watches it float round.</summary>
public sealed class ChillWish : PlaythingWish<SwimToy>
{
    const float NoticingSeconds = 0.5f;
    const float UsualSeconds = 2;
    const int Rounds = 2;

    ChillPool? pool;

    public override void InitWish()
    {
        ChooseToy();
        pool = World.Find<ChillPool>();
        base.InitWish();
    }

    public override bool CanApply(Item? item) => IsCalling && toy is null && item is SwimToy;

    public override void Apply(Item? item, IItemHolder holder)
    {
        if (item is not SwimToy given)
            return;
        (toy = given).HandOver();
        pool?.RunToy(given);

        // With the last toy still afloat, this one would hang in the air.
        if (pool?.currToy != given)
            given.Drop();
    }

    protected override IEnumerator WaitAtPoint()
    {
        yield return base.WaitAtPoint();
        yield return Pause(NoticingSeconds);
    }

    protected override IEnumerator WishJob()
    {
        pet.Enabled = false;
        yield return FadeTo(anim);
        applyRootMotion = true;
        yield return Pause(Rounds * (anim?.GetDuration(skeletonType, UsualSeconds) ?? UsualSeconds));
    }
}
