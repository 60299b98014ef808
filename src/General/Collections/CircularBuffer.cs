/*
 * Keeps elements in a fixed array, with start marking the front and Count the length. Slot turns a
 * position counted from the front into an array index, and the other operations build on it.
 * Pushes make room by popping the opposite end first, so Count never exceeds Capacity.
 */
namespace Module.General;

/// <summary>A ring that grows and shrinks at both ends. A push into a full one loses the element at the other end.</summary>
public sealed class CircularBuffer<T> : IReadOnlyList<T>
{
    readonly T[] buffer;
    int start;

    public CircularBuffer(int capacity) : this(capacity, []) { }

    public CircularBuffer(int capacity, T[] items)
    {
        if (capacity <= 0)
            throw new ArgumentException("Circular buffer cannot have negative or zero capacity.", nameof(capacity));
        ArgumentNullException.ThrowIfNull(items);
        if (items.Length > capacity)
            throw new ArgumentException("Too many items to fit circular buffer", nameof(items));
        buffer = new T[capacity];
        items.CopyTo(buffer, 0);
        Count = items.Length;
    }

    public int Count { get; private set; }
    public int Capacity => buffer.Length;
    public bool IsFull => Count == Capacity;
    public bool IsEmpty => Count == 0;

    /// <summary>Counted from the front.</summary>
    public T this[int index]
    {
        get => Slot(Checked(index));
        set => Slot(Checked(index)) = value;
    }

    public T Front() => Peek(0);

    /// <summary>
    /// On an empty buffer this passes -1, but Peek throws before using it.
    /// </summary>
    public T Back() => Peek(Count - 1);

    public void PushBack(T item)
    {
        if (IsFull)
            PopFront();
        // Slot receives the old Count, which is the first free position behind the back.
        Slot(Count++) = item;
    }

    public void PushFront(T item)
    {
        if (IsFull)
            PopBack();
        // Adding Capacity before the remainder avoids a negative index: with capacity 4, start 0
        // becomes 3.
        start = (start + Capacity - 1) % Capacity;
        Count++;
        Slot(0) = item;
    }

    public void PopBack() => Take(Count - 1);

    public void PopFront()
    {
        // Take must run before start moves, because it clears the slot that start still points to.
        Take(0);
        start = (start + 1) % Capacity;
    }

    public void Clear() => Count = start = 0;

    public T[] ToArray() => [.. this];

    public IEnumerator<T> GetEnumerator()
    {
        for (var i = 0; i < Count; i++)
            yield return Slot(i);
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>
    /// Returns a reference, so callers can assign through it. With capacity 4 and start 3, position
    /// 2 is array index 1.
    /// </summary>
    ref T Slot(int index) => ref buffer[(start + index) % Capacity];

    T Peek(int index) => IsEmpty ? throw new InvalidOperationException("Cannot access an empty buffer.") : Slot(index);

    void Take(int index)
    {
        if (IsEmpty)
            throw new InvalidOperationException("Cannot take elements from an empty buffer.");
        // Clearing the slot stops the array from keeping a removed object alive.
        Slot(index) = default!;
        Count--;
    }

    // As a list's indexer does; the message is the whole message, so it names no parameter.
    int Checked(int index)
    {
        if (IsEmpty)
            throw new ArgumentOutOfRangeException(null, $"Cannot access index {index}. Buffer is empty");
        if (index < 0 || index >= Count)
            throw new ArgumentOutOfRangeException(null, $"Cannot access index {index}. Buffer size is {Count}");
        return index;
    }
}
