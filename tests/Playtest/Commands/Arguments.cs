namespace Wishnook.Playtest.Commands;

/// <summary>The words after a command's name.</summary>
sealed class Arguments(string[] words)
{
    public string? At(int position) => words.ElementAtOrDefault(position);

    /// <summary>The word after an option such as "--until".</summary>
    public string? Option(string name) => Array.IndexOf(words, name) is >= 0 and var at
        ? At(at + 1) ?? throw new UsageException($"{name} needs a value.")
        : null;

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
}

sealed class UsageException(string message) : Exception(message);
