namespace Wishnook.Game.Wishes;

/// <summary>The pet waits at a free place on the floor for a toy, and plays with it.</summary>
public sealed class PetToyWish : PlaythingWish<Toy>, IAppropriatenessProvider<PointOfInterest>
{
    /// <summary>Only the toy in the bubble will do.</summary>
    public bool _isCheckingDesireToy;

    /// <summary>The pet holds the toy for <see cref="releaseTime"/>; otherwise it is put at <see cref="toyPlacePos"/>.</summary>
    public bool attachToBone;

    public Module.General.SerializableDictionary<SkeletonType, string> boneName = [];
    public float releaseTime = 2;
    public Vector3 toyPlacePos;

    bool holdsToy;

    public override void SetupWish(Wish instance)
    {
        base.SetupWish(instance);
        var wish = (PetToyWish)instance;
        wish._isCheckingDesireToy = _isCheckingDesireToy;
        wish.attachToBone = attachToBone;
        wish.boneName = boneName;
        (wish.releaseTime, wish.toyPlacePos) = (releaseTime, toyPlacePos);
    }

    public override void InitWish()
    {
        if (TryStartAt(PointOfInterest.GetRandom(this, template)))
            ChooseToy();
    }

    public bool IsAppropriate(PointOfInterest place) =>
        place is { behaviour: not Wish, allowRandomSelect: true, level: 0 } && place.IsVacant(Entity);

    public override bool CanApply(Item? item) => IsCalling && toy is null;

    public override void Apply(Item? item, IItemHolder holder)
    {
        if (item is Toy given && !(_isCheckingDesireToy && desiredToy is not null && given != desiredToy))
            Accept(given);
        else if (item is not null)
            TakeOffence(item);
    }

    void Accept(Toy given)
    {
        (toy = given).HandOver();
        if (!attachToBone)
        {
            given.Entity.Position = Entity.ToWorld(toyPlacePos);
            return;
        }

        given.Entity.SetParent(Utils.FindChild(boneName[skeletonType], controller.anim.Entity));
        (given.Entity.LocalPosition, given.Entity.LocalRotation) = (Vector3.Zero, Quaternion.Identity);

        // Or the hands could take it, and have it dropped out of them.
        holdsToy = given.busy = true;
        ScheduleManager.Instance.Schedule(given, releaseTime, LetToyFall);
        OnEnd(LetToyFall);
    }

    void LetToyFall()
    {
        if (!holdsToy || !toy.IsAlive())
            return;
        holdsToy = toy.busy = false;
        toy.Drop();
    }
}
