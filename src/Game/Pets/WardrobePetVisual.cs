/*
 * Keeps one model for each item id and shows at most one in each slot. SetPet and the update
 * methods read the pet's choice from WardrobeManager and pass it to SetWardrobeItem or
 * RemoveWardrobeItem. These only change the records of what is worn and whether the ears may show;
 * ShowWhatIsWorn then applies them, together with the pet's visibility, to the renderers and
 * colliders. Any new change of state must end with that call to be seen.
 */
namespace Wishnook.Game.Pets;

/// <summary>Puts a pet's hat and collar on its model, and hides the ears under hats that cover them.</summary>
public sealed class WardrobePetVisual : Component
{
    static readonly WardrobeItemType[] wardrobeItemTypes = [WardrobeItemType.Hat, WardrobeItemType.Collar];

    public SerializableDictionary<WardrobeItemMountPoint, Entity> mountPoint = [];
    public MeshRenderer? earsRenderer;

    /// <summary>The pet does not bind it, as it is about to be removed.</summary>
    public bool toDestroy;

    public bool useItems = true;

    /// <summary>
    /// By item id. Models stay here when taken off, so wearing the item again instantiates nothing.
    /// </summary>
    readonly Dictionary<string, MeshRenderer> loadedMeshes = [];
    readonly Dictionary<WardrobeItemType, MeshRenderer> wardrobeItemObj = [];

    /// <summary>The slots whose item is on whenever the pet is shown.</summary>
    readonly HashSet<WardrobeItemType> worn = [];

    readonly List<Collider> colliders = [];

    Pet? pet;
    bool isVisible = true;
    /// <summary>
    /// Whether the present hat lets the ears show; true without a hat. It is kept apart from
    /// isVisible, so that hiding and showing the pet does not lose it.
    /// </summary>
    bool prevEarsValue = true;

    public SerializableDictionary<WardrobeItemMountPoint, ItemOffset> PivotOffset { get; set; } = new()
    {
        [WardrobeItemMountPoint.Neck1] = new(),
        [WardrobeItemMountPoint.Neck4] = new(),
        [WardrobeItemMountPoint.Head] = new(),
    };

    /// <summary>The model that was last put into each slot.</summary>
    public IReadOnlyDictionary<WardrobeItemType, MeshRenderer> WardrobeItemObj => wardrobeItemObj;

    public IEnumerable<MeshRenderer> ItemRenderers => wardrobeItemObj.Values;
    public Dictionary<string, MeshRenderer>.ValueCollection AllLoadedItemMeshes => loadedMeshes.Values;

    public void SetPet(Pet pet)
    {
        this.pet = pet;
        UpdateWardrobeItems();
    }

    public void UpdateWardrobeItems() => Array.ForEach(wardrobeItemTypes, UpdateWardrobeItem);

    public void UpdateWardrobeItem(WardrobeItemType type)
    {
        if (pet is null || !useItems)
            return;
        if (WardrobeManager.Instance.GetPetWardrobeItem(pet.initialName, type) is { } item)
            SetWardrobeItem(item);
        else
            RemoveWardrobeItem(type);
    }

    public void SetWardrobeItem(WardrobeItem? item)
    {
        // A null item matches neither pattern and goes on to the error below.
        if (pet is null || item is { Type: WardrobeItemType.None } or { ItemModel: null })
            return;
        if (item is null)
        {
            Log.Error("item is null!");
            return;
        }

        // Must come before the slot gets its new model: ShowWhatIsWorn reaches only models in
        // wardrobeItemObj, so an old one replaced while still on would stay visible.
        RemoveWardrobeItem(item.Type);
        wardrobeItemObj[item.Type] = InstantiateItemObject(item, pet.MeshType);
        worn.Add(item.Type);
        if (item.Type == WardrobeItemType.Hat)
            prevEarsValue = item.IsEarsVisible(pet.MeshType);
        ShowWhatIsWorn();
    }

    public void RemoveWardrobeItem(WardrobeItemType type)
    {
        worn.Remove(type);
        // Taking off a hat gives true; taking off a collar leaves the value as it was.
        prevEarsValue |= type == WardrobeItemType.Hat;
        ShowWhatIsWorn();
    }

    public void SetVisible()
    {
        isVisible = true;
        ShowWhatIsWorn();
    }

    public void SetInvisible()
    {
        isVisible = false;
        ShowWhatIsWorn();
    }

    public void SetItemsLayer(int layer)
    {
        foreach (var item in ItemRenderers)
            item.Entity.SetLayerDeep(layer);
    }

    public bool TryGetObject(string itemId, [NotNullWhen(true)] out MeshRenderer? model) => loadedMeshes.TryGetValue(itemId, out model);

    void ShowWhatIsWorn()
    {
        earsRenderer?.Enabled = isVisible && prevEarsValue;
        foreach (var (type, item) in wardrobeItemObj)
        {
            // A removed item keeps its entry in wardrobeItemObj, so worn decides whether it shows.
            item.Enabled = isVisible && worn.Contains(type);

            // What is not seen on the pet is not aimed at either.
            colliders.Clear();
            foreach (var collider in item.Entity.GetAllInChildren<Collider>(colliders))
                collider.Enabled = item.Enabled;
        }
    }

    MeshRenderer InstantiateItemObject(WardrobeItem item, MeshType meshType)
    {
        if (!TryGetObject(item.Id, out var model))
        {
            var bone = mountPoint.TryGetValue(item.MountPoint, out var mount) ? mount : Entity;
            // SetWardrobeItem has already turned away items with no model.
            model = loadedMeshes[item.Id] = item.ItemModel!.Instantiate(bone).Require<MeshRenderer>();
        }

        if (!PivotOffset.TryGetValue(item.MountPoint, out var offset))
            return model;
        // The item's own offset for this mesh type wins over the mount point's. It is set again on
        // a reused model too.
        offset = item.OffsetOverriding.TryGetValue(meshType, out var own) ? own : offset;
        model.Entity.LocalPosition = offset.Position;
        model.Entity.LocalAngles = offset.Rotation;
        model.Entity.LocalScale = offset.Scale;
        return model;
    }
}
