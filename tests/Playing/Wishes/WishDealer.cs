namespace Wishnook.Playing.Wishes;

/// <summary>
/// Deals a wish for a test, and only a voiced one. At the limit of voiced wishes the scheduler forces a silent wish instead,
/// which nobody is asked to fulfil, so a test that took it would wait for nothing; this waits, playing on, until there is room.
/// </summary>
public static class WishDealer
{
    static WishesManager Scheduler => WishesManager.Instance;

    public static Wish Template(string wishId) => Scheduler.wishes.Find(wish => wish.wishId == wishId)
        ?? throw new InvalidOperationException($"The house does not offer the wish {wishId}.");

    /// <summary>The pets that may be dealt the wish now: free, of its kind, and not in the player's hands.</summary>
    static IEnumerable<Pet> FreePets(Wish template) => Scheduler.GetFreeCharacters(includeWithNotActiveWishes: false)
        .OfType<Pet>()
        .Where(pet => Fits(template, pet) && pet.Get<Wish>() is null && pet.Require<Item>().holder is null);

    /// <summary>
    /// Deals the wish to the first of <see cref="FreePets"/> that takes it, trying again after each <paramref name="playOn"/>,
    /// and throws, naming what kept it back, when none has within that many seconds of play.
    /// </summary>
    /// <param name="first">Deals as the developer panel does, which also puts the pet first in the scheduling order.</param>
    /// <param name="away">Why no deal is to be tried now, or null.</param>
    /// <param name="to">The one pet to deal it to, once that pet is free; any by default.</param>
    public static Wish Deal(string wishId, float seconds, Action playOn, bool first = false, Func<string?>? away = null, Pet? to = null)
    {
        var end = Time.Frame + (int)(seconds * Time.FramesPerSecond);
        while (true)
        {
            // Looked up each time, for the house's offer is filled as the house loads and its rooms open.
            var why = away?.Invoke();
            if (why is null && TryDeal(Template(wishId), first, to, out why) is { } wish)
                return wish;
            if (Time.Frame > end)
                throw new TimeoutException($"{wishId} could not be dealt voiced in {seconds} s: {why}. {Rng.DescribeDraws()}");
            playOn();
        }
    }

    /// <summary>Deals the wish voiced to that very pet now, held or not, or throws naming what kept it back.</summary>
    public static Wish DealTo(Pet pet, Wish template, bool first = false) =>
        TryDeal(template, [pet], first, out var why) ?? throw new InvalidOperationException($"{template.wishId} could not be dealt voiced to {pet}: {why}.");

    static Wish? TryDeal(Wish template, bool first, Pet? to, out string why) =>
        TryDeal(template, FreePets(template).Where(pet => to is null || pet == to), first, out why);

    static Wish? TryDeal(Wish template, IEnumerable<Pet> pets, bool first, out string why)
    {
        var candidates = pets.ToList();
        if (WhatKeepsBack(template, candidates) is { } hindrance)
        {
            why = hindrance;
            return null;
        }

        foreach (var pet in candidates)
        {
            var wish = first ? Scheduler.ScheduleWishOnFirst(template, pet) : Scheduler.ScheduleWish(template, pet, silent: false);
            if (wish is null)
                continue;
            if (wish.silent || wish.template != template || wish.Entity != pet.Entity)
                throw new InvalidOperationException($"{template.wishId} was dealt to {pet} as {wish}{(wish.silent ? ", silent," : "")} though there was room for it voiced.");
            why = "";
            return wish;
        }

        why = $"it was not valid for {string.Join(", ", candidates)}";
        return null;
    }

    // What the scheduler would answer with a silent wish, someone else's or none, whichever pet asked.
    static string? WhatKeepsBack(Wish template, List<Pet> pets)
    {
        if (Scheduler.IsWishScheduled(template, out var held))
            return $"{held} has it already";
        if (Scheduler.options.maxWishes <= 0)
            return $"the limit of voiced wishes is {Scheduler.options.maxWishes}, which refuses them all";
        if (Scheduler.IsFullOfVoicedWishes)
        {
            var called = Scheduler.CharactersList.Select(record => record.currentWish).OfType<Wish>().Where(wish => wish.wasActivated)
                .Select(wish => wish.silent ? $"{wish}, silent" : wish.ToString());
            return $"the {Scheduler.options.maxWishes} voiced wishes allowed were all taken, by {Scheduler.UnclaimedScores} scores "
                + $"unclaimed and the calls of [{string.Join("; ", called)}]";
        }

        return pets.Count == 0 ? $"no pet was free for it: {string.Join("; ", Scheduler.CharactersList.Select(Describe))}" : null;
    }

    static string Describe(WishesManager.CharacterSettings record) => record.character switch
    {
        Pet pet when pet.Require<Item>().holder is not null => $"{pet} was held",
        var character when record.currentWish is { } wish => $"{character} had {wish.wishId}",
        var character when character.Get<Wish>() is { } carried => $"{character} carried {carried.wishId}",
        var character => $"{character} was of another kind",
    };

    static bool Fits(Wish template, Pet pet) => template.allowedTypes.Count == 0 || template.allowedTypes.Contains(pet.SkeletonType);
}
