/*
 * Opens the pack's wardrobe items, then sends each pet through DeliveryManager and assigns it its
 * own items by pet id.
 */
namespace Wishnook.Game.Economy;

/// <summary>Hats and collars, and pets that arrive wearing them.</summary>
public sealed class IapPack : OneTimeGood
{
    public List<WardrobeItem> WardrobeItems = [];
    public List<PetItem> Pets = [];

    protected override bool TryGive()
    {
        WardrobeItems.ForEach(Unlock);
        Pets.ForEach(Send);
        return true;
    }

    static void Unlock(WardrobeItem item) => WardrobeManager.Instance.SetItemStatus(item.Id, WardrobeItemStatus.Opened);

    static void Send(PetItem pet)
    {
        DeliveryManager.Instance.Create(pet.PetReward, 0, silent: true);
        foreach (var (type, item) in pet.Items)
        {
            // A mismatched type is only logged; the item is still given.
            if (item.Type != type)
                Log.Error($"item {item.Id} is not {type} on pet {pet.PetReward.PetId}");
            // Opened before it is put on, so no pet wears an item that is still locked.
            Unlock(item);
            WardrobeManager.Instance.SetPetItem(pet.PetReward.PetId, item.Id);
        }
    }

    public sealed class PetItem
    {
        public PetReward PetReward = null!;
        public SerializableDictionary<WardrobeItemType, WardrobeItem> Items = [];
    }
}
