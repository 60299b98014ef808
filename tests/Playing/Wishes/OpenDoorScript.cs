/*
 * Gets a roaming pet to call at a shut door, then has the robot open that door.
 */
namespace Wishnook.Playing.Wishes;

sealed class OpenDoorScript : WishScript
{
    const float LongestWait = 300;

    // Nobody deals this wish: the doors are shut until a roaming pet runs into one.
    public override Wish Summon(WishTrial trial)
    {
        // Doors left open would let pets through without a call.
        foreach (var door in World.FindAll<Door>().Where(door => door.isOpened))
            door.State(0);
        trial.Game.StepUntil(() => Calling() is not null, LongestWait, "a pet to call at a door");
        return Calling()!;

        static Wish? Calling() =>
            PetsManager.Instance.Pets.Select(pet => pet.Get<OpenDoorWish>()).FirstOrDefault(wish => wish?.state == WishState.Active);
    }

    public override void Fulfil(Robot robot, Wish wish)
    {
        var door = ((OpenDoorWish)wish).door!;
        robot.AimAt(door);
        // A door opened in the meantime is only aimed at, not acted on again.
        if (!door.isOpened)
            robot.Act(door);
    }
}
