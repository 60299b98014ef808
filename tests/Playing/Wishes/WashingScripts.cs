/*
 * Washes pets in the bath and under the showers. Bath and shower share SoapAndRinse, which the
 * bath runs once the pet is in it.
 */
namespace Wishnook.Playing.Wishes;

sealed class WashScript : WishScript
{
    public override float SecondsToBestMoment => 5.35f;

    public override void Fulfil(Robot robot, Wish wish)
    {
        var bath = The<Bath>();
        // A pet that an earlier try left in this bath is not lifted again.
        if (bath.wish != wish)
        {
            robot.Take(wish);
            robot.Act(bath);
        }

        ShowerScript.SoapAndRinse(robot, wish);
    }
}

sealed class ShowerScript : WishScript
{
    public override float SecondsToBestMoment => 3.3f;

    public static void SoapAndRinse(Robot robot, Wish wish)
    {
        robot.Take(The<Shampoo>());
        // States are compared by their order, so a wish already past Active does not hold up the
        // soaping.
        robot.WaitUntil(() => wish.state >= WishState.Active);
        robot.Act(wish, within: 1.1f);
        // The shampoo leaves the hands before the water is switched.
        robot.Put();
        robot.Act(The<WaterSwitch>());
        robot.LookAt(wish.Entity.Position + Vector3.Up * 0.3f);
    }

    public override void Fulfil(Robot robot, Wish wish) => SoapAndRinse(robot, wish);
}

sealed class ColdShowerScript : WishScript
{
    public override float SecondsToBestMoment => 0.9f;

    public override void Fulfil(Robot robot, Wish wish)
    {
        robot.Act(The<ColdShower>());
        robot.LookAt(wish.Entity.Position + Vector3.Up * 0.8f);
    }
}
