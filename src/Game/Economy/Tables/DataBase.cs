using System.Diagnostics.CodeAnalysis;

namespace Rovan.Database;

/// <summary>A designer's table: rows by id, in their authored order.</summary>
/// <typeparam name="T2">The record that a spreadsheet row is read as.</typeparam>
public abstract class DataBase<TItemType, T2> : Asset where TItemType : class where T2 : IAssetData
{
    public SerializableDictionary<string, TItemType> collection = [];

    public ICollection<string> Ids => collection.Keys;
    public ICollection<TItemType> Items => collection.Values;

    public bool TryGetInfo(string? id, [NotNullWhen(true)] out TItemType? info)
    {
        info = null;
        return !string.IsNullOrEmpty(id) && collection.TryGetValue(id, out info);
    }
}

public interface IAssetData
{
    string Id { get; }
}
