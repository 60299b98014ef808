namespace Wishnook.Game.Player;

public enum Hand { Right, Left, Both }

public enum HandsAnimationType
{
    /// <summary>Plays on the hands' clip player, and reports only its end or an "Action" event.</summary>
    Generic,

    /// <summary>Plays on the arms' animator; an action must end with a "Done" event.</summary>
    Humanoid,
}

/// <summary>One animation of the player's hands.</summary>
public sealed class HandsAnimationSettings : Asset
{
    public HandsAnimationType type;
    public required AnimationClip clip;
    public Hand hand;

    /// <summary>Heeded only when taking an item.</summary>
    public float speed = 1;

    /// <summary>The clip's events that are passed on to the target as progress.</summary>
    public string[] addedAnimationEventKeys = [];
}
