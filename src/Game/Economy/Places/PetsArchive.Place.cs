/*
 * Keeps the ids of the pets in one place, in order, with a capacity and a saved position for each
 * pet. The list lives in memory: SaveOrders writes the positions and SortPetIds restores them
 * after loading. Place does not enforce its capacity when pets are added; PetsArchive checks
 * IsPlaceFull and makes room first.
 */
namespace Wishnook.Game.Economy;

public sealed partial class PetsArchive
{
    /// <summary>Saved by name.</summary>
    public enum PlaceID { House, Cafe, Archive, Subscription, None }

    /// <summary>Somewhere that pets live, and their order there.</summary>
    public sealed class Place
    {
        public PlaceID placeID;

        /// <summary>0 for no limit.</summary>
        public int capacity = 9;

        public int capacityMax = 9;

        readonly List<string> petIds = [];

        public int Capacity => capacity;
        public int MaxCapacity => capacityMax;
        public int PetsCount => petIds.Count;
        public IReadOnlyList<string> Pets => petIds;
        public bool IsUnlimitedPlace => capacity == 0;

        /// <summary>
        /// A negative value changes nothing, and 12 with a maximum of 9 gives 9. Lowering the
        /// capacity removes no pets.
        /// </summary>
        public void SetCapacity(int value)
        {
            if (value < 0)
                Log.Error($"Capacity should be ≥ 0! Given value: {value}");
            else
                capacity = Math.Min(value, capacityMax);
        }

        public bool ContainsPet(string petID) => petIds.Contains(petID);

        public bool IsPetInPlace(Pet pet) => ContainsPet(pet.initialName);

        public int GetPetIndex(string petID) => petIds.IndexOf(petID);

        public void AddPet(string petID)
        {
            if (!ContainsPet(petID))
                petIds.Add(petID);
        }

        public void RemovePet(string petID)
        {
            if (petIds.Remove(petID))
                RemoveOrder(petID);
        }

        /// <summary>An empty place takes the new pet in instead, and gives the empty text.</summary>
        public void RemoveFirstPet(string newPetID, out string firstPetID)
        {
            firstPetID = petIds.FirstOrDefault("");
            if (petIds.Count == 0)
                petIds.Add(newPetID);
            else
                RemovePet(firstPetID);
        }

        public void ReplaceFirstPet(string newPetID, out string lastPetID)
        {
            // [A, B] with C becomes [C, B] and gives A. An empty place has already taken C in,
            // hence the length check. C must not be here yet, as Insert does not look for
            // duplicates.
            RemoveFirstPet(newPetID, out lastPetID);
            if (lastPetID.Length > 0)
                petIds.Insert(0, newPetID);
        }

        public void SetIds(IEnumerable<string> ids)
        {
            // The ids may be this very list.
            string[] ordered = [.. ids];
            petIds.Clear();
            petIds.AddRange(ordered);
        }

        /// <summary>
        /// The sort is stable, so pets without a saved position keep their present order at the
        /// end.
        /// </summary>
        public void SortPetIds() => SetIds(petIds.OrderBy(GetOrder));

        public void SaveOrders()
        {
            foreach (var (index, id) in petIds.Index())
                SetOrder(id, index);
        }

        public void SetOrder(string id, int index) => Prefs.SetInt(OrderKey(id), index);

        /// <summary>
        /// The default puts pets that were never saved behind all that were.
        /// </summary>
        public int GetOrder(string id) => Prefs.GetInt(OrderKey(id), int.MaxValue);

        public void RemoveOrder(string id) => Prefs.Delete(OrderKey(id));

        /// <summary>
        /// The place is part of the key, so a pet's position in one place says nothing about
        /// another.
        /// </summary>
        string OrderKey(string id) => $"{StringConstants.KEY_KNOWN_ORDER}:{placeID}:{id}";
    }
}
