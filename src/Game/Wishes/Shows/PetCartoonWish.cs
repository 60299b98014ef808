namespace Wishnook.Game.Wishes;

/// <summary>The pet settles in front of the TV and asks for one of the discs. Any of them will do.</summary>
public sealed class PetCartoonWish : Wish
{
    const float SteppingUpSeconds = 1.5f, SettlingSeconds = 3.5f, LeavingSeconds = 3;

    /// <summary>Played one after another; their root motion takes the pet onto its seat.</summary>
    public List<AnimationsContainer> stepUpAnims = [];

    /// <summary>Its root motion takes the pet off the seat again.</summary>
    public AnimationsContainer? walkAnim;

    TVSet? tvset;

    public TVDisc? desiredDisc { get; set; }

    public override void SetupWish(Wish instance)
    {
        base.SetupWish(instance);
        var wish = (PetCartoonWish)instance;
        (wish.stepUpAnims, wish.walkAnim) = ([.. stepUpAnims], walkAnim);
    }

    public override void InitWish()
    {
        base.InitWish();
        if (World.FindAll<TVDisc>() is [_, ..] discs)
            icon = (desiredDisc = Rng.Pick(discs)).icon;
    }

    public override void Apply(Item? item, IItemHolder holder)
    {
        if (item is not TVDisc)
            TakeOffence(item);
    }

    protected override IEnumerator WaitAtPoint()
    {
        (applyRootMotion, pet.Enabled) = (true, false);
        if (stepUpAnims.Count > 0)
        {
            PlayInSequence(stepUpAnims);
            yield return Pause(SteppingUpSeconds);
            pet.Enabled = applyGravity = true;
            yield return Pause(SettlingSeconds);
        }

        Play(anim);
        applyRootMotion = false;
        tvset = DeviceAtPoint<TVSet>();
        if (tvset is not null)
            Activated();
        while (IsCalling && tvset is { currentDisc: null })
            yield return null;
        Satisfied();
    }

    protected override IEnumerator WishJob()
    {
        while (tvset is { currentDisc: not null })
            yield return null;
        yield return LeaveSeat();
    }

    protected override IEnumerator WishFailedJob()
    {
        yield return base.WishFailedJob();
        yield return LeaveSeat();
    }

    IEnumerator LeaveSeat()
    {
        pet.Enabled = applyRootMotion = applyGravity = true;
        if (walkAnim is null)
            yield break;
        Play(walkAnim);
        yield return Pause(LeavingSeconds);
    }
}
