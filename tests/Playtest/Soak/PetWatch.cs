namespace Wishnook.Playtest.Soak;

/// <summary>How far a pet's wish has come, as one look sees it.</summary>
public enum WishStage
{
    /// <summary>The pet is in the player's hands or put away, where its wish can neither call nor end by itself.</summary>
    Unseen,
    None,

    /// <summary>It may call, and has not yet.</summary>
    Waiting,
    Called,
    Decided,
}

/// <summary>What one look sees of a pet, at home or in the forest, with time running.</summary>
/// <param name="Id">The pet's own, which outlasts scenes and restarts.</param>
/// <param name="IsFree">Neither held nor carried by anything, and with no wish that holds it: any step that it takes is its own.</param>
/// <param name="IsWild">Of the forest, where a pet has nothing to do but roam.</param>
public readonly record struct PetSight(string Id, Vector3 Place, bool IsFree, WishStage Wish, bool IsWild = false);

/// <summary>
/// Finds a pet that is stuck: one that stands still on its own, or whose wishes never call or never end. It knows a pet by its id, so
/// the count goes on through scenes and restarts; it counts only the time that the pet is seen, and starts again only when the pet
/// itself shows that all is well, by walking, calling or ending a wish.
/// </summary>
public sealed class PetWatch
{
    public const string Frozen = "has been frozen", FrozenInTheWild = "has stood still in the forest", Uncalled = "has not called", Unended = "has been decided but not ended";

    // Less than this may be a turn on the spot, or a nudge from the player.
    const float LeastWalk = 0.3f;

    // A wild pet rests a few seconds at each place it roams to; a pet at home may sleep, sit at the tablet or wait for the player.
    static readonly Dictionary<string, float> limits =
        new() { [Frozen] = 120, [FrozenInTheWild] = 30, [Uncalled] = 150, [Unended] = 150 };

    readonly Dictionary<(string Pet, string State), float> waited = [];

    // Each scene puts the pets where it likes, and ends their wishes.
    readonly Dictionary<string, Vector3> places = [];
    readonly Dictionary<string, WishStage> stages = [];

    public static float LimitOf(string state) => limits[state];

    public void EnterScene()
    {
        places.Clear();
        stages.Clear();
    }

    /// <param name="seconds">Of the pet's scaled time since the last look.</param>
    /// <returns>The state that has lasted too long, if one has. It then counts from nothing again.</returns>
    public string? Look(PetSight pet, float seconds)
    {
        string?[] lasting = [LookAtSteps(pet), LookAtWish(pet)];
        var over = lasting.OfType<string>().Where(state => Wait(pet.Id, state, seconds)).ToList();
        over.ForEach(state => waited.Remove((pet.Id, state)));
        return over.FirstOrDefault();
    }

    bool Wait(string pet, string state, float seconds) =>
        (waited[(pet, state)] = waited.GetValueOrDefault((pet, state)) + seconds) > limits[state];

    string? LookAtSteps(PetSight pet)
    {
        // Whatever moves it now, it is not walking.
        if (!pet.IsFree)
        {
            places.Remove(pet.Id);
            return null;
        }

        // NaN is no place at all, and never a step away from one.
        if (places.TryGetValue(pet.Id, out var from) && Vector3.Distance(from, pet.Place) >= LeastWalk)
        {
            waited.Remove((pet.Id, Frozen));
            waited.Remove((pet.Id, FrozenInTheWild));
            places[pet.Id] = pet.Place;
            return null;
        }

        places.TryAdd(pet.Id, pet.Place);
        return pet.IsWild ? FrozenInTheWild : Frozen;
    }

    string? LookAtWish(PetSight pet)
    {
        if (pet.Wish == WishStage.Unseen)
            return null;
        if (pet.Wish == WishStage.Called)
            waited.Remove((pet.Id, Uncalled));
        // A decided wish that has gone by the next look, in the same scene, has ended.
        if (pet.Wish != WishStage.Decided && stages.GetValueOrDefault(pet.Id) == WishStage.Decided)
            waited.Remove((pet.Id, Unended));
        stages[pet.Id] = pet.Wish;
        return pet.Wish switch
        {
            WishStage.Waiting => Uncalled,
            WishStage.Decided => Unended,
            _ => null,
        };
    }
}
