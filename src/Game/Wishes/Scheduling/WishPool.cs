/*
 * Keeps wishesPool as the deck and pooledWishes as the templates drawn from it. GetRandomWish
 * takes the first template that fits and refills the deck only once it is empty; Settle ends a
 * template's time out. RememberFinished notes the last three finished wishes, which Refill moves
 * away from the front.
 */
namespace Wishnook.Game.Wishes;

/// <summary>Deals wish templates like a shuffled deck, so that all come round and none comes twice running.</summary>
sealed class WishPool
{
    const int Remembered = 3;

    readonly List<Wish> wishesPool = [];
    readonly List<Wish> pooledWishes = [];
    readonly List<Wish> lastWishes = [];

    public void Add(Wish template, bool first) => wishesPool.Insert(first ? 0 : wishesPool.Count, template);

    public void Remove(Wish template) => wishesPool.Remove(template);

    public Wish? GetRandomWish(List<Wish> all, Predicate<Wish> fits, Wish? prevWish)
    {
        if (wishesPool.Count == 0)
            Refill(all);
        if (wishesPool.Find(fits) is { } drawn)
        {
            wishesPool.Remove(drawn);
            pooledWishes.Add(drawn);
            return drawn;
        }

        // Nothing in the deck fits, so this picks from the whole list and leaves the deck and
        // pooledWishes as they are.
        var fitting = all.FindAll(fits);
        if (fitting.Count > 1)
            fitting.Remove(prevWish!);
        return fitting.Count > 0 ? Rng.Pick(fitting) : null;
    }

    /// <summary>A drawn template is no longer out: it goes back on top, or waits for the next shuffle.</summary>
    public void Settle(Wish template, bool putBack)
    {
        if (pooledWishes.Remove(template) && putBack)
            Add(template, first: true);
    }

    public void RememberFinished(Wish template)
    {
        lastWishes.Add(template);
        if (lastWishes.Count > Remembered)
            lastWishes.RemoveAt(0);
    }

    void Refill(List<Wish> all)
    {
        wishesPool.AddRange(all);
        wishesPool.Shuffle();
        // A deck A B C D E with A and B remembered becomes C D E A B. The cap on moves ends the
        // loop when a small deck holds only remembered templates.
        for (int position = 0, moves = 0; position < Math.Min(Remembered, wishesPool.Count) && moves < Remembered;)
        {
            if (!lastWishes.Contains(wishesPool[position]))
            {
                position++;
                continue;
            }

            wishesPool.Add(wishesPool[position]);
            wishesPool.RemoveAt(position);
            moves++;
        }
    }
}
