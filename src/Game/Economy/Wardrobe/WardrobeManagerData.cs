using System.Collections.Frozen;

namespace Wishnook.Game.Economy;

/// <summary>What one pet wears, as it is saved.</summary>
public sealed class WardrobeManagerData(string petId)
{
    static readonly FrozenDictionary<WardrobeItemType, string> WARDROBE_ITEM_ID_KEY =
        new Dictionary<WardrobeItemType, string> { [WardrobeItemType.Hat] = "hatId", [WardrobeItemType.Collar] = "collarId" }.ToFrozenDictionary();

    readonly Dictionary<WardrobeItemType, string> worn =
        WARDROBE_ITEM_ID_KEY.ToDictionary(slot => slot.Key, slot => Prefs.GetString(petId + slot.Value));

    /// <summary>The item id in each slot; empty for none.</summary>
    public IReadOnlyDictionary<WardrobeItemType, string> ItemKey => worn;

    internal void Wear(WardrobeItemType type, string itemId) => Prefs.SetString(petId + WARDROBE_ITEM_ID_KEY[type], worn[type] = itemId);
}
