/*
 * Holds each item's status in memory and mirrors it in Prefs under the item's id plus a suffix.
 * Initialize fills the statuses from the saved names and must run before a status is read or a pet
 * is dressed. What a pet wears lives in one WardrobeManagerData per pet, changed through Dress,
 * which saves it and then updates the pet's looks. Listeners reread this state, so each change is
 * stored before its event is raised.
 */
using static Wishnook.Game.Framework.StringConstants;

namespace Wishnook.Game.Economy;

/// <summary>Which hats and collars the player owns and has seen, and what each pet wears. Every change is stored at once.</summary>
public sealed class WardrobeManager : AbstractSingleton<WardrobeManager>
{
    public WardrobeItemsDatabase itemsDatabase = new();

    readonly OrderedDictionary<string, WardrobeItemStatus> wardrobeItemsStatus = [];
    readonly Dictionary<string, WardrobeManagerData> petsItems = [];
    bool _isInitialized;

    /// <summary>With the item's id.</summary>
    public event Action<string>? onItemOpened, onItemSaw;

    public ICollection<string> WardrobeItemsIds => itemsDatabase.Ids;
    public static List<Pet> Pets => PetsManager.Instance.Pets;

    public bool TryGetWardrobeItem(string itemId, [NotNullWhen(true)] out WardrobeItem? item) => itemsDatabase.TryGetInfo(itemId, out item);

    /// <summary>In display order.</summary>
    public List<WardrobeItem> GetItemsByType(WardrobeItemType type) => itemsDatabase.GetItemsByType(type);

    public List<WardrobeItem> GetItemsByStatus(WardrobeItemStatus status) =>
        [.. itemsDatabase.Items.Where(item => item is not null && GetWardrobeItemStatus(item.Id) == status)];

    /// <summary>
    /// The id must be one that Initialize or SetItemStatus has entered; an unknown one throws.
    /// </summary>
    public WardrobeItemStatus GetWardrobeItemStatus(string wardrobeItemId) => wardrobeItemsStatus[wardrobeItemId];

    public void SetItemStatus(string itemId, WardrobeItemStatus status)
    {
        // Memory and Prefs come before the event, because a listener such as the decoration offer
        // asks for statuses again at once. The event is raised for Opened even if the item was
        // open already, and for no other status.
        wardrobeItemsStatus[itemId] = status;
        Prefs.SetString(itemId + STATUS_KEY, status.ToString());
        if (status == WardrobeItemStatus.Opened)
            onItemOpened?.Invoke(itemId);
    }

    /// <summary>
    /// The first request reads the pet's saved slots; later ones get the same object, so they see
    /// what Dress has changed.
    /// </summary>
    public WardrobeManagerData GetPetWardrobeData(string petID) =>
        petsItems.TryGetValue(petID, out var data) ? data : petsItems[petID] = new(petID);

    /// <summary>
    /// The type must be Hat or Collar, the only slots in a pet's data: None throws. An id that the
    /// table does not know gives null.
    /// </summary>
    public WardrobeItem? GetPetWardrobeItem(string petId, WardrobeItemType type) =>
        IsReady() && TryGetWardrobeItem(GetPetWardrobeData(petId).ItemKey[type], out var item) ? item : null;

    public void SetPetItem(string petName, string itemId)
    {
        if (!IsReady())
            return;
        // Each failed check logs an error and leaves the pet dressed as it was. An item with no
        // status on record counts as opened.
        if (string.IsNullOrWhiteSpace(itemId))
            Log.Error("itemId is null!");
        else if (!TryGetWardrobeItem(itemId, out var item))
            Log.Error($"No WardrobeItem with id {itemId}!");
        else if (wardrobeItemsStatus.GetValueOrDefault(itemId, WardrobeItemStatus.Opened) != WardrobeItemStatus.Opened)
            Log.Error($"{item.Type} Item {itemId} is locked, but you try to equip it.");
        else
            Dress(petName, item.Type, itemId);
    }

    public void RemovePetItem(string petId, WardrobeItemType type)
    {
        // Taking an item off is dressing the slot with an empty id, which is saved like any other.
        if (IsReady())
            Dress(petId, type, "");
    }

    public static bool IsItemSeen(string wardrobeItemId) => Prefs.GetInt(wardrobeItemId + ITEM_SEEN_KEY) > 0;

    public void SetItemSeen(string wardrobeItemId) => MarkSeen(wardrobeItemId, ITEM_SEEN_KEY);

    /// <summary>Seen while it was still on offer.</summary>
    public static bool IsItemSeenFirstTime(string wardrobeItemId) => Prefs.GetInt(wardrobeItemId + KEY_FIRST_SHOW) > 0;

    public void SetSeenFirstTime(string wardrobeItemId) => MarkSeen(wardrobeItemId, KEY_FIRST_SHOW);

    /// <summary>Whether an item of the type, or of any for <see cref="WardrobeItemType.None"/>, is new to the player.</summary>
    public bool HasNotSeenMark(WardrobeItemType type)
    {
        foreach (var (id, status) in wardrobeItemsStatus)
        {
            if (!TryGetWardrobeItem(id, out var item))
                Log.Error($"Can't get WardrobeItem with id {id}!");
            else if ((type == WardrobeItemType.None || type == item.Type) && IsNew(id, status))
                return true;
        }

        return false;
    }

    protected override void Initialize()
    {
        foreach (var item in itemsDatabase.Items)
        {
            // A saved status wins over the item's default, so changing a default affects only
            // players with nothing saved for that item.
            if (item is null)
                Log.Error("wardrobe item empty");
            else
                wardrobeItemsStatus[item.Id] = GetStatusByString(Prefs.GetString(item.Id + STATUS_KEY, item.DefaultStatus.ToString()));
        }

        _isInitialized = true;
    }

    /// <summary>
    /// TryParse also accepts numbers, so the IsDefined check is needed: "9" parses but names no
    /// status and becomes None, while "3" becomes Opened.
    /// </summary>
    static WardrobeItemStatus GetStatusByString(string text) =>
        Enum.TryParse<WardrobeItemStatus>(text, out var status) && Enum.IsDefined(status) ? status : WardrobeItemStatus.None;

    bool IsReady()
    {
        if (!_isInitialized)
            Log.Error("WardrobeManager not init!");
        return _isInitialized;
    }

    /// <summary>
    /// The two marks are separate, so an item seen while locked by an ad is new once more when it
    /// opens. Items with other statuses are never new.
    /// </summary>
    static bool IsNew(string id, WardrobeItemStatus status) =>
        status == WardrobeItemStatus.Opened ? !IsItemSeen(id) : status == WardrobeItemStatus.LockedByAd && !IsItemSeenFirstTime(id);

    void MarkSeen(string itemId, string mark)
    {
        // A repeated call stops here, so onItemSaw is raised only when the mark is first set.
        if (Prefs.GetInt(itemId + mark) > 0)
            return;
        Prefs.SetFlag(itemId + mark);
        onItemSaw?.Invoke(itemId);
    }

    void Dress(string petId, WardrobeItemType type, string itemId)
    {
        GetPetWardrobeData(petId).Wear(type, itemId);
        // The pet may be absent; its choice is already saved by then, and only the update of its
        // looks is skipped.
        PetsManager.Existing?.GetPet(petId)?.WardrobePetVisual?.UpdateWardrobeItem(type);
    }
}
