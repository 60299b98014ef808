/*
 * Starts performances, from dancing to the geyser. Each script first empties the hands or takes
 * the item it needs, then acts on a device or on the wish; for the dance and the cartoon the robot
 * also turns to look.
 */
namespace Wishnook.Playing.Wishes;

sealed class DanceScript : WishScript
{
    public override void Fulfil(Robot robot, Wish wish)
    {
        if (robot.Held is not null)
            robot.Put();
        robot.Act(The<BoomBox>());
        robot.LookAt(wish.Entity.Position + Vector3.Up * 0.4f);
    }
}

sealed class RapScript : WishScript
{
    public override void Fulfil(Robot robot, Wish wish)
    {
        if (robot.Held is not null)
            robot.Put();
        robot.Act(wish);
    }
}

sealed class CartoonScript : WishScript
{
    public override void Fulfil(Robot robot, Wish wish)
    {
        robot.Take(((PetCartoonWish)wish).desiredDisc!);
        var tv = The<TVSet>();
        robot.Act(tv);
        // The spot is reckoned in the pet's own axes, so it turns with the pet.
        robot.WalkTo(wish.Entity.ToWorld(new(0.9f, 0, -1.5f)));
        robot.LookAt(tv.Entity.Position);
    }
}

sealed class TheatreScript : WishScript
{
    public override void Fulfil(Robot robot, Wish wish)
    {
        robot.Take(The<WaterSpray>());
        robot.Act(wish);
    }
}

sealed class PotionScript : WishScript
{
    public override void Fulfil(Robot robot, Wish wish)
    {
        var cup = The<PotionCup>();
        robot.Take(cup);
        // A cup that is already full, as after an interrupted try, skips the cauldron.
        if (!cup.IsCupFull)
            robot.Act(The<PotionCauldron>());
        robot.Act(wish);
    }
}

sealed class GeyserScript : WishScript
{
    public override void Fulfil(Robot robot, Wish wish)
    {
        robot.Take(The<GeyserCork>());
        robot.Act(The<Geyser>());
    }
}
