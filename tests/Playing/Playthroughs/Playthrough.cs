/*
 * Drives the game with the errands and window habits that it collects from their subclasses.
 * PlayUntil repeats RunErrand until the milestone is reached, and RunErrand tells the Diary
 * whether the robot was busy or idle. Windows are handled apart from that loop, through the
 * DealWith callback that the constructor hands to the robot.
 */
namespace Wishnook.Playing.Playthroughs;

/// <summary>The robot playing the game by itself: again and again it runs the most urgent <see cref="Errand"/> that is due.</summary>
public sealed class Playthrough
{
    const float IdleSeconds = 0.25f;

    readonly List<Errand> errands = [.. Subclasses.CreateAll<Errand>().OrderByDescending(errand => errand.Urgency)];
    readonly List<WindowHabit> habits = Subclasses.CreateAll<WindowHabit>();

    public Playthrough(PlaySession game)
    {
        Game = game;
        Diary = new(game);
        game.Robot.WhenWindowIsInTheWay = DealWith;
        game.Robot.IsInterruption = window => window is LevelUpMenu or NewRoomMenu or DeliveryMenu or InterstitialMenu
            or DailyRewardMenu or SubscribeDailyBonusMenu or GetDecorationMenu or RateMenu;
    }

    public PlaySession Game { get; }
    public Diary Diary { get; }
    public float Minutes => Diary.Minutes;

    public void PlayUntil(Milestone milestone)
    {
        while (!milestone.IsReached(Game))
        {
            // The goal is checked before the limit, so a milestone reached by an errand that
            // overruns the limit still counts.
            if (Minutes > milestone.LatestMinute)
                throw new TimeoutException($"The robot did not reach {milestone.Name} in {milestone.LatestMinute} minutes.");
            RunErrand();
        }

        if (milestone.FaultsOfPace(Diary).ToList() is [_, ..] faults)
            throw new TimeoutException(string.Join(' ', faults));
    }

    /// <summary>Waits a moment when none is due.</summary>
    /// <param name="skips">Errands that are not to be run.</param>
    public void RunErrand(Predicate<Errand>? skips = null)
    {
        Game.Robot.TakeControl();
        // Exists stops at the first errand that runs, so at most one succeeds per call, and the
        // descending order makes it the most urgent one due.
        if (errands.Exists(errand => skips?.Invoke(errand) != true && errand.TryRun(Game)))
        {
            Diary.NoteBusy();
            return;
        }

        Game.Robot.Wait(IdleSeconds);
        Diary.NoteIdle(IdleSeconds);
    }

    void DealWith(View window)
    {
        if (!habits.Exists(habit => habit.TryHandle(Game.Robot, window)))
            Game.Robot.CloseWindow();
    }
}
