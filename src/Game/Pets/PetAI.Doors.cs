namespace Wishnook.Game.Pets;

// A pet notices a closed door across its path when it stands in the door's trigger.
public sealed partial class PetAI : ITriggerListener
{
    DoorTrigger? currDoor;

    public bool DoorIsObstacle(Door door) => door.LiesAcross(Entity.Position, condition.path);

    public void OnTriggerEnter(Collider other)
    {
        if (other.Get<DoorTrigger>() is not { } trigger)
            return;
        currDoor = trigger;
        CheckDoor(trigger);
    }

    public void OnTriggerStay(Collider other)
    {
        if (currDoor.IsAlive() && other.Entity == currDoor.Entity)
            CheckDoor(currDoor);
        else
            currDoor = other.Get<DoorTrigger>() ?? currDoor;
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Entity == currDoor?.Entity)
            condition.currentDoor = currDoor = null;
    }

    void CheckDoor(DoorTrigger trigger)
    {
        if (!DoorIsObstacle(trigger.door))
            return;
        // (wishes) a pet whose wish wasActivated opens the door itself and returns; else, after the next line, it asks for openDoorWish
        condition.currentDoor = trigger;
    }
}
