/*
 * Targets the wished door's trigger, whatever the id, or nothing without a door.
 */
namespace Wishnook.Game.Tutorials;

public sealed class DoorTutorial : WishTutorial
{
    public override Entity? GetTarget(string id) => (wish as OpenDoorWish)?.door?.trigger.Entity;
}
