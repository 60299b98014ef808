using System.Runtime.CompilerServices;

namespace Wishnook.Game.Pets;

// Choosing among the enabled places.
public sealed partial class PointOfInterest
{
    const int MostRepeats = 2;

    // Weak, or every wish would keep its house in memory after the player has left it.
    static readonly PerRun<ConditionalWeakTable<PetBehaviour, Streak>> repeats = new(() => []);

    static List<PointOfInterest> Places => ActiveList<PointOfInterest>.Items;

    /// <summary>With a wish, the same place does not keep coming up for it.</summary>
    public static PointOfInterest? GetRandom(IAppropriatenessProvider<PointOfInterest> provider, PetBehaviour? wish)
    {
        var candidates = Places.FindAll(provider.IsAppropriate);
        if (candidates.Count == 0)
            return null;
        return candidates.Find(place => place.priority > 0) ?? (wish is null ? Rng.Pick(candidates) : GetRandomFromList(candidates, wish));
    }

    public static PointOfInterest? GetRandom(Func<PointOfInterest, bool> predicate) =>
        GetRandom(new AppropriatenessProvider<PointOfInterest>(predicate), null);

    /// <summary>Among the places without an owner.</summary>
    public static PointOfInterest? GetRandom(bool onlyVacant) =>
        Places.FindAll(place => place.IsOffered(onlyVacant, onlyUnowned: true)) is { Count: > 0 } candidates ? Rng.Pick(candidates) : null;

    /// <summary>One of the places that the wish template owns; a vacant one if an occupant is given.</summary>
    public static PointOfInterest? GetPointForWish(PetBehaviour wish, object? occupant) =>
        Places.FindAll(place => place.behaviour == wish && (occupant is null || place.IsVacant(occupant))) is { Count: > 0 } owned
            ? GetRandomFromList(owned, wish)
            : null;

    /// <summary>A place that comes up a third time running is taken out of the list, and another is drawn.</summary>
    public static PointOfInterest GetRandomFromList(List<PointOfInterest> list, PetBehaviour wish)
    {
        var place = Rng.Pick(list);
        var count = repeats.Value.TryGetValue(wish, out var last) && last.Place == place ? last.Count : 0;
        if (count < MostRepeats)
            count++;
        else
        {
            Log.Info($"[RP] Remove point {wish} {place} {list.Count}");
            list.Remove(place);
            if (list.Count > 0)
                (place, count) = (Rng.Pick(list), 0);
        }

        repeats.Value.AddOrUpdate(wish, new(place, count));
        return place;
    }

    public static PointOfInterest? Search(IAppropriatenessProvider<PointOfInterest> provider)
    {
        foreach (var place in Places)
        {
            if (provider.IsAppropriate(place))
                return place;
        }

        return null;
    }

    /// <summary>Height does not count. A level below 0 means any.</summary>
    public static PointOfInterest? GetNearestPoint(Vector3 pos, int pointLevel, bool onlyFree, bool excludeWishPoints)
    {
        var (nearest, least) = (default(PointOfInterest), float.MaxValue);
        foreach (var place in Places)
        {
            var distance = Vector3.FlatDistance(place.Entity.Position, pos);
            if (distance < least && (pointLevel < 0 || place.level == pointLevel) && place.IsOffered(onlyFree, excludeWishPoints))
                (nearest, least) = (place, distance);
        }

        return nearest;
    }

    /// <summary>A level below 0 means any.</summary>
    public static SubPoint? ClosestSubpoint(Vector3 from, int level) =>
        ActiveList<SubPoint>.Items.Where(node => level < 0 || node.level == level)
            .MinBy(node => Vector3.Distance(node.Entity.Position, from));

    bool IsOffered(bool onlyVacant, bool onlyUnowned) => (!onlyVacant || occupant is null) && !(onlyUnowned && behaviour.IsAlive());

    sealed record Streak(PointOfInterest Place, int Count);
}
