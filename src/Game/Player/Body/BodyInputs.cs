namespace Wishnook.Game.Player;

/// <summary>The names of the axes and states that drive the player's body.</summary>
public static class BodyInputs
{
    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";
    public const string LookX = "Mouse X";
    public const string LookY = "Mouse Y";
    public const string Jump = "Jump";
    public const string Run = "Run";
}
