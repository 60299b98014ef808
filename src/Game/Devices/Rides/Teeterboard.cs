/*
 * Keeps track of who sits on which place, and starts the swing. Apply seats a pet, or pushes if
 * none is in hand. A pet with a TeeterboardWish is handed to that wish; another gets its own copy
 * of sitBehaviour, and leaves when that exits or when the pet is picked up. Both ways out, like
 * RemovePetFromTeeterboard, end in Vacate.
 */
namespace Wishnook.Game.Devices;

/// <summary>Seats pets, and swings when it is pushed with empty hands.</summary>
public sealed partial class Teeterboard : PetRide
{
    public AnimationsContainer _sitIdleAnimation = null!;
    public TeeterboardPlace[] _places = [];

    /// <summary>A template, copied for each pet that is put on without wishing for it.</summary>
    public PetOnTeeterboardBehaviour sitBehaviour = null!;

    public override bool CanApply(Item? item) => item is null || (IsPet(item) && HasFreePlace());

    public override void Apply(Item? item, IItemHolder holder)
    {
        if (IsPet(item))
            TrySetPetOnFreeTeeterboardPlace(item.Require<Pet>(), out _);
        else
            TryPushTeeterboard();
    }

    public TeeterboardPlace? GetFreeTeeterboardPlace() => Array.Find(_places, static place => place.IsFree);

    public bool HasFreePlace() => GetFreeTeeterboardPlace() is not null;

    public bool IsPetOnSwing(Pet? pet) => PlaceOf(pet) is not null;

    public TeeterboardPlace? PlaceOf(Pet? pet)
    {
        foreach (var place in _places)
        {
            // A free place holds null too, so without the null test a null pet would match it.
            if (pet is not null && place._currentCharacter == pet)
                return place;
        }

        return null;
    }

    /// <summary>Fills the seats from the far end, and so leaves the first to a pet that is on its way.</summary>
    public bool TrySetPetOnFreeTeeterboardPlace(Pet pet, [NotNullWhen(true)] out TeeterboardPlace? place)
    {
        place = Array.FindLast(_places, static seat => seat.IsFree);
        if (place is null)
            return false;
        // Done before the pet is seated, because SetDown clears its parent and would pull it off
        // the place.
        SetDown(pet.Require<Item>(), place._teeterboardPOI.Entity);
        pet.Require<PetController>().animatorController.PlayInstant(_sitIdleAnimation.GetAnimation(pet.SkeletonType));

        var wish = pet.Get<TeeterboardWish>();
        AddPetOnTeeterboard(pet, place, isTimerActive: wish is null);
        if (wish is null)
        {
            // Works only after seating, since a push needs an occupied place; it does nothing
            // during a swing or while a blocker is set.
            TryPushTeeterboard();
            return true;
        }

        AddWish(wish);
        wish.OnSwing();
        return true;
    }

    /// <param name="isTimerActive">The pet gets off by itself after a while; otherwise its wish looks after it.</param>
    public void AddPetOnTeeterboard(Pet pet, TeeterboardPlace place, bool isTimerActive)
    {
        place.Take(pet);
        if (!isTimerActive)
            return;
        var sitting = place.petOnTeeterboardBehaviour = sitBehaviour.Instantiate(Entity);
        // A pet put on in mid-swing starts with its timer off, and SetSwinging turns it on when
        // the swing ends.
        sitting.IsGetOutTimerActive = !swinging;
        sitting.onExit += OnExitBehaviour;
        pet.Require<Item>().onTake += CharacterTaked;
        place.CurrentCharacterAI!.AddBehavior(sitting);
    }

    public void RemovePetFromTeeterboard(Pet pet) => Vacate(PlaceOf(pet));

    void CharacterTaked(Item item) => RemovePetFromTeeterboard(item.Require<Pet>());

    void OnExitBehaviour(PetOnTeeterboardBehaviour sitting) =>
        Vacate(Array.Find(_places, place => place.petOnTeeterboardBehaviour == sitting));

    void Vacate(TeeterboardPlace? place)
    {
        if (place?.petOnTeeterboardBehaviour is { } sitting)
        {
            place.petOnTeeterboardBehaviour = null;
            place._currentCharacter?.Require<Item>().onTake -= CharacterTaked;
            place.CurrentCharacterAI?.RemoveBehavior(sitting);
            // Unsubscribed before Exit, so that an onExit raised there cannot bring control back
            // here.
            sitting.onExit -= OnExitBehaviour;
            sitting.Exit();
            sitting.Entity.Destroy();
        }

        // Comes last, as the steps above still need the seated pet; for a pet seated by its wish,
        // this alone runs.
        place?.Clear();
    }
}
