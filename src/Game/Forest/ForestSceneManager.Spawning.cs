/*
 * Draws the wild pets at random from petsDatabase and replaces each caught one while any are left.
 * SpawnFirstPets, run from Initialize, loads the first batch and leaves the other names in
 * posiblePets; SpawnInPlaceOf, run from PetCatched, takes the next name from there. Both go
 * through SpawnMonster, whose callback puts the loaded pet into its own slot of pets, so the loads
 * may finish in any order. When the whole first batch has answered, Ready releases the scene's
 * panel and sets initialized.
 */
namespace Wishnook.Game.Forest;

// The wild pets: one of each kind that the player does not own yet.
public sealed partial class ForestSceneManager
{
    const float FallenHeight = -10;

    /// <summary>As the roster's.</summary>
    public string locKeyBase = "";

    public List<string> defaultPets = [];

    /// <summary>These never appear.</summary>
    public string[] lockedForSpawnPets = [];

    /// <summary>These appear only in the place of a caught pet.</summary>
    public string[] lockedForSpawnPetNames = [];

    public AssetsReferences petsDatabase = null!;
    public float defaultPetsSize = 1;
    public SerializableDictionary<SkeletonType, float> petsSizes = [];
    public bool disable;
    public int maxPets = 9;

    /// <summary>Used first, and in order, on the first visit.</summary>
    public List<Entity> firstStartPoints = [];

    public List<Entity> startPoints = [];

    /// <summary>A slot is empty while its pet loads.</summary>
    public readonly List<Pet?> pets = [];

    /// <summary>
    /// Names not spawned yet, in shuffled order. A name leaves the list when its pet is spawned,
    /// which keeps a kind from appearing twice in one visit.
    /// </summary>
    readonly List<string> posiblePets = [];

    /// <summary>The first pets all stand in the forest.</summary>
    public bool initialized { get; private set; }

    /// <summary>The pets at home, as they were saved.</summary>
    public IEnumerable<string> OwnedIds => PetsManager.SavedIds(locKeyBase).Concat(defaultPets);

    public Pet? GetPet(string initialName) => pets.Find(pet => pet?.initialName == initialName);

    protected override void Update()
    {
        foreach (var pet in pets)
        {
            // The bound is inclusive: a pet at -10 is flagged, one at -9.9 is not. Empty slots and
            // inactive pets fail the pattern.
            if (pet is { Entity: { IsActive: true, Position.Y: <= FallenHeight } })
                pet.Get<PetAI>()?.condition.teleporting = true;
        }
    }

    void SpawnFirstPets()
    {
        var taken = OwnedIds.Concat(lockedForSpawnPets);
        // Except works on sets, so a name that stands twice in the database still gives one pet.
        posiblePets.AddRange(petsDatabase.assets.Select(asset => asset.name).Except(taken));
        posiblePets.Shuffle();
        // With 12 possible names, 2 of them in lockedForSpawnPetNames, and maxPets at 9, nine of
        // the other ten go first. Three stay in posiblePets for later, those 2 among them.
        string[] first = [.. posiblePets.Except(lockedForSpawnPetNames).Take(disable ? 0 : maxPets)];
        posiblePets.RemoveAll(first.Contains);
        var remaining = first.Length;
        // With nothing to load, no callback would ever call Ready.
        if (remaining == 0)
        {
            Ready();
            return;
        }

        SceneManager2.Existing?.HoldPanel();
        var points = new Queue<Entity>([.. isTutorial ? firstStartPoints : [], .. ShuffledStartPoints()]);
        foreach (var (slot, id) in first.Index())
        {
            // The slot has to exist before the load begins, because the callback writes to it by
            // index.
            pets.Add(null);
            SpawnMonster(id, points.TryDequeue(out var point) ? point : null, pet =>
            {
                pets[slot] = pet;
                // A failed load counts as well, or one missing pet would keep the panel held.
                if (--remaining == 0)
                    Ready();
            });
        }
    }

    /// <summary>
    /// The caught pet keeps its slot until the new one has loaded. Removing it would shift the
    /// indices that other callbacks still hold.
    /// </summary>
    void SpawnInPlaceOf(Pet caught)
    {
        var slot = pets.IndexOf(caught);
        if (slot < 0 || posiblePets is not [var id, ..])
            return;
        posiblePets.RemoveAt(0);
        SpawnMonster(id, ShuffledStartPoints().FirstOrDefault(), pet => pets[slot] = pet);
    }

    List<Entity> ShuffledStartPoints()
    {
        foreach (var (index, _) in startPoints.Index().Where(entry => !entry.Item.IsAlive()))
            Log.Error($"Point {index} is null");
        // Cleans the field itself, so a dead point is logged once; the shuffle below works on a
        // copy and leaves the list's order alone.
        startPoints.RemoveAll(point => !point.IsAlive());
        List<Entity> points = [.. startPoints];
        points.Shuffle();
        return points;
    }

    /// <param name="onSpawned">Gets null for a pet that failed to load.</param>
    void SpawnMonster(string petID, Entity? startPoint, Action<Pet?> onSpawned) => petsDatabase.Instantiate<Pet>(petID, pet =>
    {
        // The player may have gone home meanwhile.
        if (IsDestroyed)
        {
            pet?.Entity.Destroy();
            return;
        }

        if (pet is not null)
            MakeWild(pet, startPoint);
        onSpawned(pet);
    });

    void MakeWild(Pet pet, Entity? startPoint)
    {
        pet.ApplyName(Translations.Get("Interactive_Items/" + pet.initialName));
        // When there are more pets than points, the point is null and the pet stays where it was
        // created.
        pet.initialPosition = pet.Entity.Position = startPoint?.Position ?? pet.Entity.Position;
        pet.SetSize(petsSizes.TryGetValue(pet.SkeletonType, out var size) ? size : defaultPetsSize);
        pet.WardrobePetVisual?.toDestroy = true;
        pet.WardrobePetVisual?.Destroy();
        pet.Entity.GetInChildren<PetMoveBehaviour>()?.dontJump = true;
        pet.Entity.GetAllInChildren<PetJumpBehaviour>().ForEach(jump => jump.InUse = false);
    }

    void Ready()
    {
        SceneManager2.Existing?.ReleasePanel();
        initialized = true;
    }
}
