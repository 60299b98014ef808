namespace Wishnook.Engine.Maths;

/// <summary>The game's randomness, seeded by the host.</summary>
public static class Rng
{
    const int Steps = 1 << 24;

    static readonly PerRun<Random> source = new(() => new Random(Runtime.Current.Host.Seed));

    /// <summary>0 to 1, both included.</summary>
    public static float Value => source.Value.Next(Steps + 1) / (float)Steps;

    /// <summary>Excludes <paramref name="max"/>; an empty range gives <paramref name="min"/>.</summary>
    public static int Range(int min, int max) => max <= min ? min : source.Value.Next(min, max);

    /// <summary>Includes <paramref name="max"/>.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
