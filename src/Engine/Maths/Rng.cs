using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Wishnook.Engine.Maths;

/// <summary>
/// The game's randomness, seeded by the host. One stream serves every caller, so a draw added anywhere moves every draw after it;
/// each draw is counted by the line that made it, so that a seeded run that went another way can say who drew.
/// </summary>
public static class Rng
{
    const int Steps = 1 << 24;
    const int LinesNamed = 6;

    // Fewer than this say nothing of a rate.
    const int SteadyDraws = 10;

    static readonly PerRun<Random> source = new(() => new Random(Runtime.Current.Host.Seed));
    static readonly PerRun<Dictionary<(string File, int Line), (int Count, int FirstFrame)>> draws = new(() => []);

    /// <summary>0 to 1, both included.</summary>
    public static float Value([CallerFilePath] string file = "", [CallerLineNumber] int line = 0)
    {
        Count(file, line);
        return source.Value.Next(Steps + 1) / (float)Steps;
    }

    /// <summary>Excludes <paramref name="max"/>; an empty range gives <paramref name="min"/> and draws nothing.</summary>
    public static int Range(int min, int max, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0)
    {
        if (max <= min)
            return min;
        Count(file, line);
        return source.Value.Next(min, max);
    }

    /// <summary>Includes <paramref name="max"/>.</summary>
    public static float Range(float min, float max, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0) =>
        min + (max - min) * Value(file, line);

    public static T Pick<T>(IReadOnlyList<T> items, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0) =>
        items[Range(0, items.Count, file, line)];

    /// <summary>How many draws each line has made in this run, most first, and in which frame it first drew.</summary>
    public static IReadOnlyList<(string Line, int Draws, int FirstFrame)> Draws =>
    [
        .. draws.Value.OrderByDescending(entry => entry.Value.Count).ThenBy(entry => entry.Key)
            .Select(entry => ($"{Path.GetFileName(entry.Key.File)}:{entry.Key.Line}", entry.Value.Count, entry.Value.FirstFrame)),
    ];

    /// <summary>
    /// The lines that drew most, for the message of a seeded run that failed. A line that has drawn about every frame or every other
    /// since it began says so: the usual cause of a seed that suddenly plays otherwise.
    /// </summary>
    public static string DescribeDraws()
    {
        var all = Draws;
        if (all.Count == 0)
            return "No random draws so far.";
        var named = all.Take(LinesNamed).Select(entry => $"{entry.Line} {entry.Draws}" + EachFrame(entry.Draws, entry.FirstFrame));
        var rest = all.Count > LinesNamed ? $", and {all.Count - LinesNamed} more lines" : "";
        return $"Random draws in {Time.Frame} frames, by line: {string.Join(", ", named)}{rest}.";
    }

    static string EachFrame(int count, int firstFrame)
    {
        var perFrame = count / (float)Math.Max(1, Time.Frame - firstFrame + 1);
        return count >= SteadyDraws && perFrame >= 0.5f
            ? FormattableString.Invariant($" ({perFrame:0.#} a frame since frame {firstFrame})")
            : "";
    }

    static void Count(string file, int line)
    {
        ref var tally = ref CollectionsMarshal.GetValueRefOrAddDefault(draws.Value, (file, line), out var known);
        tally = (tally.Count + 1, known ? tally.FirstFrame : Time.Frame);
    }
}
