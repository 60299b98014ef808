namespace Wishnook.Playtest.Commands;

/// <summary>The words after a command's name, checked against its usage so that a misspelt option is refused, not ignored.</summary>
sealed class Arguments
{
    readonly string[] words;
    readonly HashSet<string> options, switches;
    readonly List<string> positions = [];

    /// <param name="usage">
    /// Such as "DIR [--seed N] [--again]": each "--name" takes the word after it, but one alone in its brackets is a switch, and
    /// the other words are in place.
    /// </param>
    public Arguments(string[] words, string usage)
    {
        this.words = words;
        (options, switches, var places) = Read(usage);
        var given = new HashSet<string>();
        for (var at = 0; at < words.Length; at++)
        {
            if (!words[at].StartsWith("--", StringComparison.Ordinal))
                positions.Add(words[at]);
            else if (!options.Contains(words[at]) && !switches.Contains(words[at]))
                throw new UsageException($"There is no option {words[at]}.");
            else if (!given.Add(words[at]))
                throw new UsageException($"{words[at]} is given twice.");
            else if (switches.Contains(words[at]))
                continue;
            else if (words.ElementAtOrDefault(++at) is null || words[at].StartsWith("--", StringComparison.Ordinal))
                throw new UsageException($"{words[at - 1]} needs a value.");
        }

        if (positions.Count > places)
            throw new UsageException($"\"{positions[places]}\" is not an option's value, and nothing more is taken in place.");
    }

    /// <summary>The word at that place among those that are not options or their values.</summary>
    public string? At(int position) => positions.ElementAtOrDefault(position);

    /// <summary>The word after an option such as "--until".</summary>
    public string? Option(string name) => !options.Contains(name)
        ? throw new InvalidOperationException($"The usage does not name {name}, so it could never be given.")
        : Array.IndexOf(words, name) is >= 0 and var at ? words[at + 1] : null;

    /// <summary>Whether a switch such as "--approve" is given.</summary>
    public bool Has(string name) => !switches.Contains(name)
        ? throw new InvalidOperationException($"The usage does not name the switch {name}, so it could never be given.")
        : words.Contains(name);

    public int Number(string name, int fallback) => Option(name) switch
    {
        null => fallback,
        var text => int.TryParse(text, out var number) ? number : throw new UsageException($"{name} needs a whole number."),
    };

    /// <summary>"--fps N": the game keeps its pace, and the robot sees and acts only as often as a player at that frame rate.</summary>
    public int FramesPerLook() => Number("--fps", Time.FramesPerSecond) switch
    {
        > 0 and var fps when fps <= Time.FramesPerSecond => Time.FramesPerSecond / fps,
        _ => throw new UsageException($"--fps needs a whole number from 1 to {Time.FramesPerSecond}."),
    };

    static (HashSet<string> Options, HashSet<string> Switches, int Places) Read(string usage)
    {
        var written = usage.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var tokens = written.Select(token => token.Trim('[', ']')).ToArray();
        var switches = written.Where(token => token.StartsWith("[--", StringComparison.Ordinal) && token.EndsWith(']'))
            .Select(token => token.Trim('[', ']')).ToHashSet();
        var options = tokens.Where(token => token.StartsWith("--", StringComparison.Ordinal) && !switches.Contains(token)).ToHashSet();
        var places = tokens.Where((token, at) => !options.Contains(token) && !switches.Contains(token)
            && (at == 0 || !options.Contains(tokens[at - 1]))).Count();
        return (options, switches, places);
    }
}

sealed class UsageException(string message) : Exception(message);
