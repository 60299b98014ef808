namespace Wishnook.Game.Framework;

public static class Pools
{
    /// <summary>The first free member, or else a new one, copied from <paramref name="sample"/> to stand beside it.</summary>
    public static T FindOrCopy<T>(this List<T> pool, Predicate<T> isFree, T sample) where T : Component
    {
        if (pool.Find(isFree) is { } free)
            return free;
        pool.Add(sample.Instantiate(sample.Entity.Parent));
        return pool[^1];
    }
}
