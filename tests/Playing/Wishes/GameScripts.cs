/*
 * Fulfils wishes by lifting the pet and putting it down again, after a start step for hide and
 * seek; the race takes a second pet to its start instead.
 */
namespace Wishnook.Playing.Wishes;

/// <summary>For the wishes that lifting the pet fulfils.</summary>
public abstract class PickUpScript : WishScript
{
    public override void Fulfil(Robot robot, Wish wish)
    {
        robot.Take(wish);
        robot.Put();
    }
}

sealed class RageScript : PickUpScript;

sealed class StuckScript : PickUpScript;

sealed class FearOfHeightScript : PickUpScript;

public sealed class HideAndSeekScript : PickUpScript
{
    public override void Fulfil(Robot robot, Wish wish)
    {
        // A game already begun, as by an interrupted try, skips the start box.
        if (!((HideAndSeekWish)wish).IsGameStarted)
            robot.Act(The<HideAndSeekStartBox>());
        base.Fulfil(robot, wish);
    }
}

public sealed class RaceScript : WishScript
{
    public override void Fulfil(Robot robot, Wish wish)
    {
        var (start, checker) = (The<RaceWishSettings>(), (PetRaceChecker)wish.checker!);
        // Only once secondPet is set can the next line take it.
        robot.WaitUntil(() => start.secondWish is null && checker.secondPet is not null, 40, "a pet that is free to race");
        robot.Take(checker.secondPet!);
        robot.Act(start);
    }
}
