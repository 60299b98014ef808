/*
 * Sees to pets on the teeterboard, the slide, the treadmill and the cleaner. For the first three
 * the robot comes with empty hands or with the pet, and acts on the device; the cleaner is set
 * going in Summon, so that Fulfil only has to watch the ride.
 */
namespace Wishnook.Playing.Wishes;

sealed class TeeterboardScript : WishScript
{
    public override void Fulfil(Robot robot, Wish wish)
    {
        if (robot.Held is not null)
            robot.Put();
        var board = The<Teeterboard>();
        robot.WaitUntil(() => !board.swinging, 20, "the board to come to rest");
        robot.Act(board);
    }
}

sealed class SlideScript : WishScript
{
    public override void Fulfil(Robot robot, Wish wish)
    {
        robot.Take(wish);
        robot.Act(The<SlidingGameComplex>());
    }
}

sealed class TreadmillScript : WishScript
{
    public override void Fulfil(Robot robot, Wish wish)
    {
        if (robot.Held is not null)
            robot.Put();
        var treadmill = The<Treadmill>();
        // The pet walks there by itself, and the Act has to wait for it.
        robot.WaitUntil(() => treadmill.pet is not null, 60, "the pet to stand on the treadmill");
        robot.Act(treadmill);
    }
}

/// <summary>The cleaner sends for its own rider, and the ride ends with its round.</summary>
sealed class RideScript : WishScript
{
    const float LongestRound = 120;

    public override bool PaysScore => false;

    /// <summary>
    /// The ticket is for the menu with which the cleaner may answer Summon.
    /// </summary>
    public override PreparedSave Prepare(PreparedSave save) => save.WithCurrency(CurrencyType.Ticket, 1).WithoutAdBreaks();

    public override Wish Summon(WishTrial trial)
    {
        var cleaner = The<RoboCleaner>();
        // A round may be under way already: it gets up to 120 seconds to end, and a pet as long
        // again to catch the next.
        trial.Game.StepUntil(() => !cleaner.cleaning, LongestRound, "the cleaner to finish its round");
        trial.Robot.Act(cleaner);
        if (UIManager.Instance.CurrentView is RoboCleanerMenu offer)
            trial.Robot.Press(offer.btnGetTicket);
        trial.Game.StepUntil(() => cleaner.currentPet is { running: true }, LongestRound, "a pet to catch the cleaner");
        return cleaner.currentPet!;
    }

    public override void Fulfil(Robot robot, Wish wish) => robot.AimAt(wish, within: 2);
}
