namespace Rovan.Database;

public sealed class WardrobeItemsDatabase : ItemsDataBase<WardrobeItem>
{
    /// <summary>Each type's item ids in display order.</summary>
    public SerializableDictionary<WardrobeItemType, List<string>> sorting = [];

    /// <summary>Empty for a type that has no items.</summary>
    public List<WardrobeItem> GetItemsByType(WardrobeItemType type) =>
        sorting.TryGetValue(type, out var ids) ? ids.ConvertAll(id => collection[id]) : [];

    public SerializableDictionary<WardrobeItemType, List<WardrobeItem>> GetItems() =>
        new(sorting.Keys.Select(type => (type, GetItemsByType(type))));
}
