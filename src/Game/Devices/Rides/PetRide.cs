namespace Wishnook.Game.Devices;

/// <summary>A plaything that a carried pet is put on. A press that it has no use for goes on to whatever else is in view.</summary>
public abstract class PetRide : Interactable, IInterfaceApplyItem
{
    const float LookAroundSeconds = 4;

    public HandsAnimationSettings? ApplyAnimation { get; init; }

    public abstract bool CanApply(Item? item);

    public abstract void Apply(Item? item, IItemHolder holder);

    public bool CanInteract(Item? item) => CanApply(item);

    public bool IsAppropriateItem(Item? item) => CanApply(item);

    void IInterfaceApplyItem.StartInteraction(Item? item, IItemHolder holder) { }

    void IInterfaceApplyItem.ApplyProcess(Item? item, IItemHolder holder, string animationEventKey) { }

    /// <summary>Takes the pet out of the hands. Unless a wish or a seat claims it, it looks around for a moment and goes on.</summary>
    public static void SetDown(Item pet, Entity point)
    {
        pet.holder?.Remove();
        pet.Entity.SetParent(null);
        pet.Entity.TakePoseOf(point);

        var brain = pet.Require<PetAI>();
        if (brain.condition.poiSetter is not Wish)
            brain.condition.Disable();
        brain.condition.DropPath();
        brain.DropTargetPoints();
        brain.condition.idleTimer = LookAroundSeconds;
    }

    protected static bool IsPet([NotNullWhen(true)] Item? item) => item?.Get<Pet>() is not null;
}
