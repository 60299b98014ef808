/*
 * Decides what happens when a door lies across the pet's path. A pet carrying an activated wish
 * switches the door itself; for any other the trigger goes into condition.currentDoor, which
 * WaitDoorBehaviour reads, and a wish to open the door may be scheduled. Leaving the trigger
 * clears that and currDoor.
 */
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
        // Checked again while the pet stays, as its path can change inside the trigger.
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
        var carried = Get<Wish>();
        if (carried is { wasActivated: true })
        {
            trigger.door.Switch(trigger.door.Entity.Position - Entity.Position);
            return;
        }

        condition.currentDoor = trigger;
        var scheduler = WishesManager.Instance;
        if (carried is OpenDoorWish || scheduler.openDoorWish is null)
            return;
        var asked = scheduler.ScheduleWish(scheduler.openDoorWish, Require<Character>(), silent: false) is not null;
        // The carried wish, if there is one, is failed only when the door wish was really
        // scheduled.
        scheduler.WishIsNotValid(carried, failWish: asked, returnoPool: true);
    }
}
