namespace Wishnook.Game.House;

/// <summary>Marks the volume in which pets notice a door.</summary>
public sealed class DoorTrigger : Component
{
    public Door door = null!;
}
