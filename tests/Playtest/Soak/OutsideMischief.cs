/*
 * Deeds that strike at the game from outside its own play: they close or kill it, move its clock,
 * spoil its ads or take its focus, and one trails wild pets in the forest. SoakRun puts each into
 * its deck Weight times, then runs Make for at most Seconds of play. The clock, the ad settings
 * and the screen size stay changed after Make returns, so later deeds and errands meet them too.
 */
using Wishnook.Services.Platform;
using Wishnook.Services.Local;

namespace Wishnook.Playtest.Soak;

sealed class QuitAndReturn : Mischief
{
    public override int Weight => 1;

    public override void Make(SoakRun run) => run.Game.Host.Restart();
}

sealed class Crash : Mischief
{
    public override int Weight => 1;

    public override void Make(SoakRun run) => run.Game.Host.KillAndRestart();
}

/// <summary>Goes out, if there is a ball to go with, and follows the wild pets about without throwing, long enough to see them roam.</summary>
sealed class Linger : Mischief
{
    public override int Weight => 8;

    public override float Seconds => 30;

    public override void Make(SoakRun run)
    {
        var (game, robot) = (run.Game, run.Game.Robot);
        robot.TakeControl();
        if (new TravelToForest().TryRun(game))
        {
            robot.TakeControl();
            game.FinishLoading();
        }

        // The list is gathered anew each round, since pets come and go. The loop ends when the
        // forest is gone or no pet is picked; otherwise the run breaks it off after Seconds.
        while (ForestSceneManager.Existing is { } forest && run.Dice.Pick(forest.pets.FindAll(pet => pet.IsAlive() && pet.IsActive)) is { } pet)
        {
            robot.WalkTo(pet.Entity.Position, within: run.Dice.Between(2, 6));
            robot.Wait(run.Dice.Between(1, 5));
        }
    }
}

sealed class MoveClock : Mischief
{
    public override int Weight => 4;

    /// <summary>
    /// The second pick sets the direction: 0.05 and 1 give three minutes forward, 24 * 8 and -1
    /// give eight days back.
    /// </summary>
    public override void Make(SoakRun run) =>
        run.Game.Host.Clock.Now += TimeSpan.FromHours(run.Dice.Pick(0.05, 1, 25, 24 * 8, 24 * 400) * run.Dice.Pick(1, -1));
}

sealed class SpoilAds : Mischief
{
    public override int Weight => 5;

    static LocalMediation Ads => (LocalMediation)Sdks.Mediation;

    public static void Mend(HeadlessHost host)
    {
        host.IsOnline = true;
        Ads.NoFill.Clear();
        Ads.NextOutcomes.Clear();
    }

    public override void Make(SoakRun run)
    {
        var dice = run.Dice;
        // Starts from a clean state, or outcomes left in the queue would add up from one deed to
        // the next.
        Mend(run.Game.Host);
        run.Game.Host.IsOnline = dice.Chance(0.7f);
        Ads.NoFill.UnionWith(Enum.GetValues<AdType>().Where(_ => dice.Chance(0.2f)));
        for (var left = dice.UpTo(4); left > 0; left--)
            Ads.NextOutcomes.Enqueue(dice.Pick(Enum.GetValues<AdOutcome>()));
    }
}

/// <summary>Switches to another program, and back to a window of another shape.</summary>
sealed class SwitchAway : Mischief
{
    public override int Weight => 3;

    public override void Make(SoakRun run)
    {
        run.Game.Host.Runtime.SetFocus(false);
        run.Game.Step(run.Dice.UpTo(60));
        Screen.Pixels = run.Dice.Pick<Vector2>(new(1280, 720), new(1024, 768), new(2560, 1080));
        run.Game.Host.Runtime.SetFocus(true);
    }
}
