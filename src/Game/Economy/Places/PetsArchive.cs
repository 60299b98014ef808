/*
 * Holds the places, their capacities and which pets the player has seen. Initialize sets the
 * house's capacity first, because placing pets may evict others when the house is full, then
 * listens for new pets and starts PlaceRoster. That routine waits for the roster, places and sorts
 * its pets, and sets IsReady before onInitialized. Pets that appear later come through
 * Instance_OnNewPetAddedOnScene.
 */
using static Wishnook.Game.Framework.StringConstants;

namespace Wishnook.Game.Economy;

/// <summary>Says where each owned pet lives. The house has room for only so many; the others rest in the archive.</summary>
public sealed partial class PetsArchive : AbstractSingleton<PetsArchive>
{
    const int FirstHouseCapacity = 2;

    public List<Place> _places = [];

    readonly Dictionary<Pet, bool> petSeenDictionary = [];

    /// <summary>Every pet of the save has been placed.</summary>
    public event Action? onInitialized;

    public event Action? onPetsSeen;
    public event Action<Pet>? onPetAdded;

    /// <summary>Its first pet has gone to the archive, to make room.</summary>
    public event Action<PlaceID>? onPlaceFull;

    public bool IsReady { get; private set; }

    public static string CapacityKey(PlaceID placeID) => $"{PET_PLACE_SAVELOAD_KEY}:{placeID}";

    public Place? GetPlace(PlaceID placeID) => _places.Find(place => place.placeID == placeID);

    /// <summary>
    /// None when no place lists the pet.
    /// </summary>
    public PlaceID GetPlaceID(string petID) => _places.Find(place => place.ContainsPet(petID))?.placeID ?? PlaceID.None;

    /// <summary>
    /// Unlimited becomes a very large number, so callers can compare capacities without treating 0
    /// specially. A missing place has room for none.
    /// </summary>
    public int GetPlaceCapacity(PlaceID placeID) => GetPlace(placeID) switch
    {
        null => 0,
        { IsUnlimitedPlace: true } => short.MaxValue,
        var place => place.Capacity,
    };

    /// <summary>
    /// At or above, since lowering a capacity evicts nobody. A missing place is never full.
    /// </summary>
    public bool IsPlaceFull(PlaceID placeID) => GetPlace(placeID) is { IsUnlimitedPlace: false } place && place.PetsCount >= place.Capacity;

    public void SetCapacity(int value, PlaceID placeID)
    {
        GetPlace(placeID)?.SetCapacity(value);
        // Saves the value as given, while the place applies its own limit: 12 with a maximum of 9
        // leaves 9 in use and 12 in the save.
        Prefs.SetInt(CapacityKey(placeID), value);
    }

    public void SetIds(PlaceID placeId, List<string> ids) => GetPlace(placeId)?.SetIds(ids);

    public void SaveSorting() => _places.ForEach(place => place.SaveOrders());

    public bool GetPetSeenStatus(Pet pet) => petSeenDictionary.GetValueOrDefault(pet);

    /// <summary>
    /// False before any pet is known, so an empty list does not pass for all seen.
    /// </summary>
    public bool IsAllPetsSeen() => petSeenDictionary.Count > 0 && !petSeenDictionary.ContainsValue(false);

    public void SetAllPetsVisible()
    {
        // The keys are copied so that the loop does not walk the dictionary it writes to.
        foreach (var pet in petSeenDictionary.Keys.ToArray())
        {
            petSeenDictionary[pet] = true;
            Prefs.SetFlag(pet.initialName + PET_VISIBLE_KEY);
        }

        onPetsSeen?.Invoke();
    }

    protected override void Initialize()
    {
        SetCapacity(GetSavedCapacity(), PlaceID.House);
        PetsManager.Instance.OnNewPetAddedOnScene += Instance_OnNewPetAddedOnScene;
        StartRoutine(PlaceRoster());
    }

    protected override void OnDestroy() => PetsManager.Existing?.OnNewPetAddedOnScene -= Instance_OnNewPetAddedOnScene;

    /// <summary>The house's, and no less than the level has earned. The pass counts its levels from 1.</summary>
    static int GetSavedCapacity()
    {
        var earned = DatabasesManager.Instance.OrvelleDatabase.GetSlotIndexByLevel(GameController.Instance.Progression.Level + 1);
        // With 2 saved and 4 earned the house gets 4, and Initialize writes that back through
        // SetCapacity.
        return Math.Max(Prefs.GetInt(CapacityKey(PlaceID.House), FirstHouseCapacity), earned);
    }

    IEnumerator PlaceRoster()
    {
        var roster = PetsManager.Instance;
        // Waits at least one frame, even if the roster is ready.
        do
            yield return null;
        while (!roster.initialized);

        foreach (var (index, pet) in roster.GetAllPets().Index())
        {
            AddPet(pet);
            UpdatePetStatus(pet.initialName);
            // Default pets count as seen from the start, which relies on GetAllPets listing them
            // first.
            petSeenDictionary[pet] = index < roster.DefaultPets.Count || Prefs.GetInt(pet.initialName + PET_VISIBLE_KEY) > 0;
        }

        // Only now are all pets in; AddPet appended them in roster order.
        _places.ForEach(place => place.SortPetIds());
        IsReady = true;
        onInitialized?.Invoke();
    }

    void Instance_OnNewPetAddedOnScene(Pet pet)
    {
        // A pet already known is ignored, so it is neither placed again nor announced twice. New
        // ones start unseen.
        if (!petSeenDictionary.TryAdd(pet, false))
            return;
        AddPet(pet);
        // Raised after placing, so listeners can already ask GetPlaceID.
        onPetAdded?.Invoke(pet);
    }
}
