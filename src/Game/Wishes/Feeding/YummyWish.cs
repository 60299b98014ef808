/*
 * Sends a pet to a free point of level 1, where it calls for a treat. StartInteraction turns it to
 * the holder and Apply takes the treat. Apply then raises isItemReceived, which lets the waiting
 * WaitAtPoint go on to Satisfied.
 */
namespace Wishnook.Game.Wishes;

/// <summary>A treat, to be handed to a pet.</summary>
public sealed class Yummy : Item;

/// <summary>The pet climbs to a free place nearby and waits to be handed a treat.</summary>
public sealed class YummyWish : Wish
{
    const float lockHeight = 1.1f, lockTilt = 37, lockValue = 0.7f;

    public AnimationsContainer eatYummyAnim = null!;

    /// <summary>Out of sight: where an eaten treat waits until it goes home.</summary>
    public Vector3 secretPlace;

    /// <summary>
    /// Ends the wait and also makes CanApply false, so a second treat is not taken.
    /// </summary>
    bool isItemReceived;

    public override void SetupWish(Wish instance)
    {
        base.SetupWish(instance);
        var wish = (YummyWish)instance;
        (wish.eatYummyAnim, wish.secretPlace) = (eatYummyAnim, secretPlace);
    }

    public override void InitWish() =>
        TryStartAt(PointOfInterest.GetNearestPoint(Entity.Position, pointLevel: 1, onlyFree: true, excludeWishPoints: true));

    public override void Enter()
    {
        base.Enter();
        condition.prevTargetPoint = Entity.Position;
        PlayWishSound();
    }

    public override bool CanApply(Item? item) => IsCalling && !isItemReceived;

    public override bool IsAppropriateItem(Item? item) => item is Yummy;

    public override void StartInteraction(Item? item, IItemHolder holder)
    {
        // A wrong item stages nothing here; it is Apply that fails the wish for it.
        if (item is not Yummy || !CanApply(item))
            return;
        Face((holder.Holder.Position - Entity.Position).Flat.Normalized);
        HoldPlayerWhileCalling(StagingBesidePet(lookDirection, lockValue, lockHeight, lockTilt));
    }

    public override void Apply(Item? item, IItemHolder holder)
    {
        // Null is not a Yummy either, so empty hands fail the wish too.
        if (item is not Yummy)
        {
            Failed();
            return;
        }

        isItemReceived = true;
        holder.Remove();
        // The treat is only moved out of sight, not destroyed, so it still exists in the world
        // after it is eaten.
        item.Entity.Position = secretPlace;
        Play(eatYummyAnim);
    }

    protected override IEnumerator WaitAtPoint()
    {
        Activated();
        while (IsCalling && !isItemReceived)
        {
            // Turns a little each frame toward the rotation that facing the holder has set.
            TurnToward(lookRotation, 10);
            yield return null;
        }

        // The treat can arrive before the gradual turn is finished, so the rest of it is made up
        // at once.
        Entity.Rotation = lookRotation;
        Satisfied();
    }
}
