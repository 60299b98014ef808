using System.Globalization;
using System.Text;

namespace Module.General.Utils;

/// <summary>Items that are picked at random in proportion to their chances.</summary>
public class RandomObjectPool<T> where T : notnull
{
    List<(T Item, float Chance)> pool = [];

    public RandomObjectPool() { }

    /// <summary>Takes the pairs as they are, unchecked and unsorted.</summary>
    public RandomObjectPool(IEnumerable<(T Item, float Chance)> pairs) => pool.AddRange(pairs);

    public RandomObjectPool(IDictionary<T, float> chances) => AddRange(chances);

    public int Count => pool.Count;

    float TotalChance => pool.Sum(pair => pair.Chance);

    public void AddItem((T Item, float Chance) pair) => AddItem(pair.Item, pair.Chance);

    public void AddItem(T item, float chance)
    {
        if (chance > 0)
            pool = [.. pool.Append((Item: item, Chance: chance)).OrderByDescending(pair => pair.Chance)];
        else
            Log.Info($"<b>Element {item} with chance {chance} ignored.</b>\n{nameof(RandomObjectPool<>)}: chance must be > 0.");
    }

    public void AddRange(IEnumerable<(T Item, float Chance)> pairs)
    {
        foreach (var pair in pairs)
            AddItem(pair);
    }

    public void AddRange(IEnumerable<T> items, float chance) => AddRange(items.Select(item => (item, chance)));

    public void AddRange(IDictionary<T, float> chances) => AddRange(chances.Select(entry => (entry.Key, entry.Value)));

    public void RemoveItem(T item)
    {
        if (pool.FindIndex(pair => pair.Item.Equals(item)) is >= 0 and var index)
            pool.RemoveAt(index);
    }

    /// <summary>Each distinct item removes one pair at most.</summary>
    public void RemoveRange(IEnumerable<T> items)
    {
        foreach (var item in items.ToHashSet())
            RemoveItem(item);
    }

    public void Clear() => pool.Clear();

    /// <summary>The item stays in the pool.</summary>
    public bool TryTake([MaybeNullWhen(false)] out T item) => TryPick(out item, remove: false);

    public bool TryPop([MaybeNullWhen(false)] out T item) => TryPick(out item, remove: true);

    /// <summary>Picks many times and counts. Every item must be in the pool once only.</summary>
    public Dictionary<T, Dispersion> GetTestDispersion(int iterations)
    {
        var total = TotalChance;
        var result = pool.ToDictionary(pair => pair.Item, pair => new Dispersion(pair.Chance, pair.Chance / total, 0));
        for (var i = 0; i < iterations && TryTake(out var item); i++)
            result[item] = result[item] with { count = result[item].count + 1 };
        return result;
    }

    /// <summary><see cref="GetTestDispersion"/> as a table.</summary>
    public virtual string Test(int iterations)
    {
        var report = new StringBuilder().AppendLine(CultureInfo.InvariantCulture, $"Test:\t{TotalChance}\t100%\t{iterations:###,###,###,###,###,###}");
        foreach (var (item, row) in GetTestDispersion(iterations))
            report.AppendLine(CultureInfo.InvariantCulture, $"{item}\t{row.chance}\t{row.percent * 100:F2}\t{row.count:###,###,###,###,###,###}");
        return report.ToString();
    }

    bool TryPick([MaybeNullWhen(false)] out T item, bool remove)
    {
        item = default;
        if (Count == 0)
            return false;
        // The last pair takes whatever rounding leaves over.
        var index = 0;
        var left = Rng.Range(0, TotalChance);
        while (index < Count - 1 && (left -= pool[index].Chance) > 0)
            index++;
        item = pool[index].Item;
        if (remove)
            pool.RemoveAt(index);
        return true;
    }

    /// <param name="percent">The chance as a share of them all, 0 to 1.</param>
    public readonly record struct Dispersion(float chance, float percent, int count);
}
