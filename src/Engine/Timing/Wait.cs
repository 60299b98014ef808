namespace Wishnook.Engine.Timing;

/// <summary>What a routine yields. It may also yield null for a frame, or another routine to run or wait for.</summary>
[Shared]
public sealed class Wait
{
    Wait() { }

    public static Wait EndOfFrame { get; } = new();

    internal float Duration { get; private init; }
    internal bool IsReal { get; private init; }
    internal Func<bool>? Condition { get; private init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, IsReal = true };

    /// <summary>Costs no frame when the condition already holds.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };
}
