namespace Wishnook.Game.Wishes;

/// <summary>The pet waits by a bowl until that is ready, then steps up and empties it.</summary>
/// <typeparam name="TItem">What fills the bowl. Offering it to the pet itself is forgiven.</typeparam>
public abstract class BowlWish<TItem> : Wish where TItem : Item
{
    const float NoseDistance = 0.25f;
    const float SteppingSpeed = 0.5f;

    /// <summary>The bone that is led to the bowl.</summary>
    public string noseName = "nose";

    public AnimationsContainer? walkAnim;

    Bowl? bowl;

    public override void SetupWish(Wish instance)
    {
        base.SetupWish(instance);
        var wish = (BowlWish<TItem>)instance;
        (wish.noseName, wish.walkAnim) = (noseName, walkAnim);
    }

    public override void Exit()
    {
        base.Exit();
        if (state is WishState.Satisfied or WishState.Done)
            bowl?.ClearLeftovers();
    }

    public override void OnAnimationEvent(AnimationEvent evnt)
    {
        if (evnt.Text == "Eat")
            bowl?.ClearLeftovers();
    }

    public override void Apply(Item? item, IItemHolder holder)
    {
        if (item is not TItem)
            TakeOffence(item);
    }

    protected override IEnumerator WaitAtPoint()
    {
        bowl = DeviceAtPoint<Bowl>()!;
        Activated();
        while (IsCalling && !bowl.TryGetReady())
            yield return null;
        if (!IsCalling)
            yield break;
        bowl.StartUse();
        Satisfied();
    }

    protected override IEnumerator WishJob()
    {
        if (walkAnim is not null)
        {
            var place = bowl!.Entity.Position;
            var nose = Utils.FindChild(noseName, controller.anim.Entity);
            Play(walkAnim);
            yield return GoToPoint(place - (place - Entity.Position).Flat.Normalized * NoseDistance, SteppingSpeed, nose);
        }

        yield return base.WishJob();
    }
}

public sealed class PetFoodWish : BowlWish<PetFood>;

public sealed class PetDrinkWish : BowlWish<WaterBottle>;
