using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Wishnook.Engine.Maths;

/// <summary>
/// The game's randomness, seeded by the host. Its own methods draw from the rules' stream, for whatever can change what happens:
/// one stream serves every rule, so a rule's draw added anywhere moves every rule's draw after it. What only shows or sounds
/// draws from a stream of its own, <see cref="For"/> a name, which moves nothing else. Each draw is counted by its stream and the
/// line that made it, so that a seeded run that went another way can say who drew.
/// </summary>
public static class Rng
{
    public const string RulesStream = "rules";

    const int LinesNamed = 6;

    // Fewer than this say nothing of a rate.
    const int SteadyDraws = 10;

    static readonly PerRun<Dictionary<string, RandomStream>> streams = new(() => []);
    static readonly PerRun<Dictionary<(string Stream, string File, int Line), (int Count, int FirstFrame)>> draws = new(() => []);

    /// <summary>The stream of the rules, seeded by the run's seed itself.</summary>
    public static RandomStream Rules => For(RulesStream);

    /// <summary>
    /// The stream of that name in this run, seeded by the run's seed and the name. Its draws are counted under the name up to the
    /// first "/", so that "particles/House/Tray/Smoke" and every other system's are told as one.
    /// </summary>
    public static RandomStream For(string name)
    {
        ref var stream = ref CollectionsMarshal.GetValueRefOrAddDefault(streams.Value, name, out var known);
        if (!known)
        {
            var seed = Runtime.Current.Host.Seed;
            stream = new(name, name == RulesStream ? seed : SeedOf(seed, name));
        }

        return stream!;
    }

    /// <summary>0 to 1, both included.</summary>
    public static float Value([CallerFilePath] string file = "", [CallerLineNumber] int line = 0) => Rules.Value(file, line);

    /// <summary>Excludes <paramref name="max"/>; an empty range gives <paramref name="min"/> and draws nothing.</summary>
    public static int Range(int min, int max, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0) =>
        Rules.Range(min, max, file, line);

    /// <summary>Includes <paramref name="max"/>.</summary>
    public static float Range(float min, float max, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0) =>
        Rules.Range(min, max, file, line);

    public static T Pick<T>(IReadOnlyList<T> items, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0) =>
        Rules.Pick(items, file, line);

    /// <summary>
    /// How many draws each line has made in this run, and in which frame it first drew: the rules' first, then the others, each
    /// most first.
    /// </summary>
    public static IReadOnlyList<(string Stream, string Line, int Draws, int FirstFrame)> Draws =>
    [
        .. draws.Value.OrderBy(entry => entry.Key.Stream != RulesStream).ThenByDescending(entry => entry.Value.Count).ThenBy(entry => entry.Key)
            .Select(entry => (entry.Key.Stream, $"{Path.GetFileName(entry.Key.File)}:{entry.Key.Line}", entry.Value.Count, entry.Value.FirstFrame)),
    ];

    /// <summary>
    /// The lines that drew most, for the message of a seeded run that failed: the rules' stream's, and apart from them the other
    /// streams', which cannot have moved a rule. A line that has drawn about every frame or every other since it began says so:
    /// the usual cause of a seed that suddenly plays otherwise.
    /// </summary>
    public static string DescribeDraws()
    {
        var all = Draws;
        if (all.Count == 0)
            return "No random draws so far.";
        var rules = all.Where(entry => entry.Stream == RulesStream).ToList();
        var others = all.Where(entry => entry.Stream != RulesStream).ToList();
        var text = rules.Count == 0 ? $"No draws for the rules in {Time.Frame} frames." : $"Random draws in {Time.Frame} frames, by line: {NameLines(rules)}.";
        return others.Count == 0 ? text : $"{text} Apart, for looks and sounds: {NameLines(others)}.";
    }

    /// <summary>The first lines of these draws, by line and count, with the rest counted.</summary>
    static string NameLines(List<(string Stream, string Line, int Draws, int FirstFrame)> lines)
    {
        var named = lines.Take(LinesNamed).Select(entry =>
            (entry.Stream == RulesStream ? "" : $"{entry.Stream} ") + $"{entry.Line} {entry.Draws}" + EachFrame(entry.Draws, entry.FirstFrame));
        var rest = lines.Count > LinesNamed ? $", and {lines.Count - LinesNamed} more lines" : "";
        return string.Join(", ", named) + rest;
    }

    internal static void Count(RandomStream stream, string file, int line)
    {
        ref var tally = ref CollectionsMarshal.GetValueRefOrAddDefault(draws.Value, (stream.Tally, file, line), out var known);
        tally = (tally.Count + 1, known ? tally.FirstFrame : Time.Frame);
    }

    static string EachFrame(int count, int firstFrame)
    {
        var perFrame = count / (float)Math.Max(1, Time.Frame - firstFrame + 1);
        return count >= SteadyDraws && perFrame >= 0.5f
            ? FormattableString.Invariant($" ({perFrame:0.#} a frame since frame {firstFrame})")
            : "";
    }

    // FNV-1a over the seed and the name, then mixed: the same on every machine and in every process, as string hashes are not.
    static int SeedOf(int seed, string name)
    {
        const ulong Prime = 1099511628211;
        var hash = 14695981039346656037;
        for (var shift = 0; shift < 32; shift += 8)
            hash = (hash ^ (byte)(seed >> shift)) * Prime;
        foreach (var c in name)
            hash = (hash ^ c) * Prime;
        hash = (hash ^ (hash >> 30)) * 0xbf58476d1ce4e5b9;
        hash = (hash ^ (hash >> 27)) * 0x94d049bb133111eb;
        return (int)(hash ^ (hash >> 31));
    }
}
