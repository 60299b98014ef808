using static Wishnook.Game.Framework.StringConstants;

namespace Wishnook.Game.Pets;

/// <summary>The pets that the player owns. It brings them into the house from the save, and adds new ones during play.</summary>
public sealed partial class PetsManager : AbstractSingleton<PetsManager>
{
    /// <summary>With the slot's number, the id of a saved slot whose key has gone missing.</summary>
    public string locKeyBase = "";

    /// <summary>The ids of the pets that every player owns.</summary>
    public List<string> defaultPets = [];

    public AssetsReferences petsDatabase = null!;
    public float defaultPetsSize = 1;
    public SerializableDictionary<SkeletonType, float> petsSizes = [];

    /// <summary>No pet is created.</summary>
    public bool disable;

    /// <summary>In slot order, including pets that are still on their way and ids that this version does not know.</summary>
    readonly List<string> ownedIds = [];

    readonly Dictionary<Pet, Vector3> initialPositions = [];
    int remaining;

    /// <summary>For each pet that the start-up load creates.</summary>
    public event Action<Pet>? OnPetInited;

    /// <summary>The start-up load is complete, and <see cref="GameEvents.OnPetsLoaded"/> has been raised.</summary>
    public bool initialized { get; private set; }

    /// <summary>In slot order.</summary>
    public List<Pet> Pets { get; } = [];

    public IReadOnlyList<string> DefaultPets => defaultPets;
    public IReadOnlyDictionary<Pet, Vector3> InitialPositions => initialPositions;

    /// <summary>For a scene without a roster, too.</summary>
    public static IEnumerable<string> SavedIds(string locKeyBase) =>
        Enumerable.Range(0, StoredList.Count(NUM_OPENED_PETS, PET_NAME)).Select(i => Prefs.GetString(PET_NAME + i, locKeyBase + (i + 1)));

    public List<Pet> GetAllPets() => [.. Pets];

    public Pet? GetPet(string id) => Pets.Find(pet => pet.initialName == id);

    /// <summary>Does nothing for a pet that is owned already.</summary>
    public void AddPet(string id, Action<Pet>? callback = null, PetBoxType boxType = PetBoxType.None)
    {
        if (disable || ownedIds.Contains(id) || !petsDatabase.IsAssetExist(id))
            return;
        // Saved before the pet has loaded: whoever grants it strikes it off their own record in this same frame.
        ownedIds.Add(id);
        Save();
        petsDatabase.Instantiate<Pet>(id, pet =>
        {
            if (pet is null)
                return;
            Enrol(pet);
            Events<GameEvents>.Invoke<Pet>(GameEvents.OnNewPetAdded, pet);
            callback?.Invoke(pet);
            if (IsStillWrapped(id))
                CreateBox(pet, boxType);
        });
    }

    /// <summary>A pet of the roster goes to where it was created, whatever position is given.</summary>
    public void Warp(Pet pet, Vector3 position)
    {
        pet.Entity.GetInChildren<OnAnimatorEvents>()!.warpPoint = initialPositions.GetValueOrDefault(pet, position);
        pet.Require<PetAI>().condition.pathIsValid = false;
    }

    public void SetPetsSize(float size)
    {
        defaultPetsSize = Math.Clamp(size, 0.5f, 2) * 1.5f;
        Pets.ForEach(Resize);
    }

    protected override void Initialize()
    {
        Translations.Changed += Localize;
        ownedIds.AddRange(SavedIds(locKeyBase).Union(defaultPets));
        remaining = disable ? 0 : ownedIds.Count;
        if (remaining == 0)
        {
            Ready();
            return;
        }

        SceneManager2.Existing?.HoldPanel();
        foreach (var id in ownedIds.ToArray())
            petsDatabase.Instantiate<Pet>(id, OnLoaded);
    }

    protected override void OnDestroy() => Translations.Changed -= Localize;

    void OnLoaded(Pet? pet)
    {
        // The player may have left the house meanwhile.
        if (IsDestroyed)
        {
            pet?.Entity.Destroy();
            return;
        }

        if (pet is not null)
        {
            Enrol(pet);
            if (IsStillWrapped(pet.initialName))
                Prefs.SetInt("JustCatched" + pet.initialName, 0);
        }

        if (--remaining == 0)
            Ready();
        if (pet is not null)
            OnPetInited?.Invoke(pet);
    }

    void Ready()
    {
        SceneManager2.Existing?.ReleasePanel();
        initialized = true;
        Events<GameEvents>.Invoke<List<Pet>>(GameEvents.OnPetsLoaded, GetAllPets());
    }

    void Enrol(Pet pet)
    {
        var slot = ownedIds.IndexOf(pet.initialName);
        Pets.Insert(Pets.Count(other => ownedIds.IndexOf(other.initialName) < slot), pet);
        pet.ApplyName(pet.petName);
        pet.initialPosition = initialPositions[pet] = pet.Entity.Position;
        Resize(pet);
    }

    void Resize(Pet pet) => pet.SetSize(petsSizes.TryGetValue(pet.SkeletonType, out var own) ? own : defaultPetsSize);

    void Save()
    {
        Prefs.SetInt(NUM_OPENED_PETS, ownedIds.Count);
        foreach (var (slot, id) in ownedIds.Index())
            Prefs.SetString(PET_NAME + slot, id);
    }
}
