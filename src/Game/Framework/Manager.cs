namespace Jorn.Core;

public interface IManager<in T>
{
    void Add(T item);

    void Remove(T item);
}

/// <summary>A manager that keeps a register, in the order of arrival and with nothing in it twice.</summary>
public abstract class Manager<TManager, T> : AbstractSingleton<TManager>, IManager<T> where TManager : Manager<TManager, T>, new()
{
    readonly List<T> allItems = [];

    public void Add(T item)
    {
        if (!allItems.Contains(item))
            allItems.Add(item);
    }

    public void Remove(T item) => allItems.Remove(item);

    public List<T1> GetAllOf<T1>() => [.. allItems.OfType<T1>()];
}
