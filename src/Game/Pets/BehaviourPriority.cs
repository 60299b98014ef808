namespace Wishnook.Game.Pets;

/// <summary>
/// Which behaviour a pet follows when several are valid: the highest number wins. Behaviours that share a number are never
/// valid on one pet at once.
/// </summary>
public static class BehaviourPriority
{
    /// <summary>Nothing takes a pet out of the player's hands.</summary>
    public const int Held = 20;

    /// <summary>Above being thrown, for a pet that is thrown into the water boards at once.</summary>
    public const int PoolMattressWish = 16;

    /// <summary>A pet that is lost is sent home before it does anything else of its own.</summary>
    public const int Teleport = 15;

    /// <summary>A pet thrown into the pool swims out.</summary>
    public const int Swimming = 14;

    /// <summary>A thrown pet lands before any wish or device has it.</summary>
    public const int Thrown = 13;

    /// <summary>Above the wait at the door, so that a pet given the wish opens the door.</summary>
    public const int OpenDoorWish = 12;

    public const int RideWish = 12;
    public const int AtTablet = 12;

    /// <summary>Takes over from the walk at the door, and gives way to the wish to open it.</summary>
    public const int WaitAtDoor = 11;

    public const int InBath = 11;
    public const int OnSeesaw = 11;

    /// <summary>Above all that a pet does of its own accord, once it has reached the wish's place.</summary>
    public const int Wish = 10;

    public const int Wander = 8;

    /// <summary>Above walking, so that a pet turns until it faces well along the leg before it sets off.</summary>
    public const int Turn = 7;

    /// <summary>Above walking, so that a leg that changes level is jumped.</summary>
    public const int JumpUp = 6, JumpDown = 5;

    public const int Walk = 4;
    public const int Idle = 2;

    /// <summary>Only when it is set directly.</summary>
    public const int Stand = 0;
}
