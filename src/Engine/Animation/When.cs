namespace Wishnook.Engine.Animation;

/// <summary>What a transition waits for.</summary>
public readonly record struct When
{
    internal string? Parameter { get; private init; }
    internal float Value { get; private init; }
    internal bool IsTrigger { get; private init; }
    internal float ExitTime { get; private init; }

    /// <summary>The state's clip has played to its end.</summary>
    public static When Finished => new() { ExitTime = 1 };

    /// <summary>A trigger stays set until a transition uses it up.</summary>
    public static When Trigger(string name) => new() { Parameter = name, Value = 1, IsTrigger = true };

    public static When Is(string name, bool value = true) => Is(name, value ? 1 : 0);

    public static When Is(string name, int value) => new() { Parameter = name, Value = value };
}
