/*
 * Feeds and waters pets with the robot's hands: each script has the right item held before it acts
 * on a bowl or on the wish itself.
 */
namespace Wishnook.Playing.Wishes;

sealed class FoodScript : WishScript
{
    public override void Fulfil(Robot robot, Wish wish)
    {
        robot.Take(The<PetFood>());
        robot.Act(The<PetBowl>());
    }
}

sealed class DrinkScript : WishScript
{
    public override void Fulfil(Robot robot, Wish wish)
    {
        robot.Take(The<WaterBottle>());
        robot.Act(The<Sink>());
        robot.Act(The<PetWaterBowl>());
    }
}

sealed class TreatScript : WishScript
{
    public override void Fulfil(Robot robot, Wish wish)
    {
        // A treat already in hand is kept.
        if (robot.Held is not Yummy)
            robot.Take(World.FindAll<Yummy>().MaxBy(treat => treat.Entity.Position.Y)!);
        robot.Act(wish);
    }
}
