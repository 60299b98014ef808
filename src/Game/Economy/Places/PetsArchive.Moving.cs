/*
 * Puts pets into places and brings the pet objects in line with where they now live. AddPet takes
 * in a pet from the roster, and Replace moves one between places; both can end in MoveIn, which
 * lists the pet, saves its place and calls UpdatePetStatus. A pet must leave its old place before
 * MoveIn, or it would be listed in two.
 */
using static Wishnook.Game.Framework.StringConstants;

namespace Wishnook.Game.Economy;

// Moving pets between places. Every move is saved at once.
public sealed partial class PetsArchive
{
    public void AddPet(Pet pet)
    {
        var subscribed = pet.PetCapabilitiesType == PetCapabilitiesType.Subscribe;
        if (subscribed)
            UpdatePetStatus(pet.initialName, PlaceID.Subscription);
        // A subscribed pet goes straight to its own place, so it neither reads a saved place nor
        // pushes another pet out.
        GetPlace(subscribed ? PlaceID.Subscription : GetSpawnPetPlaceID(pet.initialName))?.AddPet(pet.initialName);
    }

    /// <summary>The pet's saved place. When that is full, its first pet goes to the archive.</summary>
    public PlaceID GetSpawnPetPlaceID(string petID)
    {
        // More than a lookup: it may evict a pet, but leaves adding the new one to the caller.
        // With a house of 2 holding A and B, C sends A to the archive and, once AddPet has run,
        // the house holds B and C. A missing or unreadable save means the house.
        var saved = Prefs.GetString(PET_PLACE_SAVELOAD_KEY + petID);
        var placeID = Enum.TryParse<PlaceID>(saved, out var parsed) ? parsed : PlaceID.House;
        if (!IsPlaceFull(placeID) || GetPlace(placeID) is not { } place || place.ContainsPet(petID))
            return placeID;

        place.RemoveFirstPet(petID, out var displaced);
        SavePlace(petID, placeID);
        if (!string.IsNullOrWhiteSpace(displaced))
            MoveIn(displaced, PlaceID.Archive);
        onPlaceFull?.Invoke(placeID);
        return placeID;
    }

    public void Replace(string petID, PlaceID placeID)
    {
        // Everything is checked before the pet is removed, so a missing destination cannot leave
        // it nowhere. Capacity is not checked here.
        if (GetPlace(GetPlaceID(petID)) is not { } current || current.placeID == placeID || GetPlace(placeID) is null)
            return;
        current.RemovePet(petID);
        MoveIn(petID, placeID);
    }

    public void UpdatePetStatus(string petID) => UpdatePetStatus(petID, GetPlaceID(petID));

    /// <summary>Brings the pet itself in line with a place.</summary>
    public static void UpdatePetStatus(string petID, PlaceID currentPlace)
    {
        var roster = PetsManager.Instance;
        if (roster.GetPet(petID) is not { } pet)
            return;
        // Cafe and None have no case, so the pet is left as it is.
        switch (currentPlace)
        {
            case PlaceID.House:
                Freshen(pet, pet.initialPosition);
                // A pet still in its box is not switched on here.
                if (!roster.IsPetInBox(pet))
                    pet.SetPetActiveStatus(true);
                break;
            case PlaceID.Subscription:
                Freshen(pet, roster.InitialPositions.GetValueOrDefault(pet, pet.Entity.Position));
                WishesManager.Instance.WishIsNotValid(pet.Get<Wish>(), failWish: false, returnoPool: false);
                break;
            case PlaceID.Archive:
                PutAway(pet);
                break;
        }
    }

    /// <summary>
    /// GetSpawnPetPlaceID parses this name at the next load, so renaming a PlaceID would send its
    /// pets to the house.
    /// </summary>
    static void SavePlace(string petID, PlaceID placeID) => Prefs.SetString(PET_PLACE_SAVELOAD_KEY + petID, placeID.ToString());

    static void Freshen(Pet pet, Vector3 position)
    {
        (pet.Entity.Position, pet.Entity.Rotation) = (position, Quaternion.Identity);
        pet.fur?.ActiveSelf = false;
        pet.dirty.Clean();
        // Targets picked before the pet was moved no longer fit its new position.
        pet.Require<PetAI>().DropTargetPoints();
    }

    static void PutAway(Pet pet)
    {
        if (pet.Get<Wish>() is { } wish)
        {
            Log.Error($"[Archive][FWT] Remove wish {wish} from {pet}");
            WishesManager.Instance.WishIsNotValid(wish, failWish: false, returnoPool: false);
        }

        // The hands would go on holding a pet that is no longer there.
        (pet.Require<Item>().holder as TakeItemAbility)?.Remove();
        pet.SetPetActiveStatus(false);
        // Sent last, so listeners find the pet already put away.
        Events<GameEvents>.Invoke<Pet>(GameEvents.PetArchived, pet);
    }

    void MoveIn(string petID, PlaceID placeID)
    {
        GetPlace(placeID)?.AddPet(petID);
        SavePlace(petID, placeID);
        UpdatePetStatus(petID, placeID);
    }
}
