namespace Wishnook.Game.Player;

/// <summary>The events by which a hands clip reports its progress.</summary>
public static class HandsEvents
{
    /// <summary>The item is in the hand.</summary>
    public const string Take = "Take";

    /// <summary>A pet knows that it is held.</summary>
    public const string Taked = "Taked";

    /// <summary>The item leaves the hand.</summary>
    public const string Throw = "Throw";

    /// <summary>A humanoid clip's action is over.</summary>
    public const string Done = "Done";

    /// <summary>A generic clip's action is over, though the clip plays on.</summary>
    public const string Action = "Action";
}
