namespace Wishnook.Playing.Playthroughs;

/// <summary>What the robot notes of each wish. A note holds its wish, and through it the whole scene, until it is forgotten.</summary>
sealed class WishNotes<T> where T : struct
{
    readonly Dictionary<Wish, T> notes = [];

    public T? this[Wish wish] => notes.TryGetValue(wish, out var note) ? note : null;

    public void Note(Wish wish, T note) => notes[wish] = note;

    public T NoteOnce(Wish wish, T note) => notes.TryAdd(wish, note) ? note : notes[wish];

    /// <summary>Drops the wishes that no pet holds any more: once out of its slot, or out of the scene, a wish never comes back.</summary>
    public void ForgetEnded()
    {
        if (notes.Count == 0)
            return;
        var held = WishesManager.Existing?.CharactersList;
        foreach (var wish in notes.Keys)
        {
            if (!wish.IsAlive() || held?.Any(record => record.currentWish == wish) != true)
                notes.Remove(wish);
        }
    }
}
