/*
 * Stores entries in a list, which sets the order, beside an index from key to list position. The
 * list is the source of truth: the constructor and Remove rebuild the index from it, while Add and
 * Clear update both together. Lookups go through the index, whereas Count, Keys, Values and
 * enumeration read the list and so include repeated entries.
 */
namespace Module.General;

public abstract class SerializableDictionary
{
    /// <summary>For each entry's index, the index of the first entry with the same key: it shows up duplicates.</summary>
    public abstract Dictionary<int, int> GetKeysFirstIndexes();
}

/// <summary>A map for designer data that keeps its entries in order. Authored data may repeat a key; the last one wins.</summary>
public class SerializableDictionary<TKey, TValue> : SerializableDictionary, IDictionary<TKey, TValue> where TKey : notnull
{
    readonly List<SerializableKeyValuePair> list = [];
    /// <summary>
    /// Each position must match the list, so any change that shifts entries has to rebuild this.
    /// </summary>
    readonly Dictionary<TKey, int> keyPositions = [];

    public SerializableDictionary() { }

    /// <summary>Takes the entries as they are, repeated and missing keys included.</summary>
    public SerializableDictionary(IEnumerable<(TKey Key, TValue Value)> entries)
    {
        list.AddRange(entries.Select(entry => new SerializableKeyValuePair(entry.Key, entry.Value)));
        MakeKeyPositions();
    }

    public int Count => list.Count;
    public bool IsReadOnly => false;
    public ICollection<TKey> Keys => list.Select(entry => entry.Key).ToArray();
    public ICollection<TValue> Values => list.Select(entry => entry.Value).ToArray();

    public TValue this[TKey key]
    {
        // A missing key throws KeyNotFoundException; TryGetValue avoids that.
        get => list[keyPositions[key]].Value;
        set
        {
            // Replacing a value keeps the entry's place in the order; a new key goes to the end.
            if (keyPositions.TryGetValue(key, out var position))
                list[position].SetValue(value);
            else
                Add(key, value);
        }
    }

    public void Add(TKey key, TValue value)
    {
        // The count before the append is the index that the new entry will get. A duplicate key is
        // logged, not thrown, and the stored value stays.
        if (keyPositions.TryAdd(key, list.Count))
            list.Add(new(key, value));
        else
            Log.Error("ArgumentException: An element with the same key already exists in the dictionary.");
    }

    public void Add(KeyValuePair<TKey, TValue> pair) => Add(pair.Key, pair.Value);

    public bool ContainsKey(TKey key) => keyPositions.ContainsKey(key);

    public bool Contains(KeyValuePair<TKey, TValue> pair) => ContainsKey(pair.Key);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value)
    {
        var found = keyPositions.TryGetValue(key, out var position);
        value = found ? list[position].Value : default;
        return found;
    }

    public bool Remove(TKey key)
    {
        if (!keyPositions.TryGetValue(key, out var position))
            return false;
        list.RemoveAt(position);
        // Entries behind the removed one have moved down by one, so their stored positions are out
        // of date.
        MakeKeyPositions();
        return true;
    }

    public bool Remove(KeyValuePair<TKey, TValue> pair) => Remove(pair.Key);

    public void Clear()
    {
        list.Clear();
        keyPositions.Clear();
    }

    public void CopyTo(KeyValuePair<TKey, TValue>[] array, int arrayIndex)
    {
        // When the room after arrayIndex is too small, it logs and copies nothing, rather than
        // filling part of the array.
        if (array.Length - arrayIndex < Count)
        {
            Log.Error("ArgumentException: arrayIndex");
            return;
        }

        foreach (var pair in this)
            array[arrayIndex++] = pair;
    }

    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator()
    {
        foreach (var entry in list)
            yield return new(entry.Key, entry.Value);
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>
    /// For keys a, b, a the result is 0 to 0, 1 to 1 and 2 to 0; an entry mapped to a lower index
    /// than its own is a repeat.
    /// </summary>
    public override Dictionary<int, int> GetKeysFirstIndexes() =>
        list.Index().ToDictionary(entry => entry.Index, entry => list.FindIndex(first => first.Key?.Equals(entry.Item.Key) ?? true));

    void MakeKeyPositions()
    {
        keyPositions.Clear();
        for (var i = 0; i < list.Count; i++)
        {
            // A dictionary rejects null keys, so such entries stay only in the list. Assigning by
            // indexer lets later entries overwrite earlier ones: a, b, a gives a position 2 and b
            // position 1.
            if (list[i].Key is { } key)
                keyPositions[key] = i;
        }
    }

    /// <summary>
    /// Must stay a reference type: SetValue is called on what the list's indexer returns, and for a
    /// struct that would be a copy. The key is fixed, so setting a value cannot invalidate the
    /// index.
    /// </summary>
    sealed class SerializableKeyValuePair(TKey key, TValue value)
    {
        public TKey Key { get; } = key;
        public TValue Value { get; private set; } = value;

        public void SetValue(TValue value) => Value = value;
    }
}
