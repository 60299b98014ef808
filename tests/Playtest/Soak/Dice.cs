namespace Wishnook.Playtest.Soak;

/// <summary>The hostile player's own randomness, which leaves the game's alone and lasts across restarts.</summary>
sealed class Dice(int seed)
{
    readonly Random source = new(seed);

    public bool Chance(float share) => source.NextSingle() < share;

    public float Between(float min, float max) => min + (max - min) * source.NextSingle();

    /// <summary>From 1 to <paramref name="most"/>.</summary>
    public int UpTo(int most) => source.Next(most) + 1;

    public T? Pick<T>(params IReadOnlyList<T> items) => items.Count == 0 ? default : items[source.Next(items.Count)];

    public Vector2 PointOnScreen() => new(Between(0, Screen.Size.X), Between(0, Screen.Size.Y));
}
