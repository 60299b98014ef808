using System.Diagnostics.CodeAnalysis;

namespace Vantrel.Services;

/// <summary>A map that keeps the designer's order, duplicates included. A key that occurs twice reads as its last entry.</summary>
public sealed class SerializableDictionary<TKey, TValue> : IDictionary<TKey, TValue> where TKey : notnull
{
    readonly List<SerializableKeyValuePair> list = [];
    readonly Dictionary<TKey, uint> keyPositions = [];

    public SerializableDictionary() { }

    /// <summary>From the stored form, in which keys may repeat or be null.</summary>
    public SerializableDictionary(IEnumerable<(TKey? Key, TValue Value)> stored)
    {
        list.AddRange(stored.Select(pair => new SerializableKeyValuePair(pair.Key!, pair.Value)));
        RebuildIndex();
    }

    public int Count => list.Count;
    public bool IsReadOnly => false;
    public ICollection<TKey> Keys => list.Select(pair => pair.Key).ToArray();
    public ICollection<TValue> Values => list.Select(pair => pair.Value).ToArray();
    public IReadOnlyDictionary<TKey, uint> KeyPositions => keyPositions;

    public TValue this[TKey key]
    {
        get => list[(int)keyPositions[key]].Value;
        set
        {
            if (keyPositions.TryAdd(key, (uint)list.Count))
                list.Add(new(key, value));
            else
                list[(int)keyPositions[key]].SetValue(value);
        }
    }

    public void Add(TKey key, TValue value)
    {
        if (ContainsKey(key))
            Log.Error("ArgumentException: An element with the same key already exists in the dictionary.");
        else
            this[key] = value;
    }

    public bool ContainsKey(TKey key) => keyPositions.ContainsKey(key);

    public bool Remove(TKey key)
    {
        if (!keyPositions.TryGetValue(key, out var position))
            return false;
        list.RemoveAt((int)position);
        RebuildIndex();
        return true;
    }

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value)
    {
        var found = keyPositions.TryGetValue(key, out var position);
        value = found ? list[(int)position].Value : default;
        return found;
    }

    public void Add(KeyValuePair<TKey, TValue> pair) => Add(pair.Key, pair.Value);

    public bool Contains(KeyValuePair<TKey, TValue> pair) => ContainsKey(pair.Key);

    public bool Remove(KeyValuePair<TKey, TValue> pair) => Remove(pair.Key);

    public void Clear()
    {
        list.Clear();
        keyPositions.Clear();
    }

    public void CopyTo(KeyValuePair<TKey, TValue>[] array, int arrayIndex)
    {
        if (array.Length - arrayIndex < Count)
        {
            Log.Error("ArgumentException: arrayIndex");
            return;
        }

        foreach (var pair in this)
            array[arrayIndex++] = pair;
    }

    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator() =>
        list.Select(pair => KeyValuePair.Create(pair.Key, pair.Value)).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    void RebuildIndex()
    {
        keyPositions.Clear();
        for (var position = 0; position < list.Count; position++)
        {
            if (list[position].Key is { } key)
                keyPositions[key] = (uint)position;
        }
    }

    sealed class SerializableKeyValuePair(TKey key, TValue value)
    {
        public TKey Key { get; } = key;
        public TValue Value { get; private set; } = value;

        public void SetValue(TValue replacement) => Value = replacement;
    }
}
