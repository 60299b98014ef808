namespace Wishnook.Game.Player;

/// <summary>The player's actions by name, whether a key or a screen button set them off.</summary>
public static class VirtualButtons
{
    public const string Act = "Act";
    public const string Put = "Put";
    public const string Throw = "Throw";

    static readonly PerRun<Dictionary<string, int>> pressFrames = new(() => []);

    /// <summary>Counts for the rest of this frame, so press before the updates that ask.</summary>
    public static void Press(string name) => pressFrames.Value[name] = Time.Frame;

    public static bool WasPressed(string name) => pressFrames.Value.TryGetValue(name, out var frame) && frame == Time.Frame;
}
