/*
 * Takes the robot through the forest, home, and back to the forest. Urgency gives the order there:
 * hints first, then throwing while balls and uncaught pets remain, then leaving. An errand whose
 * conditions fail returns false, which lets a less urgent one be asked. The travel errands only
 * press the button that starts a trip; the two habits press the go button in the travel windows.
 */
namespace Wishnook.Playing.Playthroughs;

/// <summary>Does as the first hints say.</summary>
sealed class LearnControls : Errand
{
    public override int Urgency => 100;

    public override bool TryRun(PlaySession game)
    {
        if (World.Find<ControlsTutorial>() is not { } tutorial)
            return false;
        var (robot, body) = (game.Robot, game.Robot.Body);
        var (eye, ahead, right) = (body.cameraPivot.Position, body.Entity.Forward, body.Entity.Right);
        if (tutorial.step1Hint.IsActive)
        {
            // Ahead plus right is 45 degrees to the right. Both points come from directions read
            // before the first turn, so the second look restores the old heading.
            robot.LookAt(eye + ahead + right);
            robot.LookAt(eye + ahead);
        }

        robot.Hold(Key.W, 0.3f);
        return true;
    }
}

/// <summary>Throws a ball at the nearest wild pet.</summary>
public sealed class CatchPet : Errand
{
    const float ThrowingDistance = 5;

    public override int Urgency => 90;

    public override bool TryRun(PlaySession game)
    {
        var robot = game.Robot;
        if (ForestSceneManager.Existing is not { } forest || MonsterBallsManager.BallsCount == 0)
            return false;
        var wild = forest.pets.OfType<Pet>().Except(forest.catchedPets);
        if (wild.MinBy(pet => Vector3.Distance(pet.Entity.Position, robot.Position)) is not { } quarry)
            return false;

        // The ball must be ready before the walk, since the throw follows at once on arrival.
        robot.WaitUntil(() => robot.Held is MonsterBall { ready: true }, what: "a ball in the hand");
        robot.WalkTo(quarry.Entity.Position, ThrowingDistance);
        // Both are read before the throw: afterwards Held no longer names this ball, and a catch
        // shows only as a count above the earlier one.
        var (ball, caught) = (robot.Held, forest.catchedPets.Count);
        robot.ThrowAt(quarry.Entity.Position + Vector3.Up * 0.25f);
        robot.WaitUntil(() => !ball.IsAlive() || forest.catchedPets.Count > caught, what: "the ball to hit or miss");
        if (forest.catchedPets.Count > caught)
            robot.WaitUntil(() => UIManager.Instance.IsShowingSomething, what: "the catch to be cheered");
        return true;
    }
}

/// <summary>When there is nothing left to do in the forest.</summary>
sealed class TravelHome : Errand
{
    public override int Urgency => 80;

    public override bool TryRun(PlaySession game)
    {
        // During the tutorial this does not match, so the robot stays in the forest.
        if (ForestSceneManager.Existing is not { isTutorial: false })
            return false;
        game.Host.Click("MainCanvas/HUDRight/Home");
        return true;
    }
}

/// <summary>With a ball to spend, and nothing better to do.</summary>
public sealed class TravelToForest : Errand
{
    /// <summary>
    /// Below the default of 0, so errands that keep the default are asked first.
    /// </summary>
    public override int Urgency => -10;

    public override bool TryRun(PlaySession game)
    {
        if (game.Scene != "House" || MonsterBallsManager.BallsCount == 0 || !GameActionsManager.Instance.lockInterface.IsActionAllowed())
            return false;
        game.Robot.Press(game.Find<ProgressionUI>().Require<Button>());
        return true;
    }
}

sealed class GoToForestHabit : WindowHabit<GoToForestMenu>
{
    protected override void Handle(Robot robot, GoToForestMenu window) => robot.Press(window.btnGo);
}

sealed class GoHomeHabit : WindowHabit<GoHomeMenu>
{
    protected override void Handle(Robot robot, GoHomeMenu window) => robot.Press(window.btnGo.Require<Button>());
}
