/*
 * A pet gets the post in two ways: SetNearestPet assigns a free one, which is seated later through
 * PetOnTab, or Receive seats one straight from the hands. currentCharacter is set from the
 * assignment on, busy only from the seating on. Dismiss undoes both, and runs when the pet is
 * picked up or archived, or when the earnings are full.
 */
namespace Wishnook.Game.Devices;

// Who works at the tablet. From the moment it is chosen until it leaves, that pet gets no wishes.
public sealed partial class PetTab
{
    public PointOfInterest placePoint = null!;
    public PetTabBehaviour playTabBehaviour = null!;
    public AnimationsContainer playAnim = null!;

    /// <summary>Shown while a pet is seated.</summary>
    public Entity? workingLook;

    /// <summary>A pet is seated.</summary>
    public bool busy { get; private set; }

    /// <summary>Seated, or on its way.</summary>
    public Pet? currentCharacter { get; private set; }

    public void SetNearestPet()
    {
        if (currentCharacter is not null)
            return;
        if (WishesManager.Instance.NearestFreePet(Entity.Position, includeWithNotActiveWishes: false) is { } nearest)
            Assign(nearest);
    }

    public void PetOnTab(Pet cat)
    {
        if (busy)
            return;
        PutAtPlace(cat);
        cat.Require<PetController>().animatorController.PlayInstant(playAnim.GetAnimation(cat.SkeletonType));
        cat.Require<Item>().onTake += Taked;
        // Stamps the time before the stored state says seated, or the next start could count hours
        // from before this pet sat down.
        SaveReward();
        SetBusy(true);
    }

    void Receive(Pet pet, IItemHolder holder)
    {
        Report("pet_idle_active");
        holder.Remove();
        PutAtPlace(pet);
        // A pet with an activated wish is only set down, not hired. The pet already called keeps
        // its post, without being dismissed and assigned afresh.
        if (pet.Get<Wish>() is { wasActivated: true } || pet == currentCharacter)
            return;
        // Another pet may still be on its way. Overwriting currentCharacter would leave that one
        // unregistered and with the tablet's behaviour.
        Dismiss();
        Assign(pet);
        PetOnTab(pet);
    }

    void PutAtPlace(Pet pet)
    {
        pet.Entity.SetParent(null);
        pet.Entity.TakePoseOf(placePoint.Entity);
    }

    void Assign(Pet pet)
    {
        currentCharacter = pet;
        pet.Get<Wish>()?.Destroy();
        WishesManager.Instance.UnregisterCharacter(pet);
        var catAI = pet.Require<PetAI>();
        catAI.condition.idleTimer = 0;
        catAI.AddBehavior(playTabBehaviour);
    }

    void Dismiss()
    {
        if (currentCharacter is not { } pet)
            return;
        playTabBehaviour.Stop();
        pet.Require<PetAI>().RemoveBehavior(playTabBehaviour);
        // A pet that never sat down has no such handler, and removing a missing one does nothing.
        pet.Require<Item>().onTake -= Taked;
        // An archived pet is switched off, and registers itself when it comes back.
        if (pet.IsActive)
            WishesManager.Instance.RegisterCharacter(pet);
        currentCharacter = null;
        SetBusy(false);
    }

    void Taked(Item item) => Dismiss();

    /// <summary>
    /// The event tells of any archived pet, so others must be passed over.
    /// </summary>
    void Archived(Pet pet)
    {
        if (pet == currentCharacter)
            Dismiss();
    }

    /// <summary>
    /// The stored state is what OnStart reads to decide whether the time away earns anything.
    /// </summary>
    void SetBusy(bool seated)
    {
        busy = seated;
        workingLook?.ActiveSelf = seated;
        Prefs.SetInt(StateKey, seated ? 1 : 0);
    }
}
