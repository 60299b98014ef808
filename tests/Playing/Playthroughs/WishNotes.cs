using System.Runtime.CompilerServices;

namespace Wishnook.Playing.Playthroughs;

/// <summary>
/// What the robot notes of each wish. The notes hold their wishes weakly: a wish of a scene that was left must not keep
/// that scene alive until the robot's next errand, or a heap measured just after a trip counts the scene before it.
/// </summary>
sealed class WishNotes<T> where T : struct
{
    readonly ConditionalWeakTable<Wish, Entry> notes = [];

    public T? this[Wish wish] => notes.TryGetValue(wish, out var note) ? note.Value : null;

    public void Note(Wish wish, T note) => notes.AddOrUpdate(wish, new Entry(note));

    public T NoteOnce(Wish wish, T note) => notes.GetValue(wish, _ => new Entry(note)).Value;

    /// <summary>Drops the wishes that no pet holds any more: once out of its slot, or out of the scene, a wish never comes back.</summary>
    public void ForgetEnded()
    {
        var held = WishesManager.Existing?.CharactersList;
        foreach (var (wish, _) in notes.ToList())
        {
            if (!wish.IsAlive() || held?.Any(record => record.currentWish == wish) != true)
                notes.Remove(wish);
        }
    }

    sealed class Entry(T value)
    {
        public readonly T Value = value;
    }
}
