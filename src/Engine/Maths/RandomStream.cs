using System.Runtime.CompilerServices;

namespace Wishnook.Engine.Maths;

/// <summary>
/// One stream of random draws, seeded when it is first asked for and never by anything but the run's seed and its name, so
/// that no draw from another stream moves it. Each draw is counted by the line that made it.
/// </summary>
public sealed class RandomStream
{
    const int Steps = 1 << 24;

    readonly Random source;

    internal RandomStream(string name, int seed)
    {
        (Name, source) = (name, new Random(seed));
        Tally = name.Split('/')[0];
    }

    public string Name { get; }

    /// <summary>What its draws are counted under: its name up to the first "/".</summary>
    internal string Tally { get; }

    /// <summary>0 to 1, both included.</summary>
    public float Value([CallerFilePath] string file = "", [CallerLineNumber] int line = 0)
    {
        Rng.Count(this, file, line);
        return source.Next(Steps + 1) / (float)Steps;
    }

    /// <summary>Excludes <paramref name="max"/>; an empty range gives <paramref name="min"/> and draws nothing.</summary>
    public int Range(int min, int max, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0)
    {
        if (max <= min)
            return min;
        Rng.Count(this, file, line);
        return source.Next(min, max);
    }

    /// <summary>Includes <paramref name="max"/>.</summary>
    public float Range(float min, float max, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0) =>
        min + (max - min) * Value(file, line);

    public T Pick<T>(IReadOnlyList<T> items, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0) =>
        items[Range(0, items.Count, file, line)];

    public override string ToString() => Name;
}
